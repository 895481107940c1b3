namespace Talvore.Kit;

/// <summary>A place along a limb and its radius there, written as (x, y, z, radius) or (point, radius).</summary>
public readonly record struct Knot(Vector3 At, float Radius)
{
    public static implicit operator Knot((float X, float Y, float Z, float Radius) knot) => new(new(knot.X, knot.Y, knot.Z), knot.Radius);

    public static implicit operator Knot((Xyz At, float Radius) knot) => new(knot.At.Vector, knot.Radius);

    /// <summary>More knots, on a smooth curve through these.</summary>
    public static Knot[] Smoothed(int steps, params Knot[] knots) =>
    [
        .. Spline.Through(steps, [.. knots.Select(knot => knot.At)]).Points.Select((point, i) => new Knot(
            point, float.Lerp(knots[i / steps].Radius, knots[Math.Min(i / steps + 1, knots.Length - 1)].Radius, i % steps / (float)steps))),
    ];
}
