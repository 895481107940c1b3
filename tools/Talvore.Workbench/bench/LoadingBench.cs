using System.Diagnostics;
using System.Globalization;
using Talvore.GameState;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.Workbench;

/// <summary>
/// Each level loaded cold, in a fresh process that starts as the real program does and goes from its main menu into the level, which
/// the autopilot then plays to its end. One process at a time, so that no load shares the processor with another.
/// </summary>
public static class LoadingBench
{
    /// <summary>The subject under which the bench runs one of its own processes.</summary>
    public const string Subject = "cold-start";

    private const double Megabyte = 1 << 20;

    /// <summary>
    /// How long the level is watched once its cover has lifted. Shaders that the driver compiles only now, for want of a rehearsal
    /// under the level's own lighting, come one or two a frame for several seconds.
    /// </summary>
    private const float SecondsShown = 5;

    /// <summary>What a process prints in place of figures when the autopilot did not finish its level.</summary>
    private const string Unfinished = "unfinished";

    /// <param name="plays">Off, each process ends once its level has loaded, and the peak is only that of the loading.</param>
    /// <returns>Why each level that was not played to its end was not; none when all were.</returns>
    public static List<string> Run(Figures figures, bool plays)
    {
        var starts = Campaign.Numbers.Select(level => StartCold(level, plays, figures)).ToList();
        var menus = starts.Select(start => start.Figures["menu_seconds"]).Order().ToList();
        figures.Detail("menu_seconds_max", menus[^1]);
        figures.Report("menu_seconds", menus[menus.Count / 2]);
        figures.Report("level_load_seconds_max", starts.Max(start => start.Figures["load_seconds"]));
        figures.Report("loading_stall_ms_max", starts.Max(start => start.Figures["loading_stall_ms"]));
        figures.Report("peak_rss_mb", starts.Max(start => start.Figures["peak_rss_mb"]));
        return [.. starts.Select(start => start.Unfinished).OfType<string>()];
    }

    /// <summary>In the fresh process: launches, loads the level from the main menu and plays it, printing what that cost.</summary>
    /// <param name="plays">Off, it stops once the level has loaded.</param>
    public static void Measure(int level, bool plays)
    {
        using var process = Process.GetCurrentProcess();

        // With the guns of the levels before, as the autopilot would have them.
        var run = new Playthrough(level) { HasWindow = true, RunsInRealTime = true, Arrange = GameDriver.ChooseAsBefore };
        using var game = run.Launch();

        // The menu counts as drawn once its background is, and all else that it shows, and it has faded fully in.
        game.WaitUntil(() => game.State == typeof(MainMenuState) && game.IsSettled && IsFullyShown(game), seconds: 60);
        Print("menu_seconds", (DateTime.Now - process.StartTime).TotalSeconds);
        game.WaitForMenu();

        game.Click(game.Get<MainMenuWidget>().playButton);
        var (clock, processorBefore) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);

        // What is made, sent or collected after the play state begins, behind the lifting cover or once the level shows, stalls the
        // player as much as what comes before it.
        var loading = FrameTimes.Watch(game, () => game.WaitFor<PlayGameState>(seconds: 120));
        Print("load_seconds", clock.Elapsed.TotalSeconds);
        Print("load_processor_seconds", (Environment.CpuUsage.TotalTime - processorBefore).TotalSeconds);
        var showing = FrameTimes.Watch(game, () =>
        {
            game.WaitForPlay();
            game.Run(SecondsShown);
        });
        FrameTimes[] stages = [loading, showing];
        var worst = stages.MaxBy(frames => frames.Longest)!;
        Print("loading_stall_ms", worst.Longest);
        Print("longest_frame_loading_ms", loading.Longest);
        Print("longest_frame_showing_ms", showing.Longest);
        Print("collecting_in_stall_ms", worst.CollectingInLongest);
        Print("load_collecting_ms", stages.Sum(frames => frames.CollectingMs));
        process.Refresh();
        Print("loaded_rss_mb", process.WorkingSet64 / Megabyte);
        Print("loading_peak_rss_mb", process.PeakWorkingSet64 / Megabyte);

        if (plays) Play(game, run.PilotFor(game), level);
        process.Refresh();
        Print("heap_mb", GC.GetTotalMemory(forceFullCollection: false) / Megabyte);
        Print("heap_committed_mb", GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte);
        Print("rss_mb", process.WorkingSet64 / Megabyte);
        PrintMemoryKinds();
        Print("peak_rss_mb", process.PeakWorkingSet64 / Megabyte);
    }

    /// <summary>To its end, drawing a frame in several so that all that it shows is made and sent as it would be.</summary>
    private static void Play(GameDriver game, Autopilot pilot, int level)
    {
        game.Pace = Pace.Glimpsed;
        var clock = Stopwatch.StartNew();
        try
        {
            while (pilot.Finished < level) pilot.Step();
        }
        catch (DriverException stuck)
        {
            // The memory that it took until then still counts.
            Console.WriteLine($"{Unfinished}: {stuck.Message.ReplaceLineEndings(" ")}");
        }

        Print("play_seconds", clock.Elapsed.TotalSeconds);
    }

    /// <summary>What the system says the memory is: the process's own, or mapped files such as the runtime's and the drivers' code.</summary>
    private static void PrintMemoryKinds()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status)) return;
        foreach (var line in File.ReadLines(status).Where(line => line.StartsWith("RssAnon:") || line.StartsWith("RssFile:")))
        {
            var parts = line.Split([' ', '\t', ':'], StringSplitOptions.RemoveEmptyEntries);
            Print($"{parts[0].ToLowerInvariant().Replace("rss", "rss_")}_mb", double.Parse(parts[1], CultureInfo.InvariantCulture) / 1024);
        }
    }

    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value}"));

    private static bool IsFullyShown(GameDriver game)
    {
        var menu = game.Get<UIScreensController>().uIScreensKVP.dictionary[UIScreenEnum.MainMenu];
        return menu.canvasGroup.Alpha >= 1;
    }

    private static (Dictionary<string, double> Figures, string? Unfinished) StartCold(int level, bool plays, Figures figures)
    {
        string[] arguments = ["bench", Subject, "--level", $"{level}", .. plays ? Array.Empty<string>() : ["--frames", "0"]];
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        var printed = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0) throw new DriverException($"The cold start of level {level} failed, with exit code {child.ExitCode}.");
        var lines = printed.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(": ", 2)).ToList();
        var found = lines.Where(parts => parts.Length == 2 && double.TryParse(parts[1], CultureInfo.InvariantCulture, out _))
            .ToDictionary(parts => parts[0], parts => double.Parse(parts[1], CultureInfo.InvariantCulture));
        figures.Detail($"level_{level}", level);
        foreach (var (name, value) in found) figures.Detail($"  {name}", value);
        var why = lines.Find(parts => parts is [Unfinished, _])?[1];
        return (found, why is null ? null : $"The autopilot did not finish level {level}: {why}");
    }
}
