using Talvore.InLevel;

namespace Talvore.EnemyAI;

/// <summary>Releases the heads that listen to it, once.</summary>
public sealed class FlyingHeadAITrigger : Component
{
    public required Collider selfCollider;

    public event Action? OnPlayerEnter;

    protected override void WhenCreated() => selfCollider.WhenPlayerFirstEnters(this, () => OnPlayerEnter?.Invoke());
}
