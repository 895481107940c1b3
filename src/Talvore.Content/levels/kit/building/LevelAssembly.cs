/*
 * Turns a finished plan into scene objects, in an order that matters. Loose openings are joined to
 * their neighbours first, then all shells are built, and only then is each space dressed, finished
 * and given colliders. The fabric gathered that way is turned into lightmapped renderers, portals
 * and a walk surface on the plan's root object. Sight limits and one-time keys come late because
 * they search the scene for what earlier steps put there.
 */
using Talvore.InLevel;
using Talvore.Tools;

namespace Talvore.Content;

/// <summary>Derives a playable level from its plan.</summary>
internal static class LevelAssembly
{
    /// <summary>As multiples of <see cref="Mood.DetailSight"/>: for floors, walls and lamps, and for what moves or can be used.</summary>
    private const float OutlineSight = 2.2f, ThingSight = 1.6f;

    public static void Assemble(LevelPlan plan, object recipe)
    {
        // Must come first: OpeningFrame halves its reveal when To is set, and Portals passes over
        // openings without it.
        JoinLooseOpenings(plan);
        foreach (var space in plan.Spaces) Shell.Build(space);
        foreach (var space in plan.Spaces)
        {
            Dressing.Apply(space);
            space.Finish();
            // Reads the fabric's solids once, so a solid added after this gets no collider.
            AddColliders(space);
        }

        var root = plan.SceneObject;
        var scenery = Scenery.Of(plan, recipe);
        // AddScenery is lazy. Spreading it here is what creates the renderers and sets the probes,
        // and scenery is matched to spaces by their order in the plan.
        root.Add(TemplateLightmapData.Of([.. plan.Spaces.SelectMany((space, index) => AddScenery(space, scenery[index]))], []));
        root.Add(new RoomMap { Rooms = [.. plan.Spaces.Select(space => space.Room)], Portals = [.. Portals(plan)] });
        root.Add(new WalkSurface { Mesh = new([.. plan.Spaces.SelectMany(space => space.Fabric.Solids).Select(solid => solid.Box)]) });
        LimitSightOfThings(plan);
        plan.Mood.ApplyTo(plan.Level);
        GiveOneTimeKeys(plan);
    }

    private static void JoinLooseOpenings(LevelPlan plan)
    {
        foreach (var opening in plan.Openings.Where(opening => opening is { To: null, Kind: not OpeningKind.Window }))
        {
            var face = opening.Frame.Moved(0, 0.1f, opening.Depth / 2).Position;
            // Probes 2 cm to either side of the opening's far face, a little above the sill. With
            // that face at 5, a space that begins at 5 holds 5.02 but not 4.98 and is taken; one
            // that begins at 4.9 holds both and is not.
            var behind = plan.Spaces.FirstOrDefault(space =>
                space.Bounds.Contains(face + opening.Onward * 0.02f) && !space.Bounds.Contains(face - opening.Onward * 0.02f));
            opening.LeadTo(behind ?? throw new ContentException(
                $"In {plan.Name}, no wall is right behind the {opening}. {Hint(plan, opening, face)}"));
        }

        static string Hint(LevelPlan plan, Opening opening, Vector3 face) =>
            plan.Spaces.Where(space => space != opening.From).MinBy(space => space.Bounds.Nearest(face).DistanceTo(face)) is { } nearest
                ? $"It ends at {face:0.##}; the nearest space is {nearest.Extent}."
                : "";
    }

    private static void AddColliders(Space space)
    {
        // A layer belongs to the scene object, so each layer gets its own holder.
        foreach (var layer in space.Fabric.Solids.GroupBy(solid => solid.Layer))
        {
            var holder = space.Root.Adopt(new("solids") { Layer = layer.Key });
            foreach (var (box, _) in layer) holder.Add(new BoxCollider { Center = box.Center, Size = box.Size, Rotation = box.Rotation });
        }
    }

    private static IEnumerable<Renderer> AddScenery(Space space, (LightZone[] Zones, LightProbes Probes) baked)
    {
        var holder = space.Root.Child("scenery");
        space.Room.Probes = baked.Probes;
        holder.Add(new DistanceVisibilityController
        {
            cullTransform = holder.Child("middle", space.Bounds.Center).Transform,
            visibleDistance = space.Level.Mood.Sight + space.Size.Length() / 2,
        });
        foreach (var zone in baked.Zones)
        {
            if (zone.Unlit.Count > 0) holder.Add(new MeshRenderer(zone.Unlit) { Room = space.Room, CastsShadow = false });
            // MaxDistance belongs to the renderer, so parts are split by how far they must be
            // seen. Only these lit renderers are returned, for the lightmap data.
            foreach (var parts in zone.Lit.GroupBy(part => SightOf(space, part.Material)))
                yield return holder.Add(
                    new MeshRenderer([.. parts]) { Room = space.Room, LightMap = zone.LightMap, MaxDistance = parts.Key });
        }
    }

    /// <summary>
    /// With a DetailSight of 20, outlines and glowing materials show to 44 and other scenery to 20.
    /// Without one there is no limit.
    /// </summary>
    private static float SightOf(Space space, Material material)
    {
        if (space.Level.Mood.DetailSight is not { } detail) return float.PositiveInfinity;
        var isOutline = material == space.Style.Floor || material == space.Style.Wall || material == space.Style.Dado;
        return detail * (isOutline || material.Emission.Linear != Vector3.Zero ? OutlineSight : 1);
    }

    /// <summary>
    /// Lightmapped scenery already has its limit from SightOf, and a finite distance set elsewhere
    /// is kept.
    /// </summary>
    private static void LimitSightOfThings(LevelPlan plan)
    {
        if (plan.Mood.DetailSight is not { } detail) return;
        foreach (var thing in plan.SceneObject.AllBelow<MeshRenderer>().Where(thing => thing.LightMap is null))
            if (float.IsInfinity(thing.MaxDistance)) thing.MaxDistance = detail * ThingSight;
    }

    /// <summary>In the open air nothing hides one space from the next, so all of the next is the portal.</summary>
    private static IEnumerable<Portal> Portals(LevelPlan plan)
    {
        var everywhere = plan.Spaces.Aggregate(Bounds.Empty, (all, space) => all.Including(space.Bounds)).Grown(plan.Mood.Sight);
        // After JoinLooseOpenings only windows can lack a To, and they get no portal.
        return plan.Openings.Where(opening => opening.To is not null).Select(opening =>
            new Portal(opening.From.Room, opening.To!.Room, opening.From.IsOpenAir && opening.To.IsOpenAir ? everywhere : opening.Bounds));
    }

    /// <summary>
    /// Equal names are told apart by their order in the scene: the first "crate" keeps its name and
    /// the next becomes "crate 2". Adding one ahead of them shifts the keys of the rest.
    /// </summary>
    private static void GiveOneTimeKeys(LevelPlan plan)
    {
        var named = plan.Placed.ToDictionary(placed => placed.Thing, placed => placed.Name);
        foreach (var same in plan.SceneObject.AllBelow<SingleUse>().GroupBy(flag => NameOf(flag.SceneObject)))
            foreach (var (index, flag) in same.Index())
                flag.isAlreadyUsedKey = OneTimeKeys.For(plan.Name, index == 0 ? same.Key : $"{same.Key} {index + 1}");

        // Climbs to the nearest placed ancestor and appends the path below it, as in "chest/lid".
        // An unplaced root counts as an empty name.
        string NameOf(SceneObject thing) =>
            named.GetValueOrDefault(thing) ?? (thing.Parent is { } parent ? $"{NameOf(parent)}/{thing.Name}" : "");
    }
}
