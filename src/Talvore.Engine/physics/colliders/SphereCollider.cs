/*
 * Gives a sphere as a rounded box without extent; under uneven scale the largest axis sets the
 * radius.
 */
namespace Talvore.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override RoundedBox LocalShape(Vector3 scale) =>
        new(Vector3.Zero, Quaternion.Identity, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
