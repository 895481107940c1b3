namespace Talvore.Kit;

/// <summary>A closed, flat outline, which may be concave and have holes. Its corners may run either way round.</summary>
public sealed class Profile
{
    public Profile(params ReadOnlySpan<Corner> corners) : this(new List<Vector2[]> { Corner.Trace(corners, closed: true) }) { }

    private Profile(List<Vector2[]> loops)
    {
        if (loops.Any(loop => loop.Length < 3)) throw new ArgumentException("A profile needs three or more corners.");
        Loops = [.. loops.Select((loop, i) => IsAnticlockwise(loop) == (i == 0) ? loop : [.. Enumerable.Reverse(loop)])];
    }

    public IReadOnlyList<Vector2> Outline => Loops[0];

    /// <summary>The outline, then the holes, all with the solid on their left.</summary>
    internal Vector2[][] Loops { get; }

    /// <summary>Centred on the origin.</summary>
    public static Profile Rectangle(float width, float height, float rounding = 0)
    {
        var (x, y) = (width / 2, height / 2);
        return new((-x, -y, rounding), (x, -y, rounding), (x, y, rounding), (-x, y, rounding));
    }

    public static Profile Circle(float radius, int sides = 12) => Radial(sides, _ => radius);

    /// <summary>Points evenly round the origin, each at its own distance: stars, gears, blots.</summary>
    public static Profile Radial(int points, Func<int, float> radius) =>
        new([.. Enumerable.Range(0, points).Select(i => (Corner)(Heading(MathF.Tau * (i + 0.5f) / points) * radius(i)))]);

    /// <summary>A doorway or window that stands on the origin, with a round or a pointed head.</summary>
    public static Profile Arch(float width, float height, bool pointed = false, int steps = 4)
    {
        var radius = pointed ? width : width / 2;
        var sweep = pointed ? MathF.PI / 3 : MathF.PI / 2;
        var centre = new Vector2(width / 2 - radius, height - MathF.Sin(sweep) * radius);
        return Symmetric([(width / 2, 0), .. Enumerable.Range(0, steps + 1)
            .Select(i => (Corner)(centre + Heading(sweep * i / steps) * radius))]);
    }

    /// <summary>From the right half, listed from the bottom to the top.</summary>
    public static Profile Symmetric(params Corner[] half) =>
        new([.. half, .. Enumerable.Reverse(half).Where(corner => MathF.Abs(corner.X) > 1e-5f)
            .Select(corner => corner with { X = -corner.X })]);

    /// <summary>The hole must lie wholly inside.</summary>
    public Profile WithHole(Profile hole) => new([.. Loops, hole.Loops[0]]);

    /// <summary>With every corner rounded off.</summary>
    public Profile Rounded(float rounding) =>
        new([.. Loops.Select(loop => Corner.Trace([.. loop.Select(point => new Corner(point.X, point.Y, rounding))], closed: true))]);

    /// <summary>A band of this width just inside the outline: a frame.</summary>
    public Profile Border(float width) => new([Loops[0], Inset(Loops[0], width)]);

    public Profile Move(float x, float y) => Edit(point => point + new Vector2(x, y));

    public Profile Scale(float x, float y) => Edit(point => point * new Vector2(x, y));

    internal List<(int, int, int)> Triangles() => EarClipper.Cut(Loops);

    /// <summary>Away from the solid, and as long as the side that starts at this point.</summary>
    internal static Vector2 Outward(Vector2[] loop, int from)
    {
        var side = loop[(from + 1) % loop.Length] - loop[(from + loop.Length) % loop.Length];
        return new(side.Y, -side.X);
    }

    internal static Vector2[] Inset(Vector2[] loop, float distance) => [.. loop.Select((point, i) =>
    {
        const float ShortestMitre = 0.3f; // Keeps a needle-sharp corner from shooting off.
        var (before, after) = (Vector2.Normalize(Outward(loop, i - 1)), Vector2.Normalize(Outward(loop, i)));
        return point - (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), ShortestMitre);
    })];

    private Profile Edit(Converter<Vector2, Vector2> change) => new([.. Loops.Select(loop => Array.ConvertAll(loop, change))]);

    private static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private static bool IsAnticlockwise(Vector2[] loop) => loop.Select((point, i) => Vector2.Dot(point, Outward(loop, i))).Sum() > 0;
}
