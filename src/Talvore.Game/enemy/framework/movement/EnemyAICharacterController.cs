using Talvore.DataAssets;

namespace Talvore.EnemyAI;

/// <summary>An enemy's own capsule, which level triggers notice, and the bound that keeps the player off.</summary>
public sealed class EnemyAICharacterController : Component
{
    public required Collider characterController;
    public required Collider boundCollider;

    public void ChangeLayerToDeadEnemy() => characterController.SceneObject.Layer = LayerMaskNamesProps.ImmutableValue.deadEnemyLayer;

    public void ChangeLayerToEnemy() => characterController.SceneObject.Layer = LayerMaskNamesProps.ImmutableValue.enemyLayer;

    public void EnableBound() => boundCollider.Enabled = true;

    public void DisableBound() => boundCollider.Enabled = false;

    public void Enable() => characterController.Enabled = true;

    public void Disable() => characterController.Enabled = false;
}
