namespace Talvore.Content;

/// <summary>The curves of arches and vaults.</summary>
internal static class Arcs
{
    /// <summary>From the left springing at (-width / 2, 0) over the crown to the right one.</summary>
    public static Vector2[] Of(float width, float rise, bool isPointed, int steps = 10) => [.. Enumerable.Range(0, steps + 1).Select(i =>
    {
        const float Sixth = MathF.PI / 3;
        var fromCrown = 2f * i / steps - 1;
        var climbed = 1 - MathF.Abs(fromCrown);
        var (x, y) = isPointed
            ? (2 * MathF.Cos(climbed * Sixth) - 1, MathF.Sin(climbed * Sixth) / MathF.Sin(Sixth))
            : (MathF.Cos(climbed * MathF.PI / 2), MathF.Sin(climbed * MathF.PI / 2));
        return new Vector2(MathF.Sign(fromCrown) * x * width / 2, y * rise);
    })];

    /// <summary>The outline of a whole arched opening that stands on the origin.</summary>
    public static Vector2[] WithJambs(float width, float height, float rise, bool isPointed) =>
        [new(-width / 2, 0), .. Of(width, rise, isPointed).Select(point => point + new Vector2(0, height - rise)), new(width / 2, 0)];

    /// <summary>The band between two outlines that both run from left to right, centred on Z.</summary>
    public static Shape Band(Vector2[] inner, Vector2[] outer, float depth) =>
        Shape.Extrude(new Profile([.. outer.Concat(Enumerable.Reverse(inner)).Select(point => (Corner)(point.X, point.Y))]), depth);
}
