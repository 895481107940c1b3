namespace Talvore.Kit;

/// <summary>A path through space for tubes and sweeps. The constructor joins its points with straight lines.</summary>
public sealed class Spline(params Vector3[] points)
{
    private const float DegreesPerStep = 32;

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>A smooth curve through all the points, in <paramref name="steps"/> pieces from each to the next.</summary>
    public static Spline Through(int steps, params Vector3[] points) => Of((points.Length - 1) * steps, share =>
    {
        var place = share * (points.Length - 1);
        var (first, t) = ((int)place, place % 1);
        Vector3 At(int offset) => points[Math.Clamp(first + offset, 0, points.Length - 1)];
        var (a, b, c, d) = (At(-1), At(0), At(1), At(2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    });

    /// <summary>From a formula that gets 0 to 1.</summary>
    public static Spline Of(int steps, Func<float, Vector3> place) =>
        new([.. Enumerable.Range(0, steps + 1).Select(i => place((float)i / steps))]);

    /// <summary>A cable that hangs between two points.</summary>
    public static Spline Hanging(Vector3 from, Vector3 to, float sag, int steps = 8) =>
        Of(steps, t => Vector3.Lerp(from, to, t) - Vector3.UnitY * (4 * t * (1 - t) * sag));

    /// <summary>Part of a circle round the origin in the XY plane: 0 degrees is +X, 90 is up.</summary>
    public static Spline Arc(float radius, float fromDegrees, float toDegrees, int steps = 8) =>
        Of(steps, t => (Vector3.UnitX * radius).Rotated(Rotations.Euler(0, 0, float.Lerp(fromDegrees, toDegrees, t))));

    /// <summary>With an elbow at each corner, as in a pipe.</summary>
    public Spline Rounded(float rounding) =>
        new([.. points.SelectMany((point, i) => i == 0 || i == points.Length - 1 ? [point]
            : RoundOff(points[i - 1], point, points[i + 1], rounding))]);

    /// <summary>At each point: a rotation whose +Z runs along the path and that never twists, and the share of the length so far.</summary>
    public IEnumerable<(Vector3 Position, Quaternion Rotation, float Share)> Frames()
    {
        var length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        var rotation = Rotations.Facing(points[1] - points[0]);
        var travelled = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var arriving = points[i] - points[Math.Max(i - 1, 0)];
            var leaving = points[Math.Min(i + 1, points.Length - 1)] - points[i];
            rotation = Rotations.Between(Vector3.UnitZ.Rotated(rotation), arriving.Unit() + leaving.Unit()) * rotation;
            travelled += arriving.Length();
            yield return (points[i], rotation, Maths.Clamp01(travelled / length));
        }
    }

    internal static IEnumerable<Vector3> RoundOff(Vector3 before, Vector3 corner, Vector3 after, float rounding)
    {
        if (rounding <= 0) return [corner];
        Vector3 Toward(Vector3 other) => corner.Approach(other, MathF.Min(rounding, corner.DistanceTo(other) / 2));
        var (start, end) = (Toward(before), Toward(after));
        var steps = Math.Max(1, (int)MathF.Ceiling((corner - before).AngleTo(after - corner) / DegreesPerStep));
        return Of(steps, t => Vector3.Lerp(Vector3.Lerp(start, corner, t), Vector3.Lerp(corner, end, t), t)).Points;
    }
}
