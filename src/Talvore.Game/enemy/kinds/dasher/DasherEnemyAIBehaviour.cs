using Talvore.EnemyAI.State;
using Talvore.StateMachine;

namespace Talvore.EnemyAI;

/// <summary>A fast monster that dodges shots and poisons with its tentacle.</summary>
public sealed class DasherEnemyAIBehaviour : AbstractRagdollEnemyAIBehaviour
{
    public required DasherEnemyAIAnimator Animator;
    public required ParticleEffect BodyAuraEffect, PoisonEffect;
    public required EnemyAIDirections Directions;

    /// <summary>The chance that a shot aimed at it makes it dash.</summary>
    public float DashPossibility;

    /// <summary>The chance that an attack is the tentacle strike.</summary>
    public float PoisonPossibility;

    /// <summary>Raised while it still stands at the place that it dashes from.</summary>
    public EventList OnDashEvent = [];

    public override EnemyAIAnimator CommonAnimator => Animator;

    public void EnterState<T>() where T : DasherEnemyAIAbstractState, new() => Machine.EnterState<T, DasherEnemyAIBehaviour>(this);

    public override void SetState(IGameState? state) => Machine.EnterState(state ?? new DasherEnemyAIAggressiveIdleState(), this);

    public override void EnterAggressiveIdleState() => EnterState<DasherEnemyAIAggressiveIdleState>();

    public override void EnterChaseTargetState() => EnterState<DasherEnemyAIChaseTargetState>();

    public override void EnterHitTargetState() => EnterState<DasherEnemyAIHitTargetState>();

    public override void EnterDeadState() => EnterState<DasherEnemyAIDeadState>();
}
