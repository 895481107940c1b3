namespace Talvore.Content;

/// <summary>What fingers close on: an endless rounded bar, upright until it is pitched forward.</summary>
internal sealed record Handle(Vector3 Centre, float Width, float Depth, float Pitch)
{
    /// <summary>Millimetres from a point to its surface.</summary>
    public float DistanceTo(Vector3 point)
    {
        var local = (point - Centre).Rotated(Rotations.Euler(-Pitch, 0));
        var rounding = MathF.Min(Width, Depth) * 0.42f;
        var outside = Vector2.Abs(new(local.X, local.Z)) - new Vector2(Width, Depth) / 2 + new Vector2(rounding);
        return Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0) - rounding;
    }
}
