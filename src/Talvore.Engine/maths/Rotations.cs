namespace Talvore.Engine;

/// <summary>
/// Euler angles are degrees as (pitch, yaw, roll), applied roll, pitch, yaw. Positive yaw turns right, positive pitch looks down.
/// <c>a * b</c> applies b first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Maths.ToRadians);

    /// <summary>Turns +Z onto <paramref name="forward"/>, upright. No direction gives no rotation.</summary>
    public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.UnitY);

    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Unit();
        var x = Vector3.Cross(up, z).Unit();
        if (x == Vector3.Zero) return Between(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit(), to.Unit());
        var cosine = Vector3.Dot(from, to);
        if (cosine > -0.999999f) return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));
        return About(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? new Vector3(from.Z, 0, -from.X) : Vector3.UnitZ), 180);
    }

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        var sinePitch = 2 * (q.W * q.X - q.Y * q.Z);
        var radians = MathF.Abs(sinePitch) > 0.999999f
            ? new Vector3(MathF.CopySign(MathF.PI / 2, sinePitch), 2 * MathF.Atan2(q.Y, q.W), 0)
            : new Vector3(
                MathF.Asin(sinePitch),
                MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
                MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)));
        return new(Positive(radians.X), Positive(radians.Y), Positive(radians.Z));

        // Rounding noise just under zero must not read as a full turn.
        static float Positive(float angle) => angle < -1e-6f ? angle * Maths.ToDegrees + 360 : MathF.Max(angle, 0) * Maths.ToDegrees;
    }

    public static Quaternion Inverse(this Quaternion q) => Quaternion.Conjugate(q);

    public static float AngleTo(this Quaternion from, Quaternion to) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)) * Maths.ToDegrees;

    /// <summary>A spherical blend that never overshoots.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Quaternion Approach(this Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = from.AngleTo(to);
        return angle <= maxDegrees ? to : Blend(from, to, maxDegrees / angle);
    }
}
