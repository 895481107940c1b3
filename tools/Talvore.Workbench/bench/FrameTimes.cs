using System.Diagnostics;

namespace Talvore.Workbench;

/// <summary>Milliseconds for each of a run of frames.</summary>
/// <param name="ProcessorMs">Summed over all cores, for one frame. Other programs on the machine hardly change it.</param>
public sealed record FrameTimes(double[] Sorted, double ProcessorMs, long BytesAllocated)
{
    private const int WarmUpFrames = 40;

    public double Median => Percentile(50);

    public static FrameTimes Measure(int frames, Action frame)
    {
        for (var i = 0; i < WarmUpFrames; i++) frame();
        var times = new double[frames];
        var (processorBefore, bytesBefore) = (Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(times);
        return new(times, (Environment.CpuUsage.TotalTime - processorBefore).TotalMilliseconds / frames, bytes / frames);
    }

    public double Percentile(int percent) => Sorted[Math.Min(Sorted.Length * percent / 100, Sorted.Length - 1)];
}
