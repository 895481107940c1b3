namespace Talvore.StateMachine;

public sealed class StateMachine
{
    private IGameState? currentState;

    public Type? CurrentStateClass => currentState?.GetType();

    /// <summary>The new state is already current while it is entered.</summary>
    public void SetState(IGameState state)
    {
        currentState?.Exit();
        currentState = state;
        state.Enter();
    }
}
