/*
 * Defines the play command and turns its options into a Playthrough, which Run launches and plays
 * to the end. After each step of the autopilot a callback folds the player's position into a
 * running hash and, when tracing, prints new steps and deaths. The tallies and a summary are
 * printed at the end, and the exit code is 0 only if the last level was finished and no error was
 * logged.
 */
using System.CommandLine;
using Talvore.Player;

namespace Talvore.Workbench;

public static class PlayCommand
{
    public static Command Create()
    {
        // Left out, it stays null, and the playthrough then runs through to the last level of the
        // game.
        var level = new Option<int?>("--level") { Description = "Plays this level alone, with the guns that come before it." };
        var seed = new Option<int>("--seed");
        var difficulty = new Option<GameDifficulty>("--difficulty") { DefaultValueFactory = _ => GameDifficulty.Normal };
        var skill = new Option<Skill>("--skill")
        {
            Description = "How quick and steady the player is: sharp knows the game, average plays it for the first time.",
            DefaultValueFactory = _ => Skill.Sharp, CustomParser = given => Skill.Named(given.Tokens[0].Value),
        };
        var mishap = new Option<Mishap>("--mishap") { Description = "What befalls the player just after each checkpoint." };
        var window = new Option<bool>("--window") { Description = "Shows the play, at its real pace." };
        var trace = new Option<bool>("--trace") { Description = "Names each step of the route as it is begun, and what the player has left at each death." };
        var frameRate = FrameRateOption();
        var device = new Option<Device?>("--device") { Description = "Plays with this device alone, from the first launch to the end." };
        skill.AcceptOnlyFromAmong([.. Skill.All.Select(each => each.Name)]);
        level.AcceptOnlyFromAmong([.. Campaign.Numbers.Select(number => $"{number}")]);
        var command = new Command("play", "Has the autopilot play, through the input devices alone.")
        {
            level, seed, difficulty, skill, mishap, window, trace, frameRate, device,
        };
        command.SetAction(given => Run(
            new Playthrough(given.GetValue(level), given.GetValue(seed), given.GetValue(difficulty))
            {
                Skill = given.GetValue(skill)!, Mishap = given.GetValue(mishap), HasWindow = given.GetValue(window),
                FrameRate = given.GetValue(frameRate), Device = given.GetValue(device),
            },
            given.GetValue(trace)));
        return command;
    }

    /// <summary>Also the monkey's.</summary>
    public static Option<int> FrameRateOption()
    {
        var frameRate = new Option<int>("--frame-rate")
        {
            Description = $"Frames a second of game time, from {DriverOptions.FewestFramesASecond} to {DriverOptions.MostFramesASecond}.",
            DefaultValueFactory = _ => 60,
        };
        frameRate.Validators.Add(given =>
        {
            // Both limits are themselves allowed.
            if (given.GetValueOrDefault<int>() is < DriverOptions.FewestFramesASecond or > DriverOptions.MostFramesASecond)
                given.AddError($"--frame-rate must lie from {DriverOptions.FewestFramesASecond} to {DriverOptions.MostFramesASecond}.");
        });
        return frameRate;
    }

    private static int Run(Playthrough run, bool traces)
    {
        if (run.HasWindow) VirtualScreen.OpenWindow().Dispose();
        var errors = 0;
        // Subscribed before the launch, so that errors logged while the game starts count against
        // the run too.
        Log.Written += entry => errors += entry.Level == LogLevel.Error ? 1 : 0;
        using var game = run.Launch();
        var pilot = run.PilotFor(game);
        var (path, lastStep, deaths) = (0L, "", 0);
        try
        {
            run.Play(game, pilot, afterStep: () =>
            {
                // Steps taken while the game has no state are left out of both the hash and the
                // trace.
                if (game.State is null) return;
                // Multiplying before adding makes the order count: position bits a then b give 31a
                // + b, but b then a give 31b + a. Only the sum of the coordinates goes in, so
                // places with equal sums hash alike.
                path = path * 31 + BitConverter.SingleToInt32Bits(Vector3.Sum(game.Get<PlayerTransform>().Transform.Position));
                // The text is cut at ", from" before comparing, so a change after that point does
                // not print the same step again. The "is var" pattern always matches and merely
                // names the value.
                if (traces && pilot.Doing.Split(", from")[0] is var step && step != lastStep) Console.WriteLine($"{Clock.Time,7:0.0}  {lastStep = step}");
                // Deaths are summed over all levels, and a line is printed only when that total
                // differs from the one last printed.
                if (traces && pilot.Tallies.Sum(tally => tally.Deaths) is var died && died != deaths)
                    Console.WriteLine($"{Clock.Time,7:0.0}  Died {deaths = died}, {pilot.Doing}; left: {pilot.Tallies[^1].Supplies}; awake: {pilot.Awake}");
            });
        }
        catch (DriverException failure)
        {
            // A failure of the driver ends the play but not the report: what was tallied up to
            // then is still printed below.
            Console.WriteLine(failure.Message);
        }

        foreach (var tally in pilot.Tallies) Console.WriteLine(tally);
        if (pilot.Uses.Count > 0) Console.WriteLine($"used: {string.Join(", ", pilot.Uses.OrderBy(use => use.Key).Select(use => $"{use.Key} {use.Value}"))}");
        var finished = pilot.Finished == run.LastLevel;
        // The hash joins the path walked with the stored preferences, so a difference in either
        // can show in it, as 16 hexadecimal digits.
        Console.WriteLine($"""
            finished: {(finished ? "true" : "false")}
            game_seconds: {pilot.Tallies.Sum(tally => tally.Seconds):0.0}
            deaths: {pilot.Tallies.Sum(tally => tally.Deaths)}
            kills: {pilot.Tallies.Sum(tally => tally.Kills)}
            errors: {errors}
            state_hash: {path ^ Dice.SeedOf(Preferences.Store.ToJson()):x16}
            """);
        return finished && errors == 0 ? 0 : 1;
    }
}
