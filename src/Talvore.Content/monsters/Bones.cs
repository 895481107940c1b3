namespace Talvore.Content;

/// <summary>The bones that every monster has. Others may lie between them, except within an arm or a leg of one that uses IK.</summary>
public static class Bones
{
    public const string Hips = "hips", Spine = "spine", Chest = "chest", Neck = "neck", Head = "head";

    /// <summary>The far end of the head.</summary>
    public const string Crown = "crown";

    public const string Jaw = "jaw";

    // These come twice, with a side after the name. Left is -X.
    public const string UpperArm = "upperArm", Forearm = "forearm", Hand = "hand", Thigh = "thigh", Shin = "shin", Foot = "foot";

    /// <summary>The far end of the hand, blade or tentacle.</summary>
    public const string Claw = "claw";

    public const string Left = "L", Right = "R";

    /// <summary>Each side's suffix, and the sign of its X.</summary>
    public static readonly (string Suffix, float Sign)[] Sides = [(Left, -1), (Right, 1)];
}
