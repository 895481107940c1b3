/*
 * Holds the list of interface views and brings a fresh game to any of them. Each Stop carries a
 * delegate that does the last part of the way, by entering a state, clicking a control or opening
 * a widget. Visit prepares the settings, starts the game at the menu or in level 1 as the stop
 * asks, calls that delegate, and lets the game run on a little so the view can settle. The helpers
 * below are the longer delegates and what they share.
 */
using Talvore.DataAssets;
using Talvore.DataAssets.Composition;
using Talvore.GameState;
using Talvore.InLevel;
using Talvore.Localization.DataAssets;
using Talvore.Player.Equipment;
using Talvore.StateMachine;
using Talvore.Tools;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.Workbench;

/// <summary>Every view of the interface, and how to bring the running game to it.</summary>
public static class ScreenTour
{
    /// <summary>
    /// Stored as the level progress for stops at the menu; stops in a level go without it.
    /// </summary>
    private const int FurthestLevel = 7;

    public static IReadOnlyList<Stop> Stops { get; } =
    [
        new("main-menu", _ => { }),
        new("levels", Enter<LevelsState>),
        new("settings", Enter<SettingsState>),
        new("touch-layout", Enter<HUDState>),
        new("help", Enter<HelpAndGuideState>),
        new("credits", Enter<CreditsState>),
        new("play", ShowOverlays, IsInLevel: true),
        new("pause", Enter<PauseState>, IsInLevel: true),
        new("pre-lose", Enter<PreLoseState>, IsInLevel: true),
        new("lose", Enter<LoseState>, IsInLevel: true),
        new("item-wheel", _ => Devices.Keyboard.Feed(Key.X, down: true), IsInLevel: true),
        new("hurt", game => game.Get<DamageScreen>().Activate(), IsInLevel: true),
        new("heal", Heal, IsInLevel: true),
        new("open-list", game => InSettings(game, settings => game.Click(settings.qualityDropDown))),
        new("confirmation", game => InSettings(game, settings => game.Click(settings.resetLevelDataButton))),
        new("difficulty", game => game.Get<ChooseGameDifficulty>().TryOpen()),
        new("language", PickLanguage),
        new("rating", game => game.Get<RateThisGame>().EnableRateGameScreen()),
        new("loading", game => game.Get<WaitLoadingSpinnerDots>().EnableLoadingScreen(LoadingBackgroundType.Level_4, true)),
    ];

    /// <summary>Starts a game and takes it there. The caller disposes of it.</summary>
    public static GameDriver Visit(Stop stop, GameLanguage language, Vector2 windowSize)
    {
        // Window size, language, progress and unlocked equipment go in through Arrange, as part of
        // starting the game, and not after it has started.
        var options = new DriverOptions
        {
            Arrange = () =>
            {
                Display.Size = windowSize;
                LocalizationLanguage.ImmutableValue.SetLanguage(language);
                if (!stop.IsInLevel) LevelProps.ImmutableValue.LevelData = FurthestLevel;
                foreach (var item in PlayerEquipmentAndArmsSettings.ImmutableValue.GetAllEquipmentData()) item.TryUnlock();
            },
        };
        var game = stop.IsInLevel ? GameDriver.InLevel(1, options) : GameDriver.AtMenu(options);
        stop.Reach(game);
        game.Run(seconds: 0.9f);
        return game;
    }

    private static void Enter<TState>(GameDriver game) where TState : AbstractMainGameState =>
        game.Get<MainGameStates>().EnterState<TState>();

    /// <summary>
    /// The settings screen gets a second to open before act clicks in it, and Visit adds 0.9 s for
    /// whatever the click opens.
    /// </summary>
    private static void InSettings(GameDriver game, Action<SettingsWidget> act)
    {
        Enter<SettingsState>(game);
        game.Run(seconds: 1);
        act(game.Get<SettingsWidget>());
    }

    /// <summary>
    /// Puts several overlays into one picture. The counter is told not to close by itself, or it
    /// could be gone after the 0.9 s that Visit runs on.
    /// </summary>
    private static void ShowOverlays(GameDriver game)
    {
        var (counter, hearts) = (game.Get<HealthAndAmmoCountUI>(), game.Get<CrystalHeartScreen>());
        counter.OnEquipmentTypeChange(EquipmentType.M1911);
        counter.Open(autoCloseAfter: false, showSyringe: true);
        // Lock first, unlock after: the picture then shows the left heart unlocked beside locked
        // ones.
        hearts.ForceLockAll();
        hearts.Enable();
        hearts.TryUnlock(CrystalHeartType.Left);
        game.Get<HandPromptsWidget>().Show(showGrabImage: true);
        game.Get<FPSMonitorTextPrompt>().ShowPrompt();
    }

    /// <summary>
    /// With the wait in Visit, the picture comes 1.8 s after the effect starts.
    /// </summary>
    private static void Heal(GameDriver game)
    {
        game.Get<HealScreen>().PlayOnce();
        game.Run(seconds: 0.9f);
    }

    /// <summary>
    /// The opening is asynchronous and not awaited, so the game runs for 2 s to let it get through.
    /// </summary>
    private static void PickLanguage(GameDriver game)
    {
        game.Get<ChooseLanguage>().CloseDotAndOpenLanguagesAsync();
        game.Run(seconds: 2);
    }

    /// <summary>
    /// Name becomes the last part of the shot's name, so it must be unique among the stops.
    /// IsInLevel chooses where the game starts, before Reach is called.
    /// </summary>
    public sealed record Stop(string Name, Action<GameDriver> Reach, bool IsInLevel = false);
}
