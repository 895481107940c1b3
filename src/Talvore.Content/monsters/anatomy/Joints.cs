using Talvore.Kit;

namespace Talvore.Content;

/// <summary>Makes skeletons from joints given in centimetres. Limbs are given for the right side.</summary>
public static class Joints
{
    private const float Centimetre = 0.01f;

    /// <summary>Knees and elbows bend the way that they stick out here.</summary>
    /// <param name="back">Hips, spine, chest, neck, head and crown.</param>
    /// <param name="arm">Shoulder, elbow, wrist and the tip of the claws.</param>
    /// <param name="leg">Hip, knee and ankle.</param>
    public static Skeleton Of(Xyz[] back, Xyz[] arm, Xyz[] leg) =>
        Armless(back, leg).Pair(Bones.Chest, [Bones.UpperArm, Bones.Forearm, Bones.Hand, Bones.Claw], arm);

    /// <summary>For a body whose arms differ.</summary>
    public static Skeleton Armless(Xyz[] back, Xyz[] leg) => new Skeleton()
        .Chain(null, [Bones.Hips, Bones.Spine, Bones.Chest, Bones.Neck, Bones.Head, Bones.Crown], back)
        .Chain(Bones.Head, [Bones.Jaw], back[4] + (0, 1, 1))
        .Pair(Bones.Hips, [Bones.Thigh, Bones.Shin, Bones.Foot], leg);

    /// <summary>Adds bones, each below the one before.</summary>
    public static Skeleton Chain(this Skeleton skeleton, string? parent, string[] names, params Xyz[] joints)
    {
        for (var i = 0; i < names.Length; i++) skeleton.Add(names[i], i == 0 ? parent : names[i - 1], joints[i].Vector * Centimetre);
        return skeleton;
    }

    /// <summary>Adds a chain on each side. The parent, too, may be one of a pair.</summary>
    public static Skeleton Pair(this Skeleton skeleton, string parent, string[] names, params Xyz[] joints)
    {
        foreach (var (side, sign) in Bones.Sides)
        {
            Xyz[] placed = [.. joints.Select(joint => joint with { X = joint.X * sign })];
            skeleton.Chain(skeleton.Has(parent) ? parent : parent + side, [.. names.Select(name => name + side)], placed);
        }
        return skeleton;
    }
}
