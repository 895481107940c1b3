using Talvore.Content;
using Talvore.DataAssets;
using Talvore.InLevel;
using Talvore.Main;
using Talvore.Player;

namespace Talvore.Workbench;

/// <summary>
/// Whole frames, with the picture and any sound device, while the autopilot fights in one space of the campaign: from the moment
/// that the fight opens until its last monster is dead, or for so many frames. The player is hurt, and heals, but is not let die.
/// </summary>
public sealed record FightBench(int Level, string Space)
{
    /// <summary>Below this the player is lifted back, so that the fight goes on as one. The autopilot heals a little above it.</summary>
    private const int LeastHealth = 35;

    /// <summary>A fight whose monsters have not touched the player for so long hurts him by so much, as a blow of theirs would.</summary>
    private const float UntouchedSeconds = 6;

    private const int Blow = 12;

    /// <summary>Every arena and every boss of the campaign, in order.</summary>
    public static List<FightBench> All()
    {
        using var game = new GameDriver();
        return [.. Campaign.Numbers.SelectMany(level => Campaign.Build(level).Route.Where(IsOwn)
            .Select(step => new FightBench(level, step.Spot.Space.Name)))];
    }

    /// <summary>The step of this fight in the level's plan: the arena's or the boss's own, not one with whoever is awake there.</summary>
    /// <exception cref="DriverException">The space has neither.</exception>
    public RouteStep StepIn(LevelPlan plan) => plan.Route.Find(step => IsOwn(step) && step.Spot.Space.Name == Space)
        ?? throw new DriverException($"Level {Level} has no arena or boss in '{Space}'.");

    public override string ToString() => $"level {Level}, '{Space}'";

    /// <param name="frames">At most; none is the whole fight.</param>
    /// <param name="isGlimpsed">Draws only one frame in several, and times only those: for a quick comparison.</param>
    public FightFigures Measure(int quality, int? frames = null, bool isGlimpsed = false)
    {
        var run = new Playthrough(Level) { HasWindow = true, RunsInRealTime = true };
        using var game = run.Launch();
        var pilot = run.PilotFor(game);
        while (pilot.Tallies.Count == 0) pilot.Step();
        game.WaitForPlay();
        var health = PlayerHealthSettings.ImmutableValue;
        health.MakeInvulnerable();
        GameSettings.ImmutableValue.Graphics.SetQualityLevel(quality);

        var step = StepIn(game.Get<LevelHolder>().Level!.SceneObject.Get<LevelPlan>());
        var arena = step.Target?.Find<Arena>();
        var hasBegun = false;
        arena?.OnArenaStartEvent.AddListener(() => hasBegun = true);

        // An arena's fight opens as its spears rise, whichever step the autopilot is on: it may fight the waves, or all of them, before
        // it has reached the arena's own spot. A boss's fight opens as the autopilot takes the step to him.
        game.Pace = Pace.Unseen;
        while (arena is null ? !pilot.IsOn(step) : !hasBegun)
        {
            if (pilot.Finished == Level) throw new DriverException($"The autopilot left level {Level} without fighting in '{Space}'.");
            pilot.Step();
        }

        health.MakeDamageable();
        var (tally, heals) = (pilot.Tallies[^1], Items.TryGetHeal()!);
        var (kills, damage, deaths, healsBefore, given) = (tally.Kills, tally.Damage, tally.Deaths, heals.HealAmount, 0);
        var (body, lastHealth, touchedAt) = (game.Get<PlayerCollisions>(), health.HealthPoint, Clock.Time);
        game.Pace = isGlimpsed ? Pace.Glimpsed : Pace.Hurried;

        // Mended after each frame has been timed, so that what the mending costs is not counted.
        var times = FrameTimes.Watch(game, () =>
        {
            game.Stepped += Mend;
            for (var left = frames ?? int.MaxValue; left > 0 && step.IsDone?.Invoke() != true; left--) pilot.Step();
            game.Stepped -= Mend;
        });
        if (times.Count == 0) throw new DriverException($"No frame of the fight in {this} was timed: it was over before one was drawn.");
        return new(this, quality, times)
        {
            Kills = tally.Kills - kills,
            DamageTaken = tally.Damage - damage,
            Heals = healsBefore + given - heals.HealAmount,
            Deaths = tally.Deaths - deaths,
        };

        // Hurt reactions, the veil and heals are drawn in every fight; a syringe is always at hand, so that he heals as a player would.
        void Mend()
        {
            if (health.HealthPoint < lastHealth) touchedAt = Clock.Time;
            else if (Clock.Time - touchedAt > UntouchedSeconds)
            {
                body.InvokeOnGetDamage(Blow);
                touchedAt = Clock.Time;
            }

            lastHealth = health.HealthPoint;

            if (!heals.IsAnyHeal())
            {
                Items.AddHeal();
                given++;
            }

            if (health.HealthPoint < LeastHealth) health.IncreaseHealthBy(LeastHealth - health.HealthPoint);
        }
    }

    /// <summary>An arena's fight or a boss's: its foes are its own, and it ends when they are beaten.</summary>
    private static bool IsOwn(RouteStep step) => step is { Kind: StepKind.Fight, Target: not null, IsDone: not null };

    private static PlayerEquipmentAndArmsSettings Items => PlayerEquipmentAndArmsSettings.ImmutableValue;
}

/// <summary>What one fight cost at one quality.</summary>
public sealed record FightFigures(FightBench Fight, int Quality, FrameTimes Times)
{
    public int Kills { get; init; }
    public int DamageTaken { get; init; }
    public int Heals { get; init; }
    public int Deaths { get; init; }
}
