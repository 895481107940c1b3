/*
 * Turns a state's class into its instance through the container and passes it to a StateMachine,
 * which exits the old state and enters the new. Initialize must come before the first Enter, as
 * there is no machine until then and CurrentStateType is null.
 */
using Talvore.Tools;

namespace Talvore.StateMachine;

/// <summary>A state machine whose states come from the scene's container.</summary>
public abstract class AbstractGameStates<TState>(bool logsInBold) : Component where TState : IGameState
{
    public bool canShowDebug;

    [Inject] protected Container container = null!;
    private StateMachine? stateMachine;

    public Type? CurrentStateType => stateMachine?.CurrentStateClass;

    /// <summary>
    /// A second call begins with an empty machine, and the state that was current gets no Exit.
    /// </summary>
    public void Initialize() => stateMachine = new StateMachine();

    /// <summary>Does nothing when that state is the current one.</summary>
    public void EnterState<T>() where T : TState => Enter(typeof(T));

    public void ShowCurrentState() => Announce(CurrentStateType);

    protected void Enter(Type stateClass)
    {
        if (stateClass == CurrentStateType) return;
        if (canShowDebug) Announce(stateClass);
        stateMachine!.SetState((IGameState)container.Resolve(stateClass));
    }

    private void Announce(Type? stateClass) => DebugColor.LogBlue($"Entering state: {stateClass?.FullName}", logsInBold);
}
