using System.Runtime.CompilerServices;

namespace Talvore.Kit;

internal readonly struct FlatTriangle(Vector2 a, Vector2 b, Vector2 c)
{
    private readonly float twiceArea = Cross(b - a, c - a);

    public Vector2 Min => Vector2.Min(a, Vector2.Min(b, c));
    public Vector2 Max => Vector2.Max(a, Vector2.Max(b, c));

    // This method is compiled fully at its first call rather than run from the code compiled ahead, as are the other
    // inner loops of the light bake: without these marks, the ten levels' loads took 16 % longer in all.
    /// <summary>
    /// The corners' shares in the point nearest to the given one. A point from outside is brought <paramref name="inset"/> within the edge.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Nearest(Vector2 point, float inset, out float gapSquared)
    {
        var (v, w) = (Cross(point - a, c - a) / twiceArea, Cross(b - a, point - a) / twiceArea);
        gapSquared = 0;
        if (v >= -1e-5f && w >= -1e-5f && v + w <= 1 + 1e-5f) return new(1 - v - w, v, w);

        var (ab, bc, ca) = (OnEdge(point, a, b), OnEdge(point, b, c), OnEdge(point, c, a));
        gapSquared = MathF.Min(ab.Gap, MathF.Min(bc.Gap, ca.Gap));
        var shares = gapSquared == ab.Gap ? new Vector3(1 - ab.Share, ab.Share, 0)
            : gapSquared == bc.Gap ? new Vector3(0, 1 - bc.Share, bc.Share)
            : new Vector3(ca.Share, 0, 1 - ca.Share);
        var sides = new Vector3((b - c).Length(), (c - a).Length(), (a - b).Length());
        var perimeter = sides.X + sides.Y + sides.Z;
        return Vector3.Lerp(shares, sides / perimeter, MathF.Min(inset * perimeter / MathF.Abs(twiceArea), 0.3f));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (float Share, float Gap) OnEdge(Vector2 point, Vector2 from, Vector2 to)
    {
        var share = Maths.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared());
        return (share, Vector2.DistanceSquared(point, Vector2.Lerp(from, to, share)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
}
