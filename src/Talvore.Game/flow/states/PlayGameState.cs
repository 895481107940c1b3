using Talvore.DataAssets.Composition;
using Talvore.InputSystem;
using Talvore.Main;
using Talvore.Player.State;
using Talvore.StateMachine;
using Talvore.Tools;
using Talvore.UI;

namespace Talvore.GameState;

public sealed class PlayGameState : KeyWatchingState
{
    [Inject] private readonly RendererActivator rendererActivator = null!;
    [Inject] private readonly UIScreensController screensController = null!;
    [Inject] private readonly MainGameStates mainGameStates = null!;
    [Inject] private readonly PlayerGameStates playerGameStates = null!;
    [Inject] private readonly MainInputSystem mainInputSystem = null!;
    [Inject] private readonly LevelHolder levelHolder = null!;
    [Inject] private readonly WaitLoadingSpinnerDots waitLoadingSpinnerDots = null!;

    public override void Enter()
    {
        rendererActivator.RenderEverything();
        screensController.ShowInstantUIScreen(UIScreenEnum.Gameplay);
        if (!IsDead) ResumePlayer();
        RunDetection();

        // The next level's loading screen is then ready when this one is finished.
        waitLoadingSpinnerDots.Foresee((LoadingBackgroundType)(levelHolder.Index + 1));
    }

    public override void Exit() => StopDetection();

    protected override void CheckKey()
    {
        // Continuing from a pause would put a player who is still falling back on his feet.
        if (IsDead) return;
        if (mainInputSystem.PauseInputActionWasPressedThisFrame()) mainGameStates.EnterState<PauseState>();
    }

    /// <summary>One who died behind the pause screen falls on until the lose screen; he is not made to die again.</summary>
    private bool IsDead => playerGameStates.CurrentStateType == typeof(PlayerDeadState);

    private void ResumePlayer()
    {
        if (levelHolder.Level!.IsWatcherLevel) playerGameStates.EnterState<PlayerWatcherState>();
        else playerGameStates.EnterState<PlayerFPSState>();
    }
}
