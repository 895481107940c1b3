namespace Talvore.StateMachine;

/// <summary>The flow of the game: menus, loading, play, pause, losing.</summary>
public sealed class MainGameStates() : AbstractGameStates<AbstractMainGameState>(logsInBold: true)
{
    /// <summary>Where a secondary screen returns to.</summary>
    public AbstractMainGameState? GoBackState { get; set; }

    public void EnterState(AbstractMainGameState state) => Enter(state.GetType());

    public void SetGoBackState<T>() where T : AbstractMainGameState => GoBackState = container.Resolve<T>();

    public void EnterGoBackState() => EnterState(GoBackState!);
}
