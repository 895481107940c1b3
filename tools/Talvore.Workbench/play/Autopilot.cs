using Talvore.GameState;
using Talvore.InLevel;
using Talvore.DataAssets;
using Talvore.Main;
using Talvore.Player.State;
using Talvore.UI.Widget;

namespace Talvore.Workbench;

/// <summary>
/// Plays the game through the input devices alone. It reads the scene in order to see, but never moves the player, heals him
/// or gives him anything.
/// </summary>
public sealed class Autopilot
{
    private const float StepPatience = 90, FightPatience = 600, SecondsPerPage = 1.5f, SecondsBeforePause = 20;

    private readonly GameDriver game;
    private readonly Dice dice;
    private readonly Device? device;
    private readonly List<Tally> tallies = [];
    private LevelPlan? level;
    private float secondsInMenus;
    private readonly HashSet<int> pausedIn = [];
    private readonly Dictionary<string, int> uses = [];
    private Type? lastPlayerState;
    private bool wasHealing, wasFighting;
    private int pauses;
    private bool goesByCard;
    private Controls controls = null!;
    private Wayfarer wayfarer = null!;
    private RopeHands? rope;

    /// <param name="device">The one device that it plays with, from the first launch on; with none, its old mix.</param>
    public Autopilot(GameDriver game, int seed = 0, Device? device = null)
    {
        (this.game, dice, this.device) = (game, new Dice(seed), device);
        if (device is { } one) game.Hand = one switch { Device.Keyboard => Hand.Mouse, Device.Gamepad => Hand.Gamepad, _ => Hand.Touch };
    }

    public IReadOnlyList<Tally> Tallies => tallies;

    /// <summary>How often each thing that a device must be able to work was gone through.</summary>
    public IReadOnlyDictionary<string, int> Uses => uses;

    /// <summary>The last level whose finish was reached.</summary>
    public int Finished { get; private set; }

    /// <summary>How many times a finish was reached.</summary>
    public int Finishes { get; private set; }

    /// <summary>What it is doing, for a caption or a complaint.</summary>
    public string Doing => level is null ? "in the menus" : $"{wayfarer.Step}, from '{level.SpaceAt(controls.Feet)}' {controls.Feet - level.SpaceAt(controls.Feet).Origin:0.#}";

    /// <summary>The foes that are after the player, with the health that they have left.</summary>
    public string Awake => level is null ? "" : string.Join("; ", wayfarer.Threats);

    /// <summary>What it answers when the game asks.</summary>
    public GameDifficulty Difficulty { get; init; } = GameDifficulty.Normal;

    /// <summary>How quick and steady it is.</summary>
    public Skill Skill { get; init; } = Skill.Sharp;

    /// <summary>In one level, before it gives up.</summary>
    public int MostDeaths { get; init; } = 25;

    private Tally Tally => tallies[^1];

    /// <summary>Plays one frame of a level, or does the next thing that a menu needs.</summary>
    /// <exception cref="DriverException">It got stuck, or died too often.</exception>
    public void Step()
    {
        if (game.State == typeof(PlayGameState)) PlayFrame();
        else LeaveMenus();
    }

    /// <summary>Whether the step of the route that it is on is this one.</summary>
    public bool IsOn(RouteStep step) => ReferenceEquals(wayfarer?.Step, step);

    /// <summary>Call after somebody else has had the controls.</summary>
    public void Reorient() => wayfarer?.LoseTheWay();

    private void PlayFrame()
    {
        secondsInMenus = 0;
        if (level is null or { IsDestroyed: true }) EnterLevel();
        if (game.PlayerState == typeof(PlayerReadBookState)) Read();
        else if (game.PlayerState == typeof(PlayerMinigameRopeFindPathState)) controls.Steer(rope!.Steer());
        else if (WantsPause()) controls.Tap(Press.Pause);
        else wayfarer.Act();

        wayfarer.SecondsOnStep += Clock.Delta;
        controls.Apply();
        game.Step();
        CountUses();
        Tally.CountFrame();
        foreach (var step in wayfarer.Missed) Tally.Missed.Add(step.ToString());
        if (game.State == typeof(PreLoseState) && ++Tally.Deaths > MostDeaths) throw new DriverException($"Died {MostDeaths} times, last at: {Doing}.");
        if (game.State != typeof(PlayGameState)) Tally.End();
        if (game.State == typeof(NextLevelState) || game.State == typeof(PrepareGameState)) (Finished, Finishes) = (Tally.Level, Finishes + 1);
        var isFighting = wayfarer.Step.Kind == StepKind.Fight || wayfarer.Threats.Any();

        // A fight met on the way to a step is no time lost on the step: its clock starts again once the fight is over.
        if (wasFighting && !isFighting) wayfarer.SecondsOnStep = 0;
        wasFighting = isFighting;
        if (wayfarer.SecondsOnStep > (isFighting ? FightPatience : StepPatience)) throw new DriverException($"Stuck at: {Doing}. Awake: {Awake}.");
    }

