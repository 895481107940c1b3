namespace Talvore.Engine;

/// <summary>
/// The game's one clock, in seconds. "Real" time ignores <see cref="Scale"/>; like all else it moves only when a frame runs.
/// </summary>
public static class Clock
{
    private const float UsualFixedDelta = 0.01f;

    /// <summary>A stall counts as this much at most, so that the game never races to catch up.</summary>
    public const float LongestFrame = 0.1f;

    private static double time, realTime, unstepped;
    private static float frameDelta;

    static Clock() => Statics.OnReset(() =>
        (time, realTime, unstepped, frameDelta, RealDelta, Frame, Scale, FixedDelta) = (0, 0, 0, 0, 0, 0, 1, UsualFixedDelta));

    public static float Scale { get; set; } = 1;
    public static float FixedDelta { get; set; } = UsualFixedDelta;
    public static long Frame { get; private set; }
    public static double Time => time;
    public static double RealTime => realTime;

    /// <summary>The scaled length of this frame, or <see cref="FixedDelta"/> inside a fixed step.</summary>
    public static float Delta => IsInFixedStep ? FixedDelta : frameDelta;

    public static float RealDelta { get; private set; }
    public static bool IsInFixedStep { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(unstepped / FixedDelta));

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        frameDelta = RealDelta * Scale;
        realTime += RealDelta;
        time += frameDelta;
        unstepped += frameDelta;
    }

    internal static bool TakeFixedStep()
    {
        const double rounding = 1e-7;
        IsInFixedStep = unstepped + rounding >= FixedDelta;
        if (IsInFixedStep) unstepped -= FixedDelta;
        return IsInFixedStep;
    }
}
