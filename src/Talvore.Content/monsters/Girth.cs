using Talvore.EnemyAI;

namespace Talvore.Content;

/// <summary>A part that can be shot: a capsule from one bone to another.</summary>
/// <param name="Swing">Degrees by which it can bend away from its rest pose when the body is limp.</param>
public sealed record Flesh(
    string Bone, string End, float Radius, EnemyBodyType Type, EnemyBodySide Side = EnemyBodySide.Middle, float Swing = 60);

/// <summary>The radii of a body, for its colliders.</summary>
public sealed record Girth(
    float Hips = 0.16f,
    float Belly = 0.15f,
    float Chest = 0.19f,
    float Head = 0.13f,
    float UpperArm = 0.07f,
    float Forearm = 0.06f,
    float Thigh = 0.09f,
    float Shin = 0.07f)
{
    public IEnumerable<Flesh> Parts() =>
    [
        new(Bones.Hips, Bones.Spine, Hips, EnemyBodyType.Spine),
        new(Bones.Chest, Bones.Neck, Chest, EnemyBodyType.Spine, Swing: 40),
        new(Bones.Spine, Bones.Chest, Belly, EnemyBodyType.Spine, Swing: 40),
        new(Bones.Head, Bones.Crown, Head, EnemyBodyType.Head, Swing: 65),
        .. Limbs(Bones.Left, EnemyBodySide.Left),
        .. Limbs(Bones.Right, EnemyBodySide.Right),
    ];

    private Flesh[] Limbs(string suffix, EnemyBodySide side) =>
    [
        new(Bones.UpperArm + suffix, Bones.Forearm + suffix, UpperArm, EnemyBodyType.Arm, side, Swing: 140),
        new(Bones.Forearm + suffix, Bones.Hand + suffix, Forearm, EnemyBodyType.Arm, side, Swing: 100),
        new(Bones.Thigh + suffix, Bones.Shin + suffix, Thigh, EnemyBodyType.Leg, side, Swing: 85),
        new(Bones.Shin + suffix, Bones.Foot + suffix, Shin, EnemyBodyType.Leg, side, Swing: 95),
    ];
}
