/*
 * Checks a built level without playing it and gives one sentence for each fault found. Breaches
 * runs the rules one after another and gathers their results into a list at once, so the lazy
 * iterators are finished when it returns. The rules only read the plan: its spaces, its route in
 * order, and the components below its scene object. Those about ways rest on Leads and those about
 * ammunition on IsReturningAmmunition, which the monster and supply rules use too.
 */
using Talvore.InLevel;
using Talvore.Interactable;
using Talvore.Tools;

namespace Talvore.Content;

/// <summary>What every level must keep to, as far as it can be told without playing.</summary>
public static partial class LevelRules
{
    private const float BodyRadius = 0.35f, BodyHeight = 1.8f;

    /// <summary>How near the walk mesh must lead to a step's spot.</summary>
    private const float NearEnough = 0.8f;

    /// <summary>One sentence for each breach, in a level that has been built but is not alive.</summary>
    public static IEnumerable<string> Breaches(LevelPlan plan) =>
        [.. Layout(plan), .. Standing(plan, plan.Start.Position, "the start"), .. Checkpoints(plan), .. Route(plan), .. Pieces(plan),
            .. Progress(plan), .. Locks(plan), .. Fears(plan), .. ArenaUnits(plan), .. Fliers(plan), .. Stores(plan)];

    private static IEnumerable<string> Layout(LevelPlan plan)
    {
        foreach (var (index, space) in plan.Spaces.Index())
        {
            // Skipping the earlier spaces tests each pair once. Growing by 0.02 less than a wall
            // lets two spaces exactly one wall apart pass.
            foreach (var other in plan.Spaces.Skip(index + 1)
                .Where(other => other.Bounds.Grown(Wall.Thickness - 0.02f).Overlaps(space.Bounds)))
                yield return $"{space.Extent} and {other.Extent} leave no room for a wall between them.";
            foreach (var wall in space.Walls.Where(wall => wall.IsBuilt))
            {
                // The wall's face, centred in x and rising from the floor. The extra 0.01 lets an
                // opening lie flush with an edge.
                var face = new Patch(new(-wall.Length / 2, 0), new(wall.Length / 2, space.Size.Y)).Grown(0.01f);
                foreach (var opening in wall.Openings.Where(opening =>
                    !face.Contains(wall.HoleOf(opening).Min) || !face.Contains(wall.HoleOf(opening).Max)))
                    yield return $"the {opening} does not fit the wall of '{space}'.";
            }
        }
    }

    private static IEnumerable<string> Checkpoints(LevelPlan plan)
    {
        foreach (var checkpoint in plan.SceneObject.AllBelow<Checkpoint>())
        {
            // Rounds each coordinate down, so (10.7, 0, -3.2) becomes (10, 0, -4). The rules below
            // test that point, which can be almost a unit from the checkpoint on each axis.
            var (name, saved) = ($"'{checkpoint.SceneObject.Path}'",
                Vector3.Round(checkpoint.GetPosition(), MidpointRounding.ToNegativeInfinity));
            if (saved == Vector3.Zero) yield return $"{name} is at the origin, which reads as no checkpoint.";
            foreach (var breach in Standing(plan, saved, name)) yield return breach;
        }
    }

    private static IEnumerable<string> Standing(LevelPlan plan, Vector3 feet, string name)
    {
        const float Slack = 0.05f;
        var solids = plan.Spaces.SelectMany(space => space.Fabric.Solids).Select(solid => solid.Box).ToList();
        bool Touches(Vector3 point, float radius) => solids.Any(box =>
        {
            // Turns the point into the box's own frame, so a rotated box can be measured as an
            // upright one.
            var local = (point - box.Center).Rotated(box.Rotation.Inverse());
            return Bounds.Around(Vector3.Zero, box.Size).Nearest(local).DistanceTo(local) < radius;
        });

        if (!Touches(feet, Slack)) yield return $"{name} at {feet} is not on a floor.";
        // Three spheres stand for the body, at heights 0.4, 0.9 and 1.45. The lowest ends 0.05
        // above the feet, so the floor itself does not count as an obstacle.
        if (new[] { BodyRadius + Slack, BodyHeight / 2, BodyHeight - BodyRadius }.Any(height =>
            Touches(feet + Vector3.UnitY * height, BodyRadius)))
            yield return $"{name} at {feet} is not clear of walls and furniture.";
    }

