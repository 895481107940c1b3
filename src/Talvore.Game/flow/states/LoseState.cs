/*
 * Shows the lose screen and turns its two buttons into state changes: quit leads to MainMenuState,
 * restart to PrepareGameState. PreLoseState enters it after its delay.
 */
using Talvore.Main;
using Talvore.StateMachine;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.GameState;

public sealed class LoseState : AbstractMainGameState
{
    [Inject] private readonly MainGameStates mainGameStates = null!;
    [Inject] private readonly LoseWidget loseWidget = null!;
    [Inject] private readonly UIScreensController screensController = null!;
    [Inject] private readonly KawaseBlurFeature kawaseBlurFeature = null!;

    public override void Enter()
    {
        // The blur is handed over as a callback, so the screens controller decides when it comes
        // on.
        screensController.ShowUIScreen(UIScreenEnum.Lose, kawaseBlurFeature.EnableUIFeature);
        loseWidget.OnQuit += EnterMainMenu;
        loseWidget.OnRestartLevel += EnterRestartLevel;
    }

    public override void Exit()
    {
        loseWidget.OnQuit -= EnterMainMenu;
        loseWidget.OnRestartLevel -= EnterRestartLevel;
        // Done here rather than in the handlers, so both ways out remove the blur.
        kawaseBlurFeature.DisableUIFeature();
    }

    private void EnterMainMenu() => mainGameStates.EnterState<MainMenuState>();

    private void EnterRestartLevel() => mainGameStates.EnterState<PrepareGameState>();
}
