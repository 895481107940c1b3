using Talvore.StateMachine;
using Talvore.Tools;

namespace Talvore.EnemyAI.State;

/// <summary>One enemy's states. Unlike the game's machines it also enters the state that is already current.</summary>
public sealed class EnemyAIStateMachine
{
    public IGameState? CurrentState { get; set; }
    public bool CanShowDebug { get; set; }

    /// <summary>Enters a new object of the state, with no memory of earlier visits.</summary>
    public void EnterState<StateType, BehaviourType>(BehaviourType behaviour)
        where StateType : class, IGameState, IStateWithBehavior<BehaviourType>, new() => EnterState(new StateType(), behaviour);

    public void EnterState<T>(IGameState newState, T behaviour)
    {
        CurrentState?.Exit();
        CurrentState = newState;
        ((IStateWithBehavior<T>)newState).SetBehavior(behaviour);
        newState.Enter();
        if (CanShowDebug) DebugColor.LogBlue("AI: Enter state: " + newState.GetType().Name, true);
    }
}
