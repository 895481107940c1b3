namespace Talvore.Engine;

/// <summary>Where a bone is, relative to its parent unless said otherwise.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly BonePose Identity = new(Vector3.Zero, Quaternion.Identity);

    public BonePose(Vector3 position, Quaternion rotation) : this(position, rotation, Vector3.One) { }

    public readonly Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>The pose of <paramref name="child"/> in the space that <paramref name="parent"/> is given in.</summary>
    public static BonePose operator *(in BonePose parent, in BonePose child) =>
        new(parent.Apply(child.Position), parent.Rotation * child.Rotation, parent.Scale * child.Scale);

    /// <summary>Fast, and true enough for poses that lie close together.</summary>
    public static BonePose Blend(in BonePose from, in BonePose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t), Vector3.Lerp(from.Scale, to.Scale, t));

    public readonly Vector3 Apply(Vector3 point) => Position + (point * Scale).Rotated(Rotation);
}
