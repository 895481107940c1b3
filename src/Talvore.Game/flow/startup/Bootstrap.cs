/*
 * Starts the main scene when the component is created: settings are loaded, cursor and input
 * helpers are set up, and then the stored language choice decides the path. If a language is
 * already selected, the game starts at once; otherwise the picker opens and its selection event
 * carries on. Both paths meet in CloseLanguagePickerAndPlay, which runs SetupAndPlayGame and so
 * ends in MainMenuState. Destruction clears the object pools and the scene's cancellation tokens.
 */
using Talvore.DataAssets;
using Talvore.GameState;
using Talvore.InputSystem;
using Talvore.Mobile.InputSystem;
using Talvore.Player;
using Talvore.Player.State;
using Talvore.StateMachine;
using Talvore.Tools;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.Main;

/// <summary>Brings the main scene up. It must be created last, when every screen has hidden itself.</summary>
public sealed class Bootstrap : Component
{
    [Inject] private readonly MainGameStates mainGameStates = null!;
    [Inject] private readonly PlayerGameStates playerGameStates = null!;
    [Inject] private readonly MainCanvas mainCanvas = null!;
    [Inject] private readonly PlayerSetupManager playerSetupManager = null!;
    [Inject] private readonly VolumeController volumeController = null!;
    [Inject] private readonly GameCursor gameCursor = null!;
    [Inject] private readonly ChooseLanguage chooseLanguage = null!;
    [Inject] private readonly IEnumerable<IGameInputSystem> gameInputSystems = null!;
    [Inject] private readonly VirtualMouseController virtualMouseController = null!;
    [Inject] private readonly UIMobileInput uIMobileInput = null!;
    [Inject] private readonly HUDPositioner hudPositioner = null!;

    private static GameSettings Settings => GameSettings.ImmutableValue;

    public void SetupAndPlayGame()
    {
        LevelProps.ImmutableValue.CheckIfLevelsCountIsRight();
        LevelProps.ImmutableValue.CheckIfLevelIndexIsSame();
        SetupAllInputs();
        // Both machines are initialised before either enters a state, because MainMenuState.Enter
        // drives playerGameStates as well.
        mainGameStates.Initialize();
        playerGameStates.Initialize();
        playerSetupManager.Setup();
        volumeController.SetupAsMainProfile(Settings.Graphics.GetBrightness());
        playerGameStates.EnterState<PlayerDisabledState>();
        mainGameStates.EnterState<MainMenuState>();
    }

    public void SetupAllInputs()
    {
        foreach (var inputSystem in gameInputSystems) inputSystem.Setup();
    }

    protected override void WhenCreated()
    {
        // Runs first, since the language check at the end of this method and the brightness read
        // in SetupAndPlayGame both use these settings.
        Settings.InitSettings();
        LevelProps.ImmutableValue.ResetLevelEnterCount();
        mainCanvas.ScreenSpaceOverlay();
        virtualMouseController.Setup();
        uIMobileInput.SetupAndDisable();
        gameCursor.FindAndCenterCursorOnce();
        gameCursor.DetectInputLoop();
        hudPositioner.TryLoadHUDData();

        if (Settings.Language.IsInitialLanguageSelected) CloseLanguagePickerAndPlay();
        else AskForLanguage();
    }

    protected override void WhenDestroyed()
    {
        ObjectPool.TryClearAndDestroyAllPools();
        CancellationTokenPool.KillPoolInSceneTokens();
    }

    private void AskForLanguage()
    {
        // The picker hides the whole view, so there is no point in drawing it well.
        Settings.Graphics.SetRenderScaleToMinimal();
        chooseLanguage.SetupAndClose();
        chooseLanguage.CloseDotAndOpenLanguagesAsync();
        chooseLanguage.OnAnyLanguageSelection += OnLanguageChosen;
    }

    private void OnLanguageChosen()
    {
        // Writes the current level back to itself. The value stays the same; the call is made for
        // its effect, after AskForLanguage has dropped the render scale to minimal.
        Settings.Graphics.SetQualityLevel(Settings.Graphics.GetQualityLevel());
        CloseLanguagePickerAndPlay();
    }

    private void CloseLanguagePickerAndPlay()
    {
        // Also reached when the language was already known, where the picker was not opened
        // before.
        chooseLanguage.Close();
        SetupAndPlayGame();
    }
}
