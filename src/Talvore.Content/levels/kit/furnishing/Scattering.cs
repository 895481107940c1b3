namespace Talvore.Content;

/// <summary>
/// Props put down by chance, once the level is described, where they block no opening, no placed thing and no part of the route.
/// </summary>
public static class Scattering
{
    private const int TriesForEach = 12;

    /// <summary>Metres kept free on each side of a line that someone walks.</summary>
    private const float Lane = 0.9f;

    /// <summary>Anywhere on the floor, turned any way.</summary>
    public static Space Scatter(this Space space, int count, params IReadOnlyList<Prop> props) => Strew(space, count, props, prop =>
    {
        var margin = prop.Size.Flat().Length() / 2;
        return space.At(space.Dice.Spread(space.Size.X / 2 - margin), space.Dice.Spread(space.Size.Z / 2 - margin),
            space.Dice.Range(0, 360));
    });

    /// <summary>Along the walls, backs to them, not quite straight.</summary>
    public static Space Line(this Space space, int count, params IReadOnlyList<Prop> props) => Strew(space, count, props, prop =>
    {
        var wall = space.Dice.Pick(space.Walls);
        return wall.At(space.Dice.Spread((wall.Length - prop.Size.X) / 2 - 0.1f))
            .Ahead(prop.Size.Z / 2 + prop.Size.X * 0.1f + space.Dice.Range(0.05f, 0.3f)).Turned(space.Dice.Spread(12));
    });

    private static Space Strew(Space space, int count, IReadOnlyList<Prop> props, Func<Prop, Spot> propose) => space.Later(() =>
    {
        var lanes = Lanes(space);
        for (var (tries, left) = (count * TriesForEach, props.Count > 0 ? count : 0); tries > 0 && left > 0; tries--)
        {
            var prop = space.Dice.Pick(props);
            var spot = propose(prop);
            var box = prop.Bounds.Transformed(spot.Matrix).Grown(-0.01f);
            var isOnSteps = space.HasSteps || (space.Rise != 0 && prop.Colliders.Count == 0);
            if (isOnSteps || space.Reserved.Any(box.Overlaps) || space.Fabric.Solids.Any(solid => IsInTheWay(solid, box))) continue;
            if (prop.Colliders.Count > 0 && lanes.Any(lane =>
                Gap(lane, spot.Position) < Lane + prop.Colliders.Max(solid => solid.Size.Flat().Length()) / 2)) continue;
            spot.Put(prop);
            left--;
        }
    });

    private static bool IsInTheWay(Solid solid, Bounds box) => solid.Layer != Layers.Ground && solid.Box.Bounds.Overlaps(box);

    /// <summary>Straight lines between every two of the space's openings and stops of the route.</summary>
    private static List<(Vector3 From, Vector3 To)> Lanes(Space space)
    {
        var mouths = space.Ways.Select(way => (From: way.Frame.Position, To: (way.From == space ? way.Before : way.After).Position))
            .ToList();
        List<Vector3> stops = [.. mouths.Select(mouth => mouth.To), .. space.Level.Route.Select(step => step.Spot).Append(space.Level.Start)
            .Where(spot => spot.Space == space).Select(spot => spot.Position)];
        return [.. mouths, .. stops.SelectMany((from, index) => stops.Skip(index).Select(to => (from, to)))];
    }

    private static float Gap((Vector3 From, Vector3 To) lane, Vector3 point)
    {
        var (along, offset) = ((lane.To - lane.From).Flat(), (point - lane.From).Flat());
        return (offset - along * Maths.Clamp01(Vector3.Dot(offset, along) / (along.LengthSquared() + 1e-6f))).Length();
    }
}
