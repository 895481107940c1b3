namespace Talvore.Engine;

/// <summary>
/// A solid box in world space, as the walk mesh sees it. Its top is a floor if it is flat enough and <paramref name="Walkable"/>.
/// </summary>
public readonly record struct WalkBox(Vector3 Center, Vector3 Size, Quaternion Rotation, bool Walkable = true)
{
    public WalkBox(Vector3 center, Vector3 size) : this(center, size, Quaternion.Identity) { }

    public static WalkBox Of(BoxCollider box) =>
        new(box.Transform.ToWorld(box.Center), box.Size * box.Transform.Scale, box.Transform.Rotation * box.Rotation);

    public Bounds Bounds =>
        Bounds.Around(Vector3.Zero, Size).Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Center));
}
