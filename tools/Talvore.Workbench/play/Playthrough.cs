using Talvore.DataAssets;
using Talvore.Player;
using Talvore.Player.Equipment;

namespace Talvore.Workbench;

/// <summary>What befalls the player just after each checkpoint.</summary>
public enum Mishap { None, Death, Quit }

/// <summary>A run of the autopilot: the whole game from an empty save, or one level with the guns that come before it.</summary>
public sealed record Playthrough(int? Level = null, int Seed = 0, GameDifficulty Difficulty = GameDifficulty.Normal)
{
    private const int SpareFillings = 3;

    private static readonly (EquipmentType Gun, int FoundIn)[] Guns =
    [
        (EquipmentType.M1911, 1), (EquipmentType.R870, 2), (EquipmentType.Revolver, 3),
        (EquipmentType.AKM, 5), (EquipmentType.HuntingRifle, 7), (EquipmentType.Double, 8),
    ];

    public Skill Skill { get; init; } = Skill.Sharp;
    public Mishap Mishap { get; init; }
    public bool HasWindow { get; init; }

    /// <summary>The one device that the player holds; none is the autopilot's old mix.</summary>
    public Device? Device { get; init; }
    public bool RunsInRealTime { get; init; }

    /// <summary>Frames a second of game time.</summary>
    public int FrameRate { get; init; } = 60;

    /// <summary>The one level begins at its last checkpoint, which is just before its boss if it has one.</summary>
    public bool StartsLate { get; init; }

    /// <summary>Changes the content, at every launch.</summary>
    public Action? Arrange { get; init; }

    public int LastLevel => Level ?? SharedData.LevelCount;

    public GameDriver Launch() =>
        new(new DriverOptions
        {
            Seed = Seed, FrameSeconds = DriverOptions.SecondsOfFrame(FrameRate), HasWindow = HasWindow, RunsInRealTime = RunsInRealTime,
            HasTouchscreen = Device == Workbench.Device.Touch, Arrange = Arrange + PrepareSave,
        });

    public Autopilot PilotFor(GameDriver game) => new(game, Seed, Device) { Difficulty = Difficulty, Skill = Skill };

    /// <param name="afterStep">Called after each of the autopilot's steps.</param>
    /// <exception cref="DriverException">The end was not reached, or with one device held, another gave input.</exception>
    public void Play(GameDriver game, Autopilot pilot, Action? afterStep = null)
    {
        using var alone = Device is { } device ? new OneDevice(game, device, () => pilot.Doing) : null;
        HashSet<(int, Vector3)> passed = [];
        while (pilot.Finished < LastLevel)
        {
            pilot.Step();
            afterStep?.Invoke();
            if (Mishap == Mishap.None || game.State != typeof(GameState.PlayGameState) || Clock.Frame % FrameRate != 0) continue;
            var checkpoint = LevelProps.ImmutableValue.GetCheckpointPositionCurrentLevel(game.LevelIndex);
            if (checkpoint == Vector3.Zero || !passed.Add((game.LevelIndex, checkpoint))) continue;
            if (Mishap == Mishap.Quit) game.Restart(Arrange);
            else game.Get<PlayerCollisions>().InvokeOnGetDamage(PlayerHealthSettings.killDamage);
        }
    }

    /// <summary>Plays it to the end, and gives what each level cost.</summary>
    public IReadOnlyList<Tally> Run()
    {
        using var game = Launch();
        var pilot = PilotFor(game);
        Play(game, pilot);
        return pilot.Tallies;
    }

    private void PrepareSave()
    {
        if (Level is not { } level) return;
        GameSettings.ImmutableValue.Language.SelectInitialLanguage();
        LevelProps.ImmutableValue.LevelData = level;
        if (StartsLate)
        {
            var last = Campaign.Build(level).Checkpoints.Last().Checkpoint;
            LevelProps.ImmutableValue.SaveNewCheckpointInLevel(level, last.GetPosition(), last.checkpointTransform.Euler);
        }

        var items = PlayerEquipmentAndArmsSettings.ImmutableValue;
        foreach (var (gun, _) in Guns.Where(entry => entry.FoundIn < level))
        {
            items.UnlockEquipment(gun);
            items.GunOf(gun)!.AddMagazine(gun == EquipmentType.AKM ? 1 : SpareFillings);
        }
    }
}
