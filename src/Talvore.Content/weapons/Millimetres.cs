using Talvore.Kit;

namespace Talvore.Content;

/// <summary>Hands and what they hold are small and exact, so everything in this folder is drawn and posed in millimetres.</summary>
internal static class Millimetres
{
    public const float ToMetres = 0.001f;

    public static Vector3 Mm(float x, float y, float z) => new Vector3(x, y, z) * ToMetres;

    public static BonePose At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        new(Mm(x, y, z), Rotations.Euler(pitch, yaw, roll));

    public static Shape InMetres(this Shape drawn) => drawn.Scale(ToMetres).MapUv(uv => uv * ToMetres);

    public static Model InMetres(this Model drawn) => drawn.Edit(InMetres);

    /// <summary>Sets a bone's offset and turn from its rest pose.</summary>
    public static Pose Shift(this Pose pose, string bone, float x = 0, float y = 0, float z = 0, float pitch = 0, float yaw = 0,
        float roll = 0) =>
        pose.Move(bone, x * ToMetres, y * ToMetres, z * ToMetres).Turn(bone, pitch, yaw, roll);
}
