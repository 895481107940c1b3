namespace Talvore.Kit;

/// <summary>Evenly spread directions, each a golden angle on from the last.</summary>
internal static class Spiral
{
    private const float GoldenAngle = 2.3999632f;

    public static Vector3 OnSphere(int index, int count) => At(index, 1 - (2 * index + 1f) / count);

    /// <summary>Round +Y, as dense as a matt surface is sensitive.</summary>
    public static Vector3[] OverSurface(int count) =>
        [.. Enumerable.Range(0, count).Select(i => At(i, MathF.Sqrt(1 - (i + 0.5f) / count)))];

    private static Vector3 At(int index, float height)
    {
        var (sine, cosine) = MathF.SinCos(index * GoldenAngle);
        var radius = MathF.Sqrt(1 - height * height);
        return new(cosine * radius, height, sine * radius);
    }
}
