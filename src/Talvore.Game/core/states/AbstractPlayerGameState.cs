namespace Talvore.StateMachine;

/// <summary>The container makes each state once, so its fields last from one visit to the next.</summary>
public abstract class AbstractPlayerGameState : IGameState
{
    public abstract void Enter();

    public abstract void Exit();
}
