namespace Talvore.Kit;

/// <summary>A point of an outline, written as (x, y), or as (x, y, rounding) to round it off over that distance.</summary>
public readonly record struct Corner(float X, float Y, float Rounding = 0)
{
    public static implicit operator Corner((float X, float Y) point) => new(point.X, point.Y);

    public static implicit operator Corner((float X, float Y, float Rounding) point) => new(point.X, point.Y, point.Rounding);

    public static implicit operator Corner(Vector2 point) => new(point.X, point.Y);

    private Vector3 Position => new(X, Y, 0);

    /// <summary>The points of the outline, with no point twice in a row.</summary>
    internal static Vector2[] Trace(ReadOnlySpan<Corner> corners, bool closed)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < corners.Length; i++)
        {
            var (before, corner, after) =
                (corners[(i + corners.Length - 1) % corners.Length], corners[i], corners[(i + 1) % corners.Length]);
            var isEnd = !closed && (i == 0 || i == corners.Length - 1);
            foreach (var point in Spline.RoundOff(before.Position, corner.Position, after.Position, isEnd ? 0 : corner.Rounding))
            {
                if (points.Count == 0 || !IsSame(points[^1], new(point.X, point.Y))) points.Add(new(point.X, point.Y));
            }
        }
        if (closed && points.Count > 1 && IsSame(points[0], points[^1])) points.RemoveAt(points.Count - 1);
        return [.. points];
    }

    private static bool IsSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-11f;
}
