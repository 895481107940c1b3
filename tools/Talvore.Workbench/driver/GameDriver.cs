using System.Runtime.CompilerServices;
using Talvore.DataAssets;
using Talvore.Desktop;
using Talvore.GameState;
using Talvore.Main;
using Talvore.StateMachine;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.Workbench;

/// <summary>The whole game, with its real content, cranked by hand and worked through the input devices.</summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly DriverOptions options;
    private readonly List<string> errors = [];
    private GameHost host = null!;
    private GameWindow? window;
    private MainGameStates? mainStates;
    private PlayerGameStates? playerStates;
    private bool isExpectingErrors;

    /// <summary>Starts at the loader scene, as the program does.</summary>
    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ?? new DriverOptions();
        Log.Written += Record;
        Start(this.options.Save, this.options.Arrange);
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame, also of those that pass inside a wait or a click.</summary>
    public event Action? Stepped;

    /// <summary>Matters only with a window.</summary>
    public Pace Pace { get; set; }

    /// <summary>The frames of which a glimpsed pace draws one.</summary>
    public const int GlimpseEvery = 8;

    public bool HasWindow => window is not null;

    /// <summary>What is drawn shows all that the scene holds; always so without a window.</summary>
    public bool IsSettled => window?.IsSettled ?? true;

    /// <summary>Whether the frame that is being stepped will be drawn.</summary>
    public bool IsDrawing { get; private set; }

    /// <summary>The class of the main state; none before the main menu is first reached.</summary>
    public Type? State => (mainStates ??= Find<MainGameStates>())?.CurrentStateType;

    public Type? PlayerState => (playerStates ??= Find<PlayerGameStates>())?.CurrentStateType;

    public int LevelIndex => Get<LevelHolder>().Index;

    /// <summary>A returning player, who has chosen a language and a difficulty, at the main menu.</summary>
    public static GameDriver AtMenu(DriverOptions? options = null) => Returning(options, level: null, game => game.WaitForMenu());

    /// <summary>A returning player whose save stands at the level, and who has pressed Play and can now move.</summary>
    public static GameDriver InLevel(int level, DriverOptions? options = null) => Returning(options, level, game => game.Play());

    /// <summary>Stores the language and the difficulty that a first launch would ask for.</summary>
    public static void ChooseAsBefore()
    {
        GameSettings.ImmutableValue.Language.SelectInitialLanguage();
        GameSettings.ImmutableValue.SettingsGameDifficulty.ChooseDifficulty();
    }

    /// <summary>A state, or a component of which the scene holds one.</summary>
    public T Get<T>() => Scene.Active.Container.Resolve<T>();

    /// <summary>The first component of the type, active or not.</summary>
    public T? Find<T>() where T : class => Scene.Active.All<T>().FirstOrDefault();

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            IsDrawing = window is not null && Pace != Pace.Unseen && (Pace != Pace.Glimpsed || Clock.Frame % GlimpseEvery == 0);
            Stepping?.Invoke();
            if (window is not null && !options.RunsInRealTime) Display.TargetFrameRate = (int)MathF.Round(1 / options.FrameSeconds);
            var realSeconds = window?.BeginFrame(waits: Pace == Pace.True);
            if (window is { IsCloseRequested: true }) throw new DriverException("The window was closed.");
            host.Step(options.RunsInRealTime && Pace == Pace.True ? realSeconds ?? options.FrameSeconds : options.FrameSeconds);
            if (IsDrawing) window!.ShowFrame();
            Stepped?.Invoke();
            StopAtErrors();
        }
    }

    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>False when the game time ran out first.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds = 30)
    {
        for (var left = FramesIn(seconds); left > 0 && !condition(); left--) Step();
        return condition();
    }

    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new DriverException($"Waited {seconds} s for {what}, in {State?.Name} and {PlayerState?.Name}.");
    }

    /// <summary>Waits for a main state or a player state.</summary>
    public void WaitFor<TState>(float seconds = 30) where TState : IGameState =>
        WaitUntil(() => State == typeof(TState) || PlayerState == typeof(TState), seconds, typeof(TState).Name);

    /// <summary>Waits for the main menu, and closes the rating prompt on a launch that shows it.</summary>
    public void WaitForMenu()
    {
        WaitFor<MainMenuState>();
        Run(2 * UIProps.ImmutableValue.ScreenFadeDuration);
        if (Find<Tools.RateThisGame>()?.closeButton is { IsRunning: true } close) Click(close);
    }

    /// <summary>Waits until the player can move and the loading screen has gone.</summary>
    public void WaitForPlay()
    {
        WaitFor<PlayGameState>();
        var cover = Get<FadeInOut>().SceneObject;
        WaitUntil(() => !cover.IsActive);
    }

    /// <summary>From the main menu into the stored level. A difficulty must have been chosen.</summary>
    public void Play()
    {
        WaitForMenu();
        Click(Get<MainMenuWidget>().playButton);
        WaitForPlay();
    }

    /// <summary>Ends the game as closing the window does, launches it again from what it saved, and waits for the main menu.</summary>
    public void Restart(Action? arrange = null)
    {
        Stop();
        Start(Preferences.Store.ToJson(), arrange);
        WaitForMenu();
    }

    /// <summary>Runs steps that are meant to log errors, and hands those back.</summary>
    public string[] Expecting(Action steps)
    {
        isExpectingErrors = true;
        steps();
        isExpectingErrors = false;
        return TakeErrors();
    }

    public void Dispose()
    {
        Stop();
        Log.Written -= Record;
        StopAtErrors();
    }

    private static GameDriver Returning(DriverOptions? options, int? level, Action<GameDriver> advance)
    {
        options ??= new DriverOptions();
        var game = new GameDriver(options with { Arrange = PrepareSave + options.Arrange });
        try
        {
            advance(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }

        void PrepareSave()
        {
            ChooseAsBefore();
            if (level is { } index) LevelProps.ImmutableValue.LevelData = index;
        }
    }

    private void Start(string? save, Action? arrange)
    {
        host = new GameHost(options.Seed, save is null ? null : PreferenceStore.FromJson(save)) { RunsInRealTime = options.RunsInRealTime };
        Devices.Touchscreen.FeedPresence(options.HasTouchscreen);
        GameContent.PaintFirstPicture();
        window = options.HasWindow ? new GameWindow(VirtualScreen.OpenWindow(isHidden: false), feedsDevices: false) : null;
        (mainStates, playerStates) = (null, null);
        GameContent.Install();
        arrange?.Invoke();
        GameContent.OpenFirstScene();
    }

    private void Stop()
    {
        host.Dispose();
        window?.Dispose();
        window = null;
    }

    private int FramesIn(float seconds) => (int)MathF.Round(seconds / options.FrameSeconds);

    private void Record(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error) return;
        lock (errors) errors.Add(entry.Text);
    }

    private string[] TakeErrors()
    {
        lock (errors)
        {
            string[] taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    private void StopAtErrors()
    {
        if (errors.Count > 0 && options.StopsAtErrors && !isExpectingErrors)
            throw new DriverException($"The game logged errors by frame {Clock.Frame}:\n{string.Join('\n', TakeErrors().Take(5))}");
    }
}
