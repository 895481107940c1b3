/*
 * Holds the player, opens the pause screen over a blurred view, and waits for a button or the
 * pause key. Continue and the key both lead to PlayGameState, which gives the player an active
 * state again. Settings, help and HUD are visits that return here, so Enter also runs with a
 * player who is already paused. Exit detaches the handlers and stops the key polling, but leaves
 * cursor and blur to the method that chose the destination.
 */
using Talvore.Audio;
using Talvore.InputSystem;
using Talvore.Main;
using Talvore.Player.State;
using Talvore.StateMachine;
using Talvore.UI;

namespace Talvore.GameState;

/// <summary>The pause menu. It stops the player, not the world.</summary>
public sealed class PauseState : KeyWatchingState
{
    /// <summary>
    /// Player states that may be swapped for PlayerPauseState. A dead player is not listed and so
    /// stays dead; a player already paused is not paused again on return from a visit. A null
    /// current state matches nothing.
    /// </summary>
    private static readonly Type?[] PausableStates = [typeof(PlayerItemWheelState), typeof(PlayerFPSState), typeof(PlayerWatcherState)];

    [Inject] private readonly UIMainBackground uIMainBackground = null!;
    [Inject] private readonly UIScreensController screensController = null!;
    [Inject] private readonly MainGameStates mainGameStates = null!;
    [Inject] private readonly PauseWidget pauseWidget = null!;
    [Inject] private readonly PlayerGameStates playerGameStates = null!;
    [Inject] private readonly KawaseBlurFeature kawaseBlurFeature = null!;
    [Inject] private readonly GameCursor gameCursor = null!;
    [Inject] private readonly UIAudioManager uIAudioManager = null!;
    [Inject] private readonly MainInputSystem mainInputSystem = null!;

    public override void Enter()
    {
        // The player first: leaving the item wheel closes the background.
        if (PausableStates.Contains(playerGameStates.CurrentStateType)) playerGameStates.EnterState<PlayerPauseState>();
        uIMainBackground.Open(isTransparent: false);
        gameCursor.ShowCursorWithLoop();

        pauseWidget.OnMainMenu += EnterMainMenu;
        pauseWidget.OnContinue += EnterPlayGameState;
        pauseWidget.OnSettings += EnterSettings;
        pauseWidget.OnHelpAndGuide += EnterHelpAndGuide;
        pauseWidget.OnHUD += EnterHUD;

        // Exit does not undo this. EnterMainMenu and EnterPlayGameState do, so the blur stays on
        // during visits to settings, help or HUD.
        kawaseBlurFeature.EnableUIFeature();
        screensController.ShowInstantUIScreen(UIScreenEnum.Pause);
        // Polling begins on the next frame. PlayGameState reads the same pause action, so an
        // immediate check would let the press that opened the pause also close it.
        RunDetection();
    }

    public override void Exit()
    {
        uIMainBackground.Close();
        pauseWidget.OnMainMenu -= EnterMainMenu;
        pauseWidget.OnContinue -= EnterPlayGameState;
        pauseWidget.OnSettings -= EnterSettings;
        pauseWidget.OnHelpAndGuide -= EnterHelpAndGuide;
        pauseWidget.OnHUD -= EnterHUD;
        StopDetection();
    }

    protected override void CheckKey()
    {
        if (!mainInputSystem.PauseInputActionWasPressedThisFrame()) return;
        uIAudioManager.PlayClick();
        EnterPlayGameState();
    }

    private void EnterMainMenu()
    {
        kawaseBlurFeature.DisableUIFeature();
        mainGameStates.EnterState<MainMenuState>();
    }

    private void EnterPlayGameState()
    {
        // Hidden on the way back to play alone; the main menu and the visited screens still need
        // the cursor.
        gameCursor.HideCursorAndCloseLoop();
        kawaseBlurFeature.DisableUIFeature();
        mainGameStates.EnterState<PlayGameState>();
    }

    private void EnterSettings() => Visit<SettingsState>();

    private void EnterHelpAndGuide() => Visit<HelpAndGuideState>();

    private void EnterHUD() => Visit<HUDState>();

    private void Visit<T>() where T : SecondaryMenuState
    {
        mainGameStates.SetGoBackState<PauseState>();
        mainGameStates.EnterState<T>();
    }
}
