/*
 * Covers the boss before it fights: hidden, hanging in chains, then released. The hanging state
 * sends the heads out, and their death enters the released state, which starts the chase after 1.5
 * seconds. The Effector_2 pose is blended in by the one and out by the other, so a change to
 * either must keep them paired.
 */
namespace Talvore.EnemyAI.State;

public sealed class DeepBossEnemyAIDisabledNonVisibleState : DeepBossEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.PathAgent.CanMove = false;
        behaviour.ModelParent.SetActive(false);
        // Whatever state comes next, the body is shown again on leaving.
        Visit.AtExit(() => behaviour.ModelParent.SetActive(true));
    }
}

/// <summary>It hangs, and cannot be hurt, for as long as any of its heads has a life left.</summary>
public sealed class DeepBossEnemyAICrucifiedState : DeepBossEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.PathAgent.CanMove = false;
        behaviour.Animator.AnimateCrucified();
        // The props have been hidden since the boss was created, so they are shown before the
        // chains shake.
        behaviour.ExternalItems.EnableExternalItemsAndSelf();
        behaviour.ExternalItems.ShakeChains();
        behaviour.Bleed(Visit);
        behaviour.BlendPoseIn(EffectorOffsetType.Effector_2);
        SendFlyingHeads();
        OnAllFlyingHeadsDead(behaviour.EnterState<DeepBossEnemyAIReleasedState>);
    }

    private void SendFlyingHeads() => ReleaseFlyingHeads(behaviour.CrucifiedGroupReviveLivesCount);
}

/// <summary>The chains fall away.</summary>
public sealed class DeepBossEnemyAIReleasedState : DeepBossEnemyAIAbstractState
{
    public const float chaseAwaitDuration = 1.5f;

    public override void Enter()
    {
        behaviour.Bleed(Visit);
        // The release runs on the props' own component, not on this visit: by default they are
        // hidden after 2 seconds, when the chase has already begun.
        behaviour.ExternalItems.ReleaseAndDisable();
        behaviour.OnReleasedEvent.Invoke();
        Visit.After(chaseAwaitDuration, () =>
        {
            behaviour.BlendPoseOut(EffectorOffsetType.Effector_2);
            behaviour.EnterChaseTargetState();
        });
    }
}