    private static IEnumerable<string> Route(LevelPlan plan)
    {
        if (plan.Route is not [.., { Kind: StepKind.Finish }]) yield return "the route does not end at a finish.";
        var from = plan.Start;
        foreach (var step in plan.Route)
        {
            // A step that is not over the walk mesh goes untested but still becomes the next
            // starting point, so the search resumes beyond it.
            if (step.IsOverWalkMesh && !Leads(plan, from.Position, step.Spot.Position)) yield return $"no way leads to the step '{step}'.";
            from = step.Spot;
        }
    }

    /// <summary>No death, quit or empty gun may leave the level unfinishable.</summary>
    private static IEnumerable<string> Progress(LevelPlan plan)
    {
        foreach (var heart in plan.SceneObject.AllBelow<CrystalHeartCollectable>().Where(heart => IsOneTime(heart.SceneObject)))
            yield return $"{heart} is a one-time object, but its door closes again.";
        foreach (var arena in plan.SceneObject.AllBelow<Arena>().Where(arena => arena.arenaWaves.Count == 0))
            yield return $"{arena} has no wave.";
        foreach (var (name, gun) in plan.Placed.Where(placed => IsA(placed.Thing, "_Pickup")))
            if (plan.Route.All(step => step.Target != gun)) yield return $"the gun '{name}' is not on the route.";

        // Set in route order, so only ammunition met before a wall, or with it, counts.
        var hasReturningAmmunition = false;
        foreach (var target in plan.Route.Select(step => step.Target).OfType<SceneObject>())
        {
            hasReturningAmmunition |= IsReturningAmmunition(target);
            if (target.FindBelow<DestructibleWall>() is not null && !hasReturningAmmunition)
                yield return $"no ammunition that returns lies before '{target.Path}'.";
        }
    }

    private static IEnumerable<string> Pieces(LevelPlan plan)
    {
        var level = plan.Level;
        if (plan.Views.Count == 0) yield return "it has no view.";
        if (level is { BookHolder: not null, GateHolder: null }) yield return "it has a book but no gate.";
        // Compares the flag with whether a holder exists; either one without the other is a
        // breach.
        if (level.HasMinigameRopeFindPath != level.MinigameRopeFindPathHolder is not null)
            yield return "its rope puzzle and its flag disagree.";
        if (level.BookHolder?.SceneObject.AllBelow<SingleUse>().Any(flag => flag.IsSingleUse) == true)
            yield return "its book is a one-time object, but its gate closes again.";
        // A pit no deeper than a step is not a drop.
        var hasDrop = plan.Spaces.Any(space =>
            space.Style.Enclosure == Enclosure.Void || space.Pits.Any(pit => pit.Depth > WalkMesh.StepHeight));
        if (level.IsWatcherLevel && hasDrop) yield return "it is for walking only, but has a drop.";
    }

    private static bool IsOneTime(SceneObject thing) => thing.AllBelow<SingleUse>().Any(flag => flag.IsSingleUse);

    /// <summary>
    /// Goes by the ending of the type's name, whichever gun comes before it. A null thing, or one
    /// without an InteractableObject, matches no kind.
    /// </summary>
    private static bool IsA(SceneObject? thing, string kind) => $"{thing?.Find<InteractableObject>()?.InteractableType}".EndsWith(kind);

    private static bool IsReturningAmmunition(SceneObject? thing) => (IsA(thing, "_BulletsPack") || IsA(thing, "_Magazine")) && !IsOneTime(thing!);

    /// <summary>Over the walk mesh, with every door and gate open.</summary>
    private static bool Leads(LevelPlan plan, Vector3 from, Vector3 to, float within = NearEnough)
    {
        // A search may end short of its goal, so the last corner decides: near enough on the flat,
        // and no more than a body's height above or below, which keeps another storey from
        // counting.
        var path = new WalkPath();
        path.Search(plan.SceneObject.Get<WalkSurface>().Mesh, from, to);
        return path.Corners.Count > 0 && (path.Corners[^1] - to).Flat().Length() <= within
            && MathF.Abs(path.Corners[^1].Y - to.Y) <= BodyHeight;
    }
}
