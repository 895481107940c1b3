using Talvore.Animation;
using Talvore.EnemyAI.State;
using Talvore.StateMachine;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>
/// The configurable monster: it flinches, can be knocked over, and by its slots patrols a level or comes out in an arena.
/// </summary>
public sealed class DynamicEnemyAIBehaviour : AbstractRagdollEnemyAIBehaviour
{
    public DynamicEnemyAIAnimator Animator = null!;

    /// <summary>It stays on its feet for a moment after death, unless a blow knocks it over.</summary>
    public bool WaitForDeadAfterTime = true;

    public override EnemyAIAnimator CommonAnimator => Animator;

    public void EnterState<T>() where T : DynamicEnemyAIAbstractState, new() => Machine.EnterState<T, DynamicEnemyAIBehaviour>(this);

    public override void SetState(IGameState? state) => Machine.EnterState(state ?? new DynamicEnemyAIAggressiveIdleState(), this);

    public override void EnterAggressiveIdleState() => EnterState<DynamicEnemyAIAggressiveIdleState>();

    public override void EnterChaseTargetState() => EnterState<DynamicEnemyAIChaseTargetState>();

    public override void EnterHitTargetState() => EnterState<DynamicEnemyAIHitTargetState>();

    public override void EnterDeadState() => EnterState<DynamicEnemyAIDeadState>();

    /// <summary>A one-time monster that patrols once the player comes near, and that a stop trigger sends home.</summary>
    public void PreparePatrolBehaviour()
    {
        (initialState, onEnterMySpaceState) = (new DynamicEnemyAIDisabledState(), new DynamicEnemyAIPatrolState());
        (hasPreventMoveState, onPreventMove, hasExitMySpaceState) = (true, new DynamicEnemyAIDisappearAndTransferToPatrol(), false);
        SingleUse.SceneObject.SetActive(true);
        SingleUse.MakeSingleUse();
    }

    /// <summary>A monster that fades in when its wave comes. The arena, not the monster, remembers the fight.</summary>
    public void PrepareArenaBehaviour()
    {
        (initialState, onEnterMySpaceState) =
            (new DynamicEnemyAIDisabledAndNonVisibleState(), new DynamicEnemyAIAppearAndEnterChaseTargetState());
        (hasPreventMoveState, hasExitMySpaceState) = (false, false);
        SingleUse.SceneObject.SetActive(false);
        SingleUse.UnMakeSingleUse();
    }

    /// <summary>For authoring: adds the components of walking that are missing, and takes each part from this object or below it.</summary>
    public void AddMissingAndGetAllComponents()
    {
        AddIfMissing<PathAgent>();
        AddIfMissing<DestinationSetter>();
        AddIfMissing<AvoidanceAgent>();
        AddIfMissing<AnimationEventHandler>();
        Animator = Part<DynamicEnemyAIAnimator>();
        GetAllComponents();
    }

    protected override void WhenCreated()
    {
        if (!TrySetup()) return;
        EnterInitialState();
        ListenToHub();
    }

    private void AddIfMissing<T>() where T : Component, new()
    {
        if (!SceneObject.Has<T>()) SceneObject.Add(new T());
    }
}
