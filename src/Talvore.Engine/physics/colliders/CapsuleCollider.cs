/*
 * Gives a capsule as a rounded box whose extent runs along local Y alone, turned to lie on the
 * chosen axis.
 */
namespace Talvore.Engine;

public enum Axis { X, Y, Z }

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    public Axis Axis { get; set => Reshape(ref field, value); } = Axis.Y;

    private protected override RoundedBox LocalShape(Vector3 scale)
    {
        var axis = (int)Axis;
        var radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        var turn = Axis switch { Axis.X => Rotations.Euler(0, 0, 90), Axis.Z => Rotations.Euler(90, 0), _ => Quaternion.Identity };
        // Height 2 and radius 0.5 at scale 1 leave a half extent of 0.5; a height below the
        // diameter leaves 0, a sphere.
        return new(Vector3.Zero, turn, new(0, MathF.Max(Height * scale[axis] / 2 - radius, 0), 0), radius);
    }
}
