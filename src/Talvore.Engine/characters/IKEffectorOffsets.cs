namespace Talvore.Engine;

/// <summary>Metres by which parts of the body are drawn away from their animated places, along the character's own axes.</summary>
public sealed record IKEffectorOffsetPreset
{
    public Vector3 Body, LeftShoulder, RightShoulder, LeftThigh, RightThigh, LeftHand, RightHand, LeftFoot, RightFoot;
}

/// <summary>Gives a <see cref="FullBodyIK"/> its offsets while enabled.</summary>
public sealed class IKEffectorOffsets : Component
{
    public IKEffectorOffsetPreset preset = new();

    public void Activate() => Enabled = true;

    public void Deactivate() => Enabled = false;

    public void SwapPreset(IKEffectorOffsetPreset next) => preset = next;
}
