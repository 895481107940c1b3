/*
 * Writes measurements to standard output in the order in which callers hand them over. Named
 * figures go through Report, and Detail passes them on only when details are wanted. The methods
 * for frames and fights pick their figures from FrameTimes, which throws a DriverException if no
 * frame was timed; lines already printed then stay.
 */
namespace Talvore.Workbench;

/// <summary>Prints what was measured, a figure to a line.</summary>
public sealed class Figures(bool showsDetails)
{
    /// <summary>
    /// Rounds to two decimals and drops trailing zeros: 2.50 prints as 2.5, and 0.004 as 0.
    /// </summary>
    public void Report(string name, double value) => Console.WriteLine($"{name}: {value:0.##}");

    /// <summary>A figure that only helps to explain another.</summary>
    public void Detail(string name, double value)
    {
        if (showsDetails) Report($"  {name}", value);
    }

    public void ReportFrames(int quality, FrameTimes times)
    {
        var isDefault = quality == BenchCommand.DefaultQuality;
        Report($"frame_ms_p50_q{quality}", times.Median);
        if (isDefault) Report($"frame_ms_p99_q{quality}", times.Percentile(99));
        // The name carries no quality, so only the default quality may print it.
        if (isDefault) Report("alloc_bytes_per_frame", times.BytesAllocated);
        Detail("longest_frame_ms", times.Longest);
        Detail("processor_ms", times.ProcessorMs);
    }

    /// <summary>Each line is that of the fight that did worst by it.</summary>
    public void ReportWorst(IReadOnlyList<FightFigures> fights)
    {
        // Each maximum is taken separately, so neighbouring lines may come from different fights.
        // Every quality in BenchCommand.Qualities needs at least one fight, as Max throws on an
        // empty sequence of numbers.
        var byDefault = fights.Where(fight => fight.Quality == BenchCommand.DefaultQuality).Select(fight => fight.Times).ToList();
        Report($"frame_ms_p50_q{BenchCommand.DefaultQuality}", byDefault.Max(times => times.Median));
        Report($"frame_ms_p99_q{BenchCommand.DefaultQuality}", byDefault.Max(times => times.Percentile(99)));
        foreach (var quality in BenchCommand.Qualities.Where(quality => quality != BenchCommand.DefaultQuality))
            Report($"frame_ms_p50_q{quality}", fights.Where(fight => fight.Quality == quality).Max(fight => fight.Times.Median));
        Report("alloc_bytes_per_frame", byDefault.Max(times => times.BytesAllocated));
    }

    public void DetailFight(FightFigures fight)
    {
        // Needed for the heading below, which bypasses Detail and its own check.
        if (!showsDetails) return;
        Console.WriteLine($"  {fight.Fight}, quality {fight.Quality}: {fight.Times.Count} frames, {fight.Kills} kills, "
            + $"{fight.DamageTaken} damage taken, {fight.Heals} heals, {fight.Deaths} deaths");
        Detail("  frame_ms_p50", fight.Times.Median);
        Detail("  frame_ms_p99", fight.Times.Percentile(99));
        Detail("  longest_frame_ms", fight.Times.Longest);
        Detail("  processor_ms", fight.Times.ProcessorMs);
        Detail("  alloc_bytes_per_frame", fight.Times.BytesAllocated);
    }
}
