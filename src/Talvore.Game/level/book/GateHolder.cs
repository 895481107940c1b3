using Talvore.Audio;

namespace Talvore.InLevel;

/// <summary>The gate that opens once the level's book has been read. It is closed again on every visit.</summary>
public sealed class GateHolder : Component
{
    public const string Open = "Open";

    public required Animator animator;
    public required AudioPlayerPreset audioPlayerPreset;
    public bool isGateOpen;

    public void TryOpenGate()
    {
        if (isGateOpen) return;
        animator.SetFlag(Open, true);
        audioPlayerPreset.TryPlayWithSource();
        isGateOpen = true;
    }
}
