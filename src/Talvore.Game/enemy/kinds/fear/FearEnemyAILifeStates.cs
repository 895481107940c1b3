/*
 * The states for being switched off, appearing and dying. The first three are single calls into
 * shared steps on the behaviour, while the death state chooses its own fall and then schedules the
 * dissolve.
 */
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.EnemyAI.State;

public sealed class FearEnemyAIDisabledState : FearEnemyAIAbstractState
{
    public override void Enter() => behaviour.WaitSwitchedOff(Visit);
}

public sealed class FearEnemyAIDisabledAndNonVisibleState : FearEnemyAIAbstractState
{
    public override void Enter() => behaviour.WaitDissolved(Visit);
}

public sealed class FearEnemyAIAppearAndEnterChaseTargetState : FearEnemyAIAbstractState
{
    public override void Enter() => behaviour.AppearAndChase();
}

/// <summary>Falls in an animation that suits the weapon, lies, and dissolves.</summary>
public sealed class FearEnemyAIDeadState : FearEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.Die(Visit);
        // The weapon recorded in Health decides first; the random roll is made only for other
        // weapons.
        if (behaviour.Health.DeadFromEquipmentType is EquipmentType.R870 or EquipmentType.Double)
            behaviour.Animator.AnimateDeadFromShotGun();
        else if (RandomPossibilities.IsLessThanSeventyFivePercent()) behaviour.Animator.AnimateDead();
        else behaviour.Animator.AnimateDeadSimple();

        Visit.After(LifeSteps.dissolveAfterTimer, () =>
        {
            behaviour.BodyPartsManager.DisableColliders();
            // Deactivate is handed over as a callback, since calling it here would remove the body
            // as the fade begins.
            behaviour.Effects.FullDissolveEffect(Visit.Guard(behaviour.Deactivate));
        });
    }
}
