namespace Talvore.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>Turns the box within its object, which should then be scaled evenly.</summary>
    public Quaternion Rotation { get; set => Reshape(ref field, value); } = Quaternion.Identity;

    private protected override RoundedBox LocalShape(Vector3 scale) => new(Vector3.Zero, Rotation, Vector3.Abs(Size * scale) / 2, 0);
}
