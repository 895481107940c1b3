/*
 * Tests boxes against the slice of a view that lies behind a rectangle of the picture. ScreenRect
 * joins and intersects such rectangles, and Frustum turns one into six inward-facing planes.
 */
using System.Runtime.CompilerServices;

namespace Talvore.Desktop;

/// <summary>A part of the picture, from -1 to 1 each way.</summary>
internal readonly record struct ScreenRect(Vector2 Min, Vector2 Max)
{
    public static readonly ScreenRect Whole = new(-Vector2.One, Vector2.One);
    /// <summary>
    /// Inverted, so that the first Including replaces it entirely.
    /// </summary>
    public static readonly ScreenRect Empty = new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

    public ScreenRect Including(ScreenRect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public ScreenRect Within(ScreenRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}

/// <summary>The part of the world that falls in a part of the picture.</summary>
internal struct Frustum
{
    private Planes planes;

    public Frustum(in Matrix4x4 worldToClip, ScreenRect rect)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        // A point's clip coordinates are its products with the matrix's columns, so x / w >= Min.X
        // becomes x - w * Min.X >= 0, without a division.
        planes[0] = columns.X - columns.W * rect.Min.X;
        planes[1] = columns.W * rect.Max.X - columns.X;
        planes[2] = columns.Y - columns.W * rect.Min.Y;
        planes[3] = columns.W * rect.Max.Y - columns.Y;
        planes[4] = columns.W + columns.Z;
        planes[5] = columns.W - columns.Z;
    }

    public readonly bool Touches(in Bounds bounds)
    {
        // With W at 0 the extent adds only the box's reach, not the plane's offset again.
        Vector4 center = new(bounds.Center, 1), extent = new(bounds.Size / 2, 0);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extent) < 0) return false;
        }

        // May also be true for a box just outside a corner, but never false for one inside.
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
