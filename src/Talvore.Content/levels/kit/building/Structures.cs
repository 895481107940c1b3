namespace Talvore.Content;

/// <summary>What is built inside a space: platforms, galleries, columns, pits and water.</summary>
public static class Structures
{
    private const float DeckThickness = 0.25f;

    /// <summary>A solid box of masonry that stands on the spot: a partition, a plinth, a chimney breast.</summary>
    public static Spot Block(this Spot spot, (float Width, float Height, float Depth) size, Material? material = null)
    {
        var space = spot.Space;
        space.Fabric.Add(material ?? space.Style.Wall, () =>
            Shape.Block(size.Width, size.Height, size.Depth).Transformed(spot.Matrix).Weathered(space));
        space.Fabric.Block(spot, Standing(size.Width, size.Height, size.Depth), Layers.Wall);
        return spot.Up(size.Height);
    }

    /// <summary>A raised floor, solid down to the spot. Gives the middle of its top.</summary>
    public static Spot Platform(this Spot spot, (float Width, float Height, float Depth) size)
    {
        if (size.Height > DeckThickness)
            spot.Block((size.Width - 0.1f, size.Height - DeckThickness, size.Depth - 0.1f), spot.Space.Style.Dado);
        return spot.Up(size.Height).Deck(size.Width, size.Depth);
    }

    /// <summary>A floor in mid-air, with the spot in the middle of its top.</summary>
    public static Spot Deck(this Spot spot, float width, float depth, Material? floor = null)
    {
        var (space, box) = (spot.Space, new Bounds(new(-width / 2, -DeckThickness, -depth / 2), new(width / 2, 0, depth / 2)));
        space.Fabric.Add(floor ?? space.Style.Floor, () =>
            Faces.Level(Patch.Under(box), 0, Vector3.UnitY, []).Transformed(spot.Matrix).Weathered(space));
        space.Fabric.Add(spot, space.Style.Trim, () =>
            Shape.Board(width, DeckThickness, depth).Up(-DeckThickness).WithoutFaces(Vector3.UnitY));
        space.Fabric.Block(spot, box, Layers.Ground);
        return spot;
    }

    /// <summary>
    /// A deck on brackets along the whole wall. Rail it where it should be railed. Gives the middle of its edge, looking out.
    /// </summary>
    public static Spot Gallery(this Wall wall, float height, float depth = 2)
    {
        var back = wall.At(0, height);
        back.Ahead(depth / 2).Deck(wall.Length, depth);
        wall.Skirting(height).Covered.Add(Patch.Around(0, height - DeckThickness / 2, wall.Length, 3 * DeckThickness));
        var joists = (int)(wall.Length / 1.2f);
        wall.Space.Fabric.Add(back, wall.Space.Style.Trim, () =>
            Shape.ExtrudeSide(new Profile((0, 0), (depth - 0.1f, 0), (depth - 0.1f, -0.08f), (0, -0.2f)), 0.12f).Up(-DeckThickness)
                .Row(joists, wall.Length / joists));
        return back.Ahead(depth);
    }

    /// <summary>A level walkway between two spots.</summary>
    public static Spot Bridge(this Spot from, Spot to, float width = 1.8f, Sides railings = Sides.Both, Material? floor = null)
    {
        var (start, length) = (from.Facing(to), from.Position.DistanceTo(to.Position));
        start.Ahead(length / 2).Deck(width, length, floor);
        var edge = width / 2 - 0.08f;
        if (railings.HasFlag(Sides.Left)) start.Right(-edge).Railing(start.Moved(-edge, 0, length));
        if (railings.HasFlag(Sides.Right)) start.Right(edge).Railing(start.Moved(edge, 0, length));
        return to;
    }

    /// <summary>A column with base and capital, up to the ceiling unless it is given a height.</summary>
    public static Spot Column(this Spot spot, float width = 0.6f, float? height = null, Material? material = null, bool isRound = true)
    {
        var (tall, radius) = (height ?? spot.Space.Bounds.Max.Y - spot.Position.Y, width / 2);
        spot.Space.Fabric.Add(spot, material ?? spot.Space.Style.Trim, () =>
            Shape.Block(width * 1.35f, radius, width * 1.35f) + Shape.Block(width * 1.45f, radius / 2, width * 1.45f).Up(tall - radius / 2)
                + (isRound
                ? Shape.Lathe(10, (radius * 1.25f, radius), (radius, radius * 1.5f), (radius * 0.88f, tall - width),
                (radius * 1.3f, tall - radius / 2))
                : Shape.Block(width, tall, width)));
        spot.Space.Fabric.Block(spot, Standing(width, tall, width), Layers.Wall);
        return spot;
    }

