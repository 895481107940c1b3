/*
 * Shows the pre-lose screen with the cursor visible, and moves on to LoseState after
 * EnterLoseScreenDuration seconds from UIProps.
 */
using Talvore.DataAssets;
using Talvore.Main;
using Talvore.StateMachine;
using Talvore.UI;

namespace Talvore.GameState;

/// <summary>The moment between a death and the offer to try again.</summary>
public sealed class PreLoseState : AbstractMainGameState
{
    [Inject] private readonly InvisibleBlocker invisibleBlocker = null!;
    [Inject] private readonly UIScreensController screensController = null!;
    [Inject] private readonly MainGameStates mainGameStates = null!;
    [Inject] private readonly GameCursor gameCursor = null!;

    public override void Enter()
    {
        invisibleBlocker.DisableBlocker();
        screensController.ShowUIScreen(UIScreenEnum.PreLose);
        // Started without being awaited, so Enter returns at once and the cursor is shown while
        // the wait runs. The switch to LoseState comes from this task, not from a button.
        EnterLoseStateAsync().Run();
        gameCursor.ShowCursorWithLoop();
    }

    public override void Exit()
    {
    }

    public async FrameTask EnterLoseStateAsync()
    {
        await Wait.Seconds(UIProps.ImmutableValue.EnterLoseScreenDuration);
        mainGameStates.EnterState<LoseState>();
    }
}
