namespace Talvore.EnemyAI;

/// <summary>The spears that pin the Deep boss in its chains.</summary>
public sealed class DeepBossSpears : Component
{
    public const string Open = "Open";

    public required Animator animator;

    public void ReleaseSpears() => animator.SetFlag(Open, true);
    public void InsertSpears() => animator.SetFlag(Open, false);
}
