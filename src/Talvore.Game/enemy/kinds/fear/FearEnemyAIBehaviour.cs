using Talvore.EnemyAI.State;
using Talvore.StateMachine;

namespace Talvore.EnemyAI;

/// <summary>The monster without a ragdoll. It fights with its arms alone, and an arm can hurt more than once in a swing.</summary>
public sealed class FearEnemyAIBehaviour : AbstractOrdinaryEnemyAIBehaviour
{
    public required FearEnemyAIAnimator Animator;

    public override EnemyAIAnimator CommonAnimator => Animator;

    public void EnterState<T>() where T : FearEnemyAIAbstractState, new() => Machine.EnterState<T, FearEnemyAIBehaviour>(this);

    public override void SetState(IGameState? state) => Machine.EnterState(state!, this);

    public override void EnterAggressiveIdleState() => EnterState<FearEnemyAIAggressiveIdleState>();

    public override void EnterChaseTargetState() => EnterState<FearEnemyAIChaseTargetState>();

    public override void EnterHitTargetState() => EnterState<FearEnemyAIHitTargetState>();

    public override void EnterDeadState() => EnterState<FearEnemyAIDeadState>();

    public override void Activate() => SceneObject.SetActive(true);

    public override void Deactivate() => SceneObject.SetActive(false);

    protected override void WhenCreated()
    {
        if (RetireIfAlreadyUsed()) return;
        SetupHealth();
        Patrol.SetupAndDropParent();
        FOV.Setup();
        ListenToAttackEvents(PrepareArmBlow);
        MakeStateMachine();
        EnterInitialState();
        ListenToHub();
    }

    /// <summary>Only a weapon kills a Fear.</summary>
    protected override void OnForceDie() { }
}
