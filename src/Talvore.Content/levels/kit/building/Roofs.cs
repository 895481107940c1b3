/*
 * Closes the top of an indoor space, as the last step of Shell.Build. Build lays the solid slab
 * first, then picks the visible ceiling: sloping where the floor rises, a vault where VaultRise
 * finds room, else a level face, with beams unless the style is flat. Vaults and beams share a
 * frame whose forward axis runs along the longer side, so positions along it fit the flanking
 * walls too. Bays sets the rhythm of beams, ribs and piers alike.
 */
namespace Talvore.Content;

/// <summary>Ceilings: flat, beamed or vaulted. Beams and vaults span the narrower way.</summary>
internal static class Roofs
{
    private const float Slab = 0.3f;

    /// <summary>A vault starts no lower than this above the floor.</summary>
    private const float LowestSpringing = 2.1f;

    public static void Build(Space space)
    {
        var (style, area, top) = (space.Style, Patch.Under(space.Bounds), space.Bounds.Max.Y);
        // The solid slab stays level at the top of the bounds, whatever shape the visible ceiling
        // takes, and is left out over the ceiling holes.
        foreach (var piece in area.Without(space.CeilingHoles)) space.Fabric.Block(Shell.Between(piece, top, top + Slab), Layers.Wall);

        if (space.Rise != 0)
        {
            BuildSloping(space);
            return;
        }

        var runsNorth = space.Size.Z >= space.Size.X;
        // The flanks are the two longer walls, which carry the vault: a space 4 wide and 6 deep
        // has a span of 4 between west and east. A square one counts as running north.
        Wall[] flanks = runsNorth ? [space.West, space.East] : [space.South, space.North];
        var axis = new Spot(space, space.Origin, runsNorth ? 0 : 90);
        var (span, length) = (MathF.Min(space.Size.X, space.Size.Z), flanks[0].Length);
        var rise = VaultRise(space, flanks, span);
        if (rise > 0) BuildVault(axis, flanks, span, rise);
        else space.Fabric.Add(style.Ceiling, () => Faces.Level(area, top, -Vector3.UnitY, space.CeilingHoles).Weathered(space));
        // A vaulted style whose vault did not fit also comes here with a rise of zero, and gets
        // beams instead.
        if (rise == 0 && style.Roof != Roof.Flat) BuildBeams(axis, span, length);
        if (style.Pipes is not { } pipes) return;
        // Pipes hang at the foot of the vault, or 0.45 below a level ceiling, and take both flanks
        // only when the span is over 4.
        foreach (var flank in flanks.Take(span > 4 ? 2 : 1)) flank.Pipes(space.Size.Y - MathF.Max(rise, 0.45f), pipes);
    }

    private static void BuildSloping(Space space)
    {
        // Onward may point down an axis, hence the absolute value for the half length.
        var (side, end) = (space.Ahead.Along * space.Ahead.Length / 2, MathF.Abs(Vector3.Dot(space.Size, space.Onward)) / 2);
        Vector3 Overhead(float along) => (space.Origin + space.Onward * along) with
        {
            Y = space.CeilingAt(space.Origin + space.Onward * along),
        };
        // Four points make three strips, with breaks one landing in from each end, where the slope
        // meets the landings.
        Vector3[] line = [Overhead(-end), Overhead(Opening.Landing - end), Overhead(end - Opening.Landing), Overhead(end)];
        space.Fabric.Add(space.Style.Ceiling, () => Shape.Merge(line.Zip(line.Skip(1), (from, to) =>
            Faces.Quad(-Vector3.UnitY, from - side, from + side, to + side, to - side))).Faceted().Weathered(space));
        space.Fabric.Add(space.Style.Trim, () =>
            Shape.Merge(Bays(space.Style, 2 * end).Select(Overhead).Select(at => Shape.Beam(at - side, at + side, 0.2f, 0.36f))));
    }

    /// <summary>Zero where there is no room for a vault above the openings.</summary>
    private static float VaultRise(Space space, Wall[] flanks, float span)
    {
        // A hole would cut through the curved surface, so any ceiling hole rules a vault out.
        if (space.Style.Roof is not (Roof.Vaulted or Roof.Pointed) || space.CeilingHoles.Count > 0) return 0;
        var springing = flanks.SelectMany(wall => wall.Openings.Select(opening => wall.HoleOf(opening).Max.Y + 0.1f))
            .Append(LowestSpringing).Max();
        // The rise is the full arch or whatever height is left. A round vault of span 4 wants 2;
        // in a room 3.5 high with openings up to 2.2 it springs at 2.3 and rises 1.2. With 0.4 or
        // less left, there is no vault.
        var rise = MathF.Min(span * (space.Style.Roof == Roof.Pointed ? 0.65f : 0.5f), space.Size.Y - springing);
        return rise > 0.4f ? rise : 0;
    }

