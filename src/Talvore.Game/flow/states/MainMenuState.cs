/*
 * Puts the scene back into its menu condition and routes the main menu's buttons to other states.
 * Enter can follow start-up, a pause, a lost game, a failed load or a secondary screen, so it sets
 * lighting, cursor, level, player, cameras and sky without asking what came before. The widget's
 * events are attached at the end of Enter and detached in Exit. Play may stop first at the
 * difficulty picker, while the menu is still the current state.
 */
using Talvore.Audio;
using Talvore.Camera;
using Talvore.DataAssets;
using Talvore.DataAssets.Composition;
using Talvore.Main;
using Talvore.Player.State;
using Talvore.StateMachine;
using Talvore.Tools;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.GameState;

public sealed class MainMenuState : AbstractMainGameState
{
    [Inject] private readonly UIScreensController screensController = null!;
    [Inject] private readonly MainMenuWidget mainMenuWidget = null!;
    [Inject] private readonly MainGameStates mainGameStates = null!;
    [Inject] private readonly LevelHolder levelHolder = null!;
    [Inject] private readonly RendererActivator rendererActivator = null!;
    [Inject] private readonly UIMainBackground uIMainBackground = null!;
    [Inject] private readonly GameCursor gameCursor = null!;
    [Inject] private readonly PlayerGameStates playerGameStates = null!;
    [Inject] private readonly VirtualCamera virtualCamera = null!;
    [Inject] private readonly Sparks sparks = null!;
    [Inject] private readonly SkyboxController skyboxController = null!;
    [Inject] private readonly SceneLighting sceneLighting = null!;
    [Inject] private readonly UIAudioManager uIAudioManager = null!;
    [Inject] private readonly ChooseGameDifficulty chooseGameDifficulty = null!;
    [Inject] private readonly WaitLoadingSpinnerDots waitLoadingSpinnerDots = null!;

    public override void Enter()
    {
        sceneLighting.AmbientColorDay();
        sceneLighting.DisableMainLighting();
        gameCursor.ShowCursorWithLoop();
        levelHolder.TryReleaseAndDestroyCurrentLevel();
        playerGameStates.EnterState<PlayerDisabledState>();
        uIMainBackground.Close();
        // PlayGameState.Enter calls RenderEverything to widen this again.
        rendererActivator.RenderUI();
        virtualCamera.CloseAllVirtualCameras();
        virtualCamera.ResetMainCameraTransform();
        // The sparks and the menu music are ended by PrepareGameState.Enter, not by this state's
        // Exit.
        sparks.Open();
        uIAudioManager.PlayMainMenuMusic();
        skyboxController.ChangeToMainMenu();
        screensController.ShowUIScreen(UIScreenEnum.MainMenu);
        // Play loads the stored level, and PrepareGameState casts the same index to choose its
        // background. With a stored index of 4, both places ask for background value 4.
        waitLoadingSpinnerDots.Foresee((LoadingBackgroundType)LevelProps.ImmutableValue.StoredLevelIndex);

        // Each subscription below needs its match in Exit; without it, the handler would run twice
        // for one click after the next visit.
        mainMenuWidget.OnGoToSettings += EnterSettings;
        mainMenuWidget.OnPlayGame += EnterPrepareGameState;
        mainMenuWidget.OnGoToLevels += EnterLevels;
        mainMenuWidget.OnCredits += OpenCredits;
        mainMenuWidget.OnHelpAndGuide += OpenHelpAndGuide;
        mainMenuWidget.OnGameExit += OnGameExit;
        mainMenuWidget.OnHUD += EnterHUD;
    }

    public override void Exit()
    {
        mainMenuWidget.OnGoToSettings -= EnterSettings;
        mainMenuWidget.OnPlayGame -= EnterPrepareGameState;
        mainMenuWidget.OnGoToLevels -= EnterLevels;
        mainMenuWidget.OnCredits -= OpenCredits;
        mainMenuWidget.OnHelpAndGuide -= OpenHelpAndGuide;
        mainMenuWidget.OnGameExit -= OnGameExit;
        mainMenuWidget.OnHUD -= EnterHUD;
    }

    private void EnterPrepareGameState()
    {
        // With a difficulty already chosen, loading starts at once. Otherwise the picker opens and
        // PrepareGameState is entered from its selection handler.
        if (GameSettings.ImmutableValue.SettingsGameDifficulty.IsDifficultyChosen)
        {
            mainGameStates.EnterState<PrepareGameState>();
            return;
        }

        chooseGameDifficulty.TryOpen();
        chooseGameDifficulty.OnSelectAnyButton += ChooseGameDifficultyOnSelectAnyButton;
    }

    private void ChooseGameDifficultyOnSelectAnyButton()
    {
        mainGameStates.EnterState<PrepareGameState>();
        chooseGameDifficulty.OnSelectAnyButton -= ChooseGameDifficultyOnSelectAnyButton;
    }

    private void EnterSettings() => Visit<SettingsState>();

    private void OpenHelpAndGuide() => Visit<HelpAndGuideState>();

    private void EnterHUD() => Visit<HUDState>();

    /// <summary>
    /// Levels and credits need no recorded way back, because both override EnterGoBackState to
    /// return to this menu.
    /// </summary>
    private void EnterLevels() => mainGameStates.EnterState<LevelsState>();

    private void OpenCredits() => mainGameStates.EnterState<CreditsState>();

    private static void OnGameExit() => App.Quit();

    private void Visit<T>() where T : SecondaryMenuState
    {
        // Recorded before the switch, so that the visited screen's EnterGoBackState leads back
        // here. PauseState does the same with itself, which lets one settings screen serve both.
        mainGameStates.SetGoBackState<MainMenuState>();
        mainGameStates.EnterState<T>();
    }
}