    private void CountUses()
    {
        var isHealing = game.Get<Player.Equipment.PlayerEquipmentAndBehaviourHolder>().HealBehaviour.IsHealActive;
        if (isHealing && !wasHealing) Use("heal");
        if (game.PlayerState != lastPlayerState && UseOf(game.PlayerState) is { } use) Use(use);
        (wasHealing, lastPlayerState) = (isHealing, game.PlayerState);
    }

    private static string? UseOf(Type? playerState) =>
        playerState == typeof(PlayerItemWheelState) ? "item wheel"
        : playerState == typeof(PlayerReadBookState) ? "book"
        : playerState == typeof(PlayerMinigameRopeFindPathState) ? "rope"
        : null;

    private void Use(string thing) => uses[thing] = uses.GetValueOrDefault(thing) + 1;

    private void EnterLevel()
    {
        level = game.Get<LevelHolder>().Level!.SceneObject.Get<LevelPlan>();
        controls = new Controls(game, device);
        wayfarer = new Wayfarer(game, level, controls, dice, Skill);
        rope = level.SceneObject.FindBelow<MinigameRopeFindPath>() is { } puzzle ? new RopeHands(puzzle) : null;
        if (tallies.Count == 0 || Tally.Level != game.LevelIndex) tallies.Add(new Tally(game.LevelIndex));
        Tally.Begin(level.SceneObject);
    }

    /// <summary>The exit key does nothing until the last page has been seen.</summary>
    private void Read()
    {
        if (Clock.Time % SecondsPerPage >= Clock.Delta) return;
        controls.Tap(Press.Leave);
        controls.Tap(Press.NextPage);
    }

    private void LeaveMenus()
    {
        Controls.ReleaseAll();
        game.Step();
        if ((secondsInMenus += Clock.RealDelta) > StepPatience) throw new DriverException($"Stuck in {game.State?.Name}.");
        if (game.State is null && game.Find<ChooseLanguage>()?.englishLanguageButton is { IsRunning: true } english) ChooseLanguage(english);
        else if (game.State == typeof(MainMenuState) && goesByCard) TakeCard();
        else if (game.State == typeof(MainMenuState)) PressPlay();
        else if (game.State == typeof(LoseState)) game.Click(game.Get<LoseWidget>().restartLevelButton);
        else if (game.State == typeof(PauseState)) Paused();
    }

    /// <summary>With one device, it pauses once in each level while nothing threatens, to see that pausing works on it.</summary>
    private bool WantsPause()
    {
        if (device is null || pausedIn.Contains(game.LevelIndex) || Tally.Seconds < SecondsBeforePause || wayfarer.Threats.Any()) return false;
        if (wayfarer.Step.Kind is not (StepKind.GoTo or StepKind.Take) || !controls.IsGrounded) return false;
        return pausedIn.Add(game.LevelIndex);
    }

    /// <summary>
    /// The first pause looks at the help; the first after a finish goes round by the main menu and the level cards. Any other
    /// pause is left at once.
    /// </summary>
    private void Paused()
    {
        var menu = game.Get<PauseWidget>();
        pauses++;
        Use("pause");
        if (device is not null && pauses == 1)
        {
            game.Click(menu.helpAndGuideButton);
            game.WaitFor<HelpAndGuideState>();
            game.Run(1);
            game.Click(game.Get<HelpAndGuideWidget>().backButton);
            game.WaitFor<PauseState>();
            Use("help");
        }
        else if (device is not null && Finishes == 1 && !goesByCard)
        {
            goesByCard = true;
            game.Click(menu.mainMenuButton);
            return;
        }

        Resume(menu);
    }

    /// <summary>By the device's own pause control: monsters go on hurting in a pause, and a death would take the button away.</summary>
    private void Resume(PauseWidget menu)
    {
        if (device == Device.Touch) game.Click(menu.continueButton);
        else if (device == Device.Gamepad) game.Press(PadButton.Start);
        else game.Press(Key.Escape);
        game.TryWaitUntil(() => game.State != typeof(PauseState), seconds: 1);
    }

    private void TakeCard()
    {
        goesByCard = false;
        game.WaitForMenu();
        game.Click(game.Get<MainMenuWidget>().levelsButton);
        var card = game.Get<LevelsWidget>().LevelCards[LevelProps.ImmutableValue.StoredLevelIndex - 1];
        game.Click(card.openLevelButton);
        game.WaitFor<PlayGameState>();
        Use("level card");
    }

    private void ChooseLanguage(Button button)
    {
        game.Click(button);
        game.WaitForMenu();
    }

    private void PressPlay()
    {
        game.WaitForMenu();
        game.Click(game.Get<MainMenuWidget>().playButton);
        var picker = game.Get<ChooseGameDifficulty>();
        if (!DataAssets.GameSettings.ImmutableValue.SettingsGameDifficulty.IsDifficultyChosen)
        {
            game.Click(new[] { picker.easyButton, picker.normalButton, picker.hardButton, picker.extremeButton }[(int)Difficulty]);
        }

        game.WaitFor<PlayGameState>();
    }
}
