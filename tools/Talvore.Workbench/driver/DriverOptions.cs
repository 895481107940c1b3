namespace Talvore.Workbench;

/// <summary>How a <see cref="GameDriver"/> starts its game.</summary>
public sealed record DriverOptions
{
    public const int FewestFramesASecond = 20;
    public const int MostFramesASecond = 240;

    public int Seed { get; init; }

    /// <summary>The game time of each frame. A window shows the frames at this rate too, unless they run in real time.</summary>
    public float FrameSeconds { get; init; } = GameHost.UsualFrame;

    /// <summary>The save to start from, as JSON; none is a first launch.</summary>
    public string? Save { get; init; }

    /// <summary>Runs between installing the content and opening the first scene, to set preferences or replace content.</summary>
    public Action? Arrange { get; init; }

    /// <summary>Shows the game in a window, at its true pace. The window's own devices are not listened to.</summary>
    public bool HasWindow { get; init; }

    /// <summary>As in the real program, frames go by while a level loads and last as long as they take. No two runs are alike.</summary>
    public bool RunsInRealTime { get; init; }

    /// <summary>The system tells of a touch screen from the start, as a phone or a tablet does.</summary>
    public bool HasTouchscreen { get; init; }

    /// <summary>Off, logged errors are only collected.</summary>
    public bool StopsAtErrors { get; init; } = true;

    /// <summary>The length of a frame at a rate of so many frames a second.</summary>
    public static float SecondsOfFrame(int framesASecond) =>
        framesASecond is >= FewestFramesASecond and <= MostFramesASecond
            ? 1f / framesASecond
            : throw new ArgumentOutOfRangeException(nameof(framesASecond), $"From {FewestFramesASecond} to {MostFramesASecond}.");
}
