namespace Talvore.Engine;

/// <summary>X is right, Y is up, Z is forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-10f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 v) => v.LengthSquared() > Tiny ? Vector2.Normalize(v) : Vector2.Zero;

    public static Vector3 Flat(this Vector3 v) => new(v.X, 0, v.Z);

    public static Vector3 Rotated(this Vector3 v, Quaternion rotation) => Vector3.Transform(v, rotation);

    public static Vector3 Limited(this Vector3 v, float maxLength) => v.LengthSquared() > maxLength * maxLength ? v.Unit() * maxLength : v;

    public static Vector3 AlongPlane(this Vector3 v, Vector3 unitNormal) => v - unitNormal * Vector3.Dot(v, unitNormal);

    public static Vector3 Approach(this Vector3 v, Vector3 target, float maxStep) => v + (target - v).Limited(maxStep);

    public static float DistanceTo(this Vector3 v, Vector3 other) => Vector3.Distance(v, other);

    /// <summary>In degrees, from 0 to 180; 0 when either vector is zero.</summary>
    public static float AngleTo(this Vector3 v, Vector3 other) =>
        MathF.Atan2(Vector3.Cross(v, other).Length(), Vector3.Dot(v, other)) * Maths.ToDegrees;

    /// <summary>The yaw that faces along the vector: 0 is +Z, 90 is +X.</summary>
    public static float Heading(this Vector3 v) => MathF.Atan2(v.X, v.Z) * Maths.ToDegrees;

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X + v.Y + v.Z);
}
