namespace Talvore.EnemyAI.State;

/// <summary>How ordinary monsters wait unseen, appear, die and come back.</summary>
public static class LifeSteps
{
    /// <summary>Seconds that a body lies before it dissolves.</summary>
    public const float dissolveAfterTimer = 5;

    /// <summary>Seconds between a revival and the chase.</summary>
    private const float chaseAwaitTime = 0.5f;

    public static void WaitSwitchedOff(this AbstractOrdinaryEnemyAIBehaviour enemy, StateVisit visit)
    {
        enemy.PathAgent.CanMove = false;
        enemy.Deactivate();
        visit.AtExit(enemy.Activate);
    }

    /// <summary>Waits dissolved as well, so that it can fade in.</summary>
    public static void WaitDissolved(this AbstractOrdinaryEnemyAIBehaviour enemy, StateVisit visit)
    {
        enemy.Effects.FullDissolveEffect(isForce: true);
        enemy.WaitSwitchedOff(visit);
    }

    public static void AppearAndChase(this AbstractOrdinaryEnemyAIBehaviour enemy)
    {
        enemy.Effects.ResetDissolveEffect();
        enemy.EnterChaseTargetState();
    }

    /// <summary>Brings a dead or hidden monster back at its own place, whole, and sends it after the player.</summary>
    public static void Revive(this AbstractRagdollEnemyAIBehaviour enemy, StateVisit visit, Action? beforeChase = null)
    {
        enemy.Effects.FullDissolveEffect(isForce: true);
        PutBack();
        SwitchMotion(false);
        enemy.Activate();
        enemy.RestoreLife();
        enemy.Audio.UnMuteAllAudio();
        enemy.AvoidanceAgent.Enabled = true;
        enemy.PathAgent.CanMove = false;
        enemy.PathAgent.EnableRotation();
        enemy.CommonAnimator.EnableAnimationMotion();
        enemy.BodyPartsManager.IgnoreCollisionWithAllActiveAndInactive();
        enemy.RagdollBalance.DisableCollisionReaction();
        enemy.Ragdoll.State = RagdollState.Alive;
        enemy.CollidersManager.EnableAllColliders();
        enemy.CharacterController.ChangeLayerToEnemy();
        enemy.CharacterController.EnableBound();
        enemy.Chaser.ResetChase();
        enemy.Effects.ResetDissolveEffect();

        // Also when a forced death cuts the pause short: the body must be able to fall.
        visit.AtExit(() => SwitchMotion(true));
        visit.After(chaseAwaitTime, () =>
        {
            beforeChase?.Invoke();
            PutBack();
            enemy.EnterChaseTargetState();
        });

        void PutBack() => (enemy.Transform.LocalPosition, enemy.Transform.Euler) = (Vector3.Zero, Vector3.Zero);

        void SwitchMotion(bool on) => enemy.Ragdoll.Enabled = enemy.PathAgent.Enabled = enemy.CommonAnimator.Animator.Enabled = on;
    }

    public static void RestoreLife(this AbstractEnemyAIBehaviour enemy)
    {
        enemy.Actions.MakeAlive();
        enemy.Actions.ResetForceDead();
        enemy.Health.ResetHealthPoint();
    }

    /// <summary>Announces the death and makes the body harmless and passable.</summary>
    public static void Die(this AbstractOrdinaryEnemyAIBehaviour enemy, StateVisit visit)
    {
        enemy.AvoidanceAgent.Enabled = false;
        enemy.Chaser.ResetChase();
        enemy.SingleUse.TryUse();
        enemy.Actions.TryInvokeOnDead();
        enemy.PathAgent.CanMove = false;
        enemy.CollidersManager.DisableAllColliders();
        enemy.CharacterController.ChangeLayerToDeadEnemy();
        enemy.CharacterController.DisableBound();
        enemy.Bleed(visit);
    }

    /// <param name="limpAfter">Seconds for which it still stands, unless a blow knocks it over.</param>
    public static void DieAsRagdoll(this AbstractRagdollEnemyAIBehaviour enemy, StateVisit visit, float limpAfter = 0)
    {
        enemy.BodyPartsManager.CollideWithAllActiveOnScene();
        enemy.Die(visit);
        enemy.PathAgent.Enabled = false;
        if (limpAfter > 0) visit.After(limpAfter, GoLimp);
        else GoLimp();

        void GoLimp()
        {
            enemy.Ragdoll.State = RagdollState.Dead;
            enemy.RagdollBalance.DisableCollisionReaction();
            visit.After(dissolveAfterTimer, () => enemy.FreezeAndDissolve(visit, enemy.Ragdoll));
        }
    }

    /// <summary>The end of a corpse. One that is revived while it dissolves is not switched off.</summary>
    public static void FreezeAndDissolve(this AbstractEnemyAIBehaviour enemy, StateVisit visit, Ragdoll ragdoll)
    {
        ragdoll.State = RagdollState.Frozen;
        visit.StopListening();
        enemy.Effects.FullDissolveEffectDead(visit.Guard(enemy.Deactivate));
    }
}
