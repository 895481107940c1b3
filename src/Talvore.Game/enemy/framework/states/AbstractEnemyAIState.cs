using Talvore.StateMachine;

namespace Talvore.EnemyAI.State;

internal interface IStateWithVisit
{
    StateVisit Visit { get; }
}

/// <summary>The base of each kind's own abstract state. What a state starts through its <see cref="Visit"/> ends when it is left.</summary>
public abstract class AbstractEnemyAIState<TBehaviour> : IGameState, IStateWithBehavior<TBehaviour>, IStateWithVisit
    where TBehaviour : Component
{
    protected TBehaviour behaviour = null!;

    public StateVisit Visit { get; private set; } = null!;

    public void SetBehavior(TBehaviour behaviour) => (this.behaviour, Visit) = (behaviour, new(behaviour));

    public abstract void Enter();

    public virtual void Exit() => Visit.End();
}