    private static void BuildVault(Spot axis, Wall[] flanks, float span, float rise)
    {
        const int Steps = 12;
        var (space, style, length) = (axis.Space, axis.Space.Style, flanks[0].Length);
        var (springing, isPointed) = (space.Size.Y - rise, style.Roof == Roof.Pointed);
        var arc = Arcs.Of(span, rise, isPointed, Steps);
        space.Fabric.Add(axis.Up(springing), style.Ceiling, () =>
        {
            // The running length round the arc becomes the texture coordinate, so the material is
            // not stretched where the arc's steps differ in length.
            var (builder, round) = (new ShapeBuilder(), 0f);
            for (var i = 0; i < Steps; i++)
            {
                var next = round + Vector2.Distance(arc[i], arc[i + 1]);
                builder.Face(At(i, -length / 2, round), At(i, length / 2, round), At(i + 1, length / 2, next),
                    At(i + 1, -length / 2, next));
                round = next;
            }

            return builder.ToShape().Shade(1 - 0.2f * style.Wear);

            Vertex At(int step, float along, float v)
            {
                // The tangent is taken between both neighbours, clamped at the ends, so that
                // shading runs smoothly over the steps. A quarter turn makes it the normal: (1, 0)
                // at the crown gives (0, -1), down into the room.
                var tangent = (arc[Math.Min(step + 1, Steps)] - arc[Math.Max(step - 1, 0)]).Unit();
                return new(new(arc[step], along), new(tangent.Y, -tangent.X, 0), new(along, v));
            }
        });

        var (deep, wide) = (0.1f + span * 0.015f, 0.3f + span * 0.02f);
        foreach (var at in Bays(style, length))
        {
            var rib = axis.Ahead(at);
            // The inner arc loses deep at each foot and at the crown, so the rib stands out from
            // the vault by the same amount in those places. Both arcs need the same number of
            // steps to be joined into a band.
            space.Fabric.Add(rib.Up(springing), style.Trim, () =>
                Arcs.Band(Arcs.Of(span - 2 * deep, rise - deep, isPointed, Steps), arc, wide));
            foreach (var flank in flanks) BuildPier(flank, at, springing, wide, deep);
        }
    }

    /// <summary>Where something else has the wall, the rib ends on a corbel.</summary>
    private static void BuildPier(Wall wall, float at, float height, float wide, float deep)
    {
        var foot = wall.At(at) with { Position = wall.Point(at, 0) };
        var covered = Patch.Around(at, height / 2, wide, height);
        wall.Space.Fabric.Add(foot, wall.Space.Style.Trim, () => Shape.Block(wide + 0.12f, 0.14f, 2 * deep + 0.12f).Up(height - 0.1f));
        // Tested before the pier's own patch is added, so whatever claimed the wall earlier keeps
        // it; the patch then reserves the wall for the pier.
        if (wall.Covered.Any(covered.Overlaps)) return;
        wall.Covered.Add(covered);
        wall.Space.Fabric.Add(foot, wall.Space.Style.Trim, () =>
            Shape.Block(wide, height, deep).Move(0, 0, deep / 2).WithoutFaces(-Vector3.UnitZ).BoxMapped());
    }

    private static void BuildBeams(Spot axis, float span, float length)
    {
        var space = axis.Space;
        var deep = 0.16f + span * 0.018f;
        foreach (var at in Bays(space.Style, length))
        {
            var middle = axis.Moved(0, space.Size.Y, at);
            if (space.CeilingHoles.Any(hole => hole.Grown(0.2f).Contains(new(middle.Position.X, middle.Position.Z)))) continue;
            // Lowered by its own depth, the beam ends flush with the ceiling, and its top face can
            // be dropped.
            space.Fabric.Add(middle, space.Style.Trim, () => Shape.Board(span, deep, deep * 0.8f).Up(-deep).WithoutFaces(Vector3.UnitY)
                + Shape.Extrude(new Profile((0, 0), (0, -0.45f), (-0.08f, -0.4f), (-0.4f, -0.06f), (-0.4f, 0)), deep * 0.5f)
                    .Move(span / 2, -deep, 0).MirrorX());
        }
    }

    /// <summary>An odd number of bays, so that the middle of the ceiling stays free for a lamp.</summary>
    private static IEnumerable<float> Bays(Style style, float length)
    {
        // Setting the lowest bit turns an even count into the next odd one. With a bay of 3, a
        // length of 12 gives 4, hence 5 bays, and lines at -3.6, -1.2, 1.2 and 3.6. A very short
        // length gives one bay and no lines.
        var bays = (int)MathF.Round(length / style.Bay) | 1;
        return Enumerable.Range(1, bays - 1).Select(i => length * i / bays - length / 2);
    }
}
