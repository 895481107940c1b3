using Talvore.Player.State;

namespace Talvore.StateMachine;

/// <summary>What the player is doing: walking and fighting, reading, lying dead.</summary>
public sealed class PlayerGameStates() : AbstractGameStates<AbstractPlayerGameState>(logsInBold: false)
{
    public void EnterObserverState() => EnterState<PlayerWatcherState>();
}
