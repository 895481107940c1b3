using Talvore.ExtensionMethod;
using Talvore.Player.Equipment;

namespace Talvore.EnemyAI.State;

/// <summary>The frame of every attacking state: face the player and strike again and again, until they are dead or have got away.</summary>
/// <param name="chooseHit">Starts one attack.</param>
/// <param name="onEscape">What follows an attack when the player has got away; by default the chase, at once.</param>
public sealed class AttackRound(AbstractWalkingEnemyAIBehaviour enemy, StateVisit visit, Action chooseHit, Action? onEscape = null)
{
    private const float doubleCheckHitAnimationDelay = 1;

    private static readonly string[] MovingStates = [EnemyAIAnimator.WalkTrigger, EnemyAIAnimator.RunTrigger];

    private bool hasLoosedDistance;

    public AttackRound Begin()
    {
        var setter = enemy.DestinationSetter;
        enemy.CollidersManager.EnableAllColliders();
        enemy.CollidersManager.DeactivateAllSceneObjects();
        visit.Listen<Action>(() => hasLoosedDistance = true, h => setter.OnLoseDistanceFromTarget += h, h =>
            setter.OnLoseDistanceFromTarget -= h);
        chooseHit();
        visit.Listen(enemy.CommonAnimator.AnimationEventHandler, EnemyAIAnimator.OnAttackFinishEvent, ReactFromHitOrGetAttack);
        enemy.SmoothLookAt.RunLook(enemy.Transform, enemy.Chaser.CurrentTarget!);
        visit.AtExit(enemy.CollidersManager.DeactivateAllSceneObjects);
        visit.AtExit(enemy.SmoothLookAt.StopLook);
        visit.Run(CatchMissedFinishes());
        return this;
    }

    /// <summary>A hit reaction breaks the attack off; the next move is chosen when it is over.</summary>
    public void TakeHits(Action<EnemyBodySide> flinch, Action<EquipmentType>? onNoReaction = null)
    {
        enemy.TakeHits(visit, BreakOff, Resume, onNoReaction);

        void BreakOff(EnemyBodySide side)
        {
            enemy.CollidersManager.DisableAllColliders();
            // The broken-off clip never gets to switch its limb off, which would then hurt before the next wind-up.
            enemy.CollidersManager.DeactivateAllSceneObjects();
            enemy.PathAgent.StopAI();
            flinch(side);
        }

        void Resume()
        {
            enemy.CollidersManager.EnableAllColliders();
            ReactFromHitOrGetAttack();
        }
    }

    public void ReactFromHitOrGetAttack()
    {
        if (enemy.PlayerInfo.IsDead) enemy.EnterAggressiveIdleState();
        else if (!hasLoosedDistance) chooseHit();
        else if (onEscape is null) enemy.EnterChaseTargetState();
        else onEscape();
    }

    private async FrameTask CatchMissedFinishes()
    {
        while (true)
        {
            await visit.Seconds(doubleCheckHitAnimationDelay);
            if (enemy.CommonAnimator.IsCurrentAnimationState(MovingStates)) ReactFromHitOrGetAttack();
        }
    }
}
