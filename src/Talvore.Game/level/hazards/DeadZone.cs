using Talvore.EnemyAI;

namespace Talvore.InLevel;

/// <summary>A trigger that kills the monsters that enter it. The player's own collisions see to the player.</summary>
public sealed class DeadZone : Component, ITriggerEnter
{
    public required Collider selfCollider;

    public void Disable() => selfCollider.Enabled = false;

    public void WhenTriggerEntered(Collider other) => other.SceneObject.Find<EnemyAIActions>()?.TryInvokeOnForceDie();
}
