/*
 * Does the flat geometry behind surfaces with holes in them: a rectangle can be cut around holes
 * in two ways. Without splits it one hole at a time into few, uneven pieces, and Cells lays a grid
 * along the hole edges through Cuts. Both treat a millimetre as nothing, so rounding leaves no
 * slivers.
 */
namespace Talvore.Content;

/// <summary>A rectangle on a floor or a wall.</summary>
public readonly record struct Patch(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public static Patch Around(float x, float y, float width, float height) =>
        new(new(x - width / 2, y - height / 2), new(x + width / 2, y + height / 2));

    public static Patch Under(Bounds box) => new(new(box.Min.X, box.Min.Z), new(box.Max.X, box.Max.Z));

    public Patch Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// The edges count as inside, because clamping leaves a point on the border unchanged.
    /// </summary>
    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;

    /// <summary>More than touches.</summary>
    public bool Overlaps(Patch other) =>
        Vector2.LessThanAll(Min + new Vector2(0.001f), other.Max) && Vector2.LessThanAll(other.Min + new Vector2(0.001f), Max);

    /// <summary>What is left round the holes, in few rectangles.</summary>
    public IEnumerable<Patch> Without(IEnumerable<Patch> holes) =>
        holes.Aggregate((IEnumerable<Patch>)[this], (pieces, hole) => pieces.SelectMany(piece => piece.Without(hole)));

    /// <summary>What is left round the holes, as a grid whose cells meet corner to corner.</summary>
    public IEnumerable<Patch> Cells(IReadOnlyList<Patch> holes, float longestSide)
    {
        var xs = Cuts(Min.X, Max.X, holes.SelectMany(hole => new[] { hole.Min.X, hole.Max.X }), longestSide);
        var ys = Cuts(Min.Y, Max.Y, holes.SelectMany(hole => new[] { hole.Min.Y, hole.Max.Y }), longestSide);
        // Cuts run along the hole edges, so a cell lies either inside a hole or outside it, and
        // testing its centre is enough.
        return from x in xs.Zip(xs.Skip(1))
               from y in ys.Zip(ys.Skip(1))
               let cell = new Patch(new(x.First, y.First), new(x.Second, y.Second))
               where !holes.Any(hole => hole.Contains(cell.Center))
               select cell;
    }

    private IEnumerable<Patch> Without(Patch hole)
    {
        if (!Overlaps(hole)) return [this];
        var (low, high) = (Vector2.Max(Min, hole.Min), Vector2.Min(Max, hole.Max));
        // The left and right pieces take the full height; those below and above fill only the
        // width between them, so no two overlap.
        Patch[] around = [new(Min, new(low.X, Max.Y)), new(new(high.X, Min.Y), Max), new(new(low.X, Min.Y), new(high.X, low.Y)),
            new(new(low.X, high.Y), new(high.X, Max.Y))];
        return around.Where(piece => piece.Size is { X: > 0.001f, Y: > 0.001f });
    }

    private static List<float> Cuts(float from, float to, IEnumerable<float> edges, float longest)
    {
        List<float> cuts = [from];
        foreach (var edge in edges.Where(edge => edge > from && edge < to).Append(to).Order())
        {
            var last = cuts[^1];
            // From 0 to 10 with an edge at 4 and a longest side of 3, the cuts are 0, 2, 4, 7, 10.
            // A repeated edge gives zero steps and adds no cut.
            var steps = (int)MathF.Ceiling((edge - last - 0.001f) / longest);
            for (var i = 1; i <= steps; i++) cuts.Add(float.Lerp(last, edge, (float)i / steps));
        }

        return cuts;
    }
}
