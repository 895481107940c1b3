namespace Talvore.Workbench;

/// <summary>Prints what was measured, a figure to a line.</summary>
public sealed class Figures(bool showsDetails)
{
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
        if (isDefault) Report("alloc_bytes_per_frame", times.BytesAllocated);
        Detail("longest_frame_ms", times.Longest);
        Detail("processor_ms", times.ProcessorMs);
    }
}
