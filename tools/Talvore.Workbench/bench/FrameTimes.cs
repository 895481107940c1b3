using System.Diagnostics;

namespace Talvore.Workbench;

/// <summary>What each of a run of frames cost. Whatever happens between the frames is left out.</summary>
public sealed class FrameTimes
{
    private const int WarmUpFrames = 40;

    private readonly List<double> milliseconds = [], collecting = [], processing = [];
    private long startTime, bytes;
    private TimeSpan processorBefore, pausedBefore;

    public int Count => milliseconds.Count;
    public double Median => Percentile(50);
    public double Longest => Timed.Max();

    /// <summary>How much of the longest frame the collector had everything stopped for.</summary>
    public double CollectingInLongest => collecting[milliseconds.IndexOf(Longest)];

    public double CollectingMs => collecting.Sum();
    public double BytesAllocated => bytes / Timed.Count;

    /// <summary>Summed over all cores, for one frame. Other programs on the machine change it far less than the frame's length.</summary>
    public double ProcessorMs => processing.Sum() / Timed.Count;

    /// <summary>As <see cref="ProcessorMs"/>, but that of the middle frame, which the odd frame that collects or compiles does not move.</summary>
    public double ProcessorMedian => processing.Order().ElementAt(Timed.Count / 2);

    /// <exception cref="DriverException">No frame was timed, so that there is no figure to give.</exception>
    private List<double> Timed => milliseconds.Count > 0 ? milliseconds : throw new DriverException("No frame was timed.");

    public static FrameTimes Measure(int frames, Action frame)
    {
        for (var i = 0; i < WarmUpFrames; i++) frame();
        var times = new FrameTimes();
        for (var i = 0; i < frames; i++)
        {
            times.Begin();
            frame();
            times.End();
        }

        return times;
    }

    /// <summary>Times the game's frames while somebody plays it: those that are drawn, if it has a window.</summary>
    public static FrameTimes Watch(GameDriver game, Action play)
    {
        var times = new FrameTimes();
        var isTiming = false;
        game.Stepping += Begin;
        game.Stepped += End;
        play();
        game.Stepping -= Begin;
        game.Stepped -= End;
        return times;

        void Begin()
        {
            isTiming = game.IsDrawing || !game.HasWindow;
            if (isTiming) times.Begin();
        }

        void End()
        {
            if (isTiming) times.End();
        }
    }

    public double Percentile(int percent) => Timed.Order().ElementAt(milliseconds.Count * percent / 100);

    private void Begin()
    {
        processorBefore = Environment.CpuUsage.TotalTime;
        bytes -= GC.GetAllocatedBytesForCurrentThread();
        pausedBefore = GC.GetTotalPauseDuration();
        startTime = Stopwatch.GetTimestamp();
    }

    private void End()
    {
        var elapsed = Stopwatch.GetElapsedTime(startTime);
        bytes += GC.GetAllocatedBytesForCurrentThread();
        processing.Add((Environment.CpuUsage.TotalTime - processorBefore).TotalMilliseconds);
        milliseconds.Add(elapsed.TotalMilliseconds);
        collecting.Add((GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds);
    }
}
