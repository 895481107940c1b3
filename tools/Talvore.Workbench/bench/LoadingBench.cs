using System.Diagnostics;
using Talvore.GameState;
using Talvore.StateMachine;
using Talvore.UI.Widget;

namespace Talvore.Workbench;

/// <summary>Launches the game in a window and goes through all its levels, as the real program does. It must be first in its process.</summary>
public static class LoadingBench
{
    private const float SecondsInMenu = 2, SecondsInLevel = 3;
    private const double Megabyte = 1 << 20;

    public static void Run(Figures figures)
    {
        using var process = Process.GetCurrentProcess();
        var options = new DriverOptions { HasWindow = true, RunsInRealTime = true, Arrange = GameDriver.ChooseAsBefore };
        using var game = new GameDriver(options);
        game.WaitFor<MainMenuState>();
        figures.Report("menu_seconds", (DateTime.Now - process.StartTime).TotalSeconds);
        game.WaitForMenu();
        game.Run(SecondsInMenu);

        var slowest = 0.0;
        foreach (var level in Campaign.Numbers)
        {
            if (level == 1) game.Click(game.Get<MainMenuWidget>().playButton);
            else game.Get<MainGameStates>().EnterState<NextLevelState>();
            var (clock, processorBefore) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
            var frames = FrameTimes.Watch(game, () => game.WaitFor<PlayGameState>());
            slowest = Math.Max(slowest, clock.Elapsed.TotalSeconds);
            figures.Detail($"level_{level}_load_seconds", clock.Elapsed.TotalSeconds);
            figures.Detail("  processor_seconds", (Environment.CpuUsage.TotalTime - processorBefore).TotalSeconds);
            figures.Detail("  longest_frame_ms", frames.Longest);
            game.Run(SecondsInLevel);
            process.Refresh();
            figures.Detail("  heap_mb", GC.GetTotalMemory(forceFullCollection: false) / Megabyte);
            figures.Detail("  rss_mb", process.WorkingSet64 / Megabyte);
            figures.Detail("  peak_rss_mb", process.PeakWorkingSet64 / Megabyte);
        }

        figures.Report("level_load_seconds_max", slowest);
        figures.Report("peak_rss_mb", process.PeakWorkingSet64 / Megabyte);
    }
}
