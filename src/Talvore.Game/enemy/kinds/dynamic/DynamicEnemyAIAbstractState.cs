/*
 * Gives the configurable enemy's states a shared answer to hits: a critical one knocks it out,
 * others run an optional fallback.
 */
using Talvore.EnemyAI.State;
using Talvore.Player.Equipment;

namespace Talvore.EnemyAI;

public abstract class DynamicEnemyAIAbstractState : AbstractEnemyAIState<DynamicEnemyAIBehaviour>
{
    /// <summary>What a hit without a reaction does.</summary>
    protected Action<EquipmentType> KnockOutIfCritical(Action? otherwise = null) => weapon =>
    {
        if (behaviour.Animator.IsCriticalHit(weapon)) behaviour.EnterState<DynamicEnemyAIKnockedOutState>();
        else otherwise?.Invoke();
    };
}