    /// <summary>Columns in a grid round the middle of the space.</summary>
    public static Space Columns(this Space space, (int X, int Z) count, (float X, float Z) spacing, float width = 0.6f, bool isRound = true)
    {
        for (var x = 0; x < count.X; x++)
            for (var z = 0; z < count.Z; z++)
            {
                var spot = space.At((x - (count.X - 1) / 2f) * spacing.X, (z - (count.Z - 1) / 2f) * spacing.Z);
                var pit = space.Pits.Find(pit => pit.Area.Contains(new(spot.Position.X, spot.Position.Z)));
                spot.Up(-pit.Depth).Column(width, isRound: isRound);
            }

        return space;
    }

    /// <summary>A sunken part of the floor, so far west to east and south to north. Gives the middle of its bottom.</summary>
    public static Spot Pit(this Spot spot, (float X, float Z) size, float depth)
    {
        var (space, area) = (spot.Space, Sink(spot, size, depth));
        var bottom = space.Origin.Y - depth;
        space.Fabric.Add(space.Style.Floor, () => Faces.Level(area, bottom, Vector3.UnitY, []).Weathered(space));
        space.Fabric.Block(Shell.Between(area, bottom - Wall.Thickness, bottom), Layers.Ground);
        return spot.Up(-depth);
    }

    /// <summary>A hole in the floor, with a space under it whose middle is <paramref name="shift"/> east and north of the hole.</summary>
    public static Space Below(this Spot spot, (float X, float Z) hole, string name, (float X, float Y, float Z) size, Style? style = null,
        (float X, float Z) shift = default)
    {
        const float Storey = 1;
        var origin = spot.Position + new Vector3(shift.X, -Storey - size.Y, shift.Z);
        var below = new Space(spot.Level, name, origin, new(size.X, size.Y, size.Z), style ?? spot.Space.Style, spot.Space.Onward);
        below.CeilingHoles.Add(Sink(spot, hole, Storey));
        return new Opening(OpeningKind.Shaft, spot with { Yaw = 0 }, hole.X, Storey, hole.Z).LeadTo(below);
    }

    /// <summary>Water over the whole space, so high above its floor. Under the floor, it fills only the pits.</summary>
    public static Space Water(this Space space, float height, Material? material = null) => space.Later(() =>
    {
        IEnumerable<Patch> areas = height > 0 ? [Patch.Under(space.Bounds).Grown(Wall.Thickness / 2)] : space.Pits.Select(pit => pit.Area);
        space.Fabric.Add(
            material ?? Materials.BlackWater,
            () => Shape.Merge(areas.Select(area => Faces.Level(area, space.Origin.Y + height, Vector3.UnitY, []))).BoxMapped(),
            castsShadow: false);
    });

    private static Patch Sink(Spot spot, (float X, float Z) size, float depth)
    {
        var (space, area) = (spot.Space, Patch.Around(spot.Position.X, spot.Position.Z, size.X, size.Z));
        var hollow = Shell.Between(area, space.Origin.Y - depth, space.Origin.Y);
        space.Pits.Add((area, depth));
        space.Reserved.Add(hollow.Grown(0.2f));
        space.Fabric.Add(space.Style.Dado ?? space.Style.Wall, () =>
            Shape.Box(hollow.Min, hollow.Max).WithoutFaces(Vector3.UnitY).WithoutFaces(-Vector3.UnitY).InsideOut().Weathered(space));
        foreach (var side in area.Grown(Wall.Thickness).Without([area]))
            space.Fabric.Block(Shell.Between(side, hollow.Min.Y, hollow.Max.Y - 0.05f), Layers.Wall);
        return area;
    }

    private static Bounds Standing(float width, float height, float depth) =>
        Bounds.Around(new(0, height / 2, 0), new(width, height, depth));
}
