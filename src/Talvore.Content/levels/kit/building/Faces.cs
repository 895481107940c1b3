namespace Talvore.Content;

/// <summary>The large surfaces of a space. They are mapped and soiled by their place in the world, so that all pieces match up.</summary>
internal static class Faces
{
    /// <summary>Metres between vertices: fine enough to carry patches of dirt.</summary>
    private const float Cell = 1.6f;

    public static Shape Level(Patch area, float height, Vector3 normal, IReadOnlyList<Patch> holes) =>
        Grid(area, holes, normal, at => new(at.X, height, at.Y));

    public static Shape Upright(Wall wall, Patch area, IReadOnlyList<Patch> holes) =>
        Grid(area, holes, -wall.Outward, at => wall.Point(at.X, at.Y));

    public static Shape Quad(Vector3 normal, params Vector3[] corners)
    {
        var builder = new ShapeBuilder();
        builder.Face([.. corners.Select(corner => new Vertex(corner, normal, default))]);
        return builder.ToShape();
    }

    /// <summary>Broad blotches, which also hide the repeat of the texture, and damp that gathers low and high on the walls.</summary>
    public static Shape Weathered(this Shape shape, Space space) => shape.BoxMapped().Edit(vertex =>
    {
        var at = vertex.Position;
        var blotch = Maths.Smooth(-0.35f, 0.55f, SolidNoise.At(at * 0.42f));
        var edge = MathF.Max(1 - Maths.Smooth(0, 1, at.Y - space.FloorAt(at)), 1 - Maths.Smooth(0, 1.2f, space.Bounds.Max.Y - at.Y));
        var dirt = space.Style.Wear * (0.24f * blotch + 0.16f * edge * (1 - MathF.Abs(vertex.Normal.Y)));
        return vertex with { Tint = vertex.Tint * new Color(1 - dirt * 0.9f, 1 - dirt, 1 - dirt * 1.12f) };
    });

    /// <summary>A moulding along a wall. Its outline runs upward, as distances out from the wall and heights.</summary>
    public static Shape Moulding(Wall wall, float from, float to, float height, params (float Out, float Up)[] outline)
    {
        var builder = new ShapeBuilder();
        var travelled = 0f;
        foreach (var (low, high) in outline.Zip(outline.Skip(1)))
        {
            var step = new Vector2(high.Out - low.Out, high.Up - low.Up);
            var normal = (-wall.Outward * step.Y - Vector3.UnitY * step.X).Unit();
            Vertex At(float along, (float Out, float Up) point, float u) =>
                new(wall.Point(along, height + point.Up, point.Out), normal, new(u, along));
            builder.Face(At(from, low, travelled), At(to, low, travelled), At(to, high, travelled + step.Length()),
                At(from, high, travelled + step.Length()));
            travelled += step.Length();
        }

        return builder.ToShape();
    }

    private static Shape Grid(Patch area, IReadOnlyList<Patch> holes, Vector3 normal, Func<Vector2, Vector3> place)
    {
        var builder = new ShapeBuilder();
        Vertex At(float x, float y) => new(place(new(x, y)), normal, default);
        foreach (var (min, max) in area.Cells(holes, MathF.Max(Cell, MathF.Max(area.Size.X, area.Size.Y) / 10)))
            builder.Face(At(min.X, min.Y), At(max.X, min.Y), At(max.X, max.Y), At(min.X, max.Y));
        return builder.ToShape();
    }
}
