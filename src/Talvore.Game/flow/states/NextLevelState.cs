/*
 * Enters the player's waiting state, reports the finished level, and moves on inside its own
 * Enter.
 */
using Talvore.DataAssets;
using Talvore.Main;
using Talvore.Player.State;
using Talvore.StateMachine;

namespace Talvore.GameState;

/// <summary>Records a finished level and passes straight on to loading the stored one.</summary>
public sealed class NextLevelState : AbstractMainGameState
{
    [Inject] private readonly MainGameStates mainGameStates = null!;
    [Inject] private readonly LevelHolder levelHolder = null!;
    [Inject] private readonly PlayerGameStates playerGameStates = null!;

    public override void Enter()
    {
        playerGameStates.EnterState<PlayerWaitForNextLevelState>();
        // Must precede the switch, because PrepareGameState.Enter reads StoredLevelIndex; in the
        // other order it would read the index from before the level-up.
        LevelProps.ImmutableValue.TryLevelUp(levelHolder.Index);
        mainGameStates.EnterState<PrepareGameState>();
    }

    public override void Exit()
    {
    }
}
