namespace Talvore.Engine;

/// <summary>One run of the engine, cranked a frame at a time by a window's loop, a test or a tool. One exists at a time.</summary>
public sealed class GameHost : IDisposable
{
    public const float UsualFrame = 1 / 60f;

    private static GameHost? current;

    public GameHost(int seed = 0, PreferenceStore? preferences = null)
    {
        current?.Dispose();
        Statics.Reset();
        current = this;
        Dice.Shared = new Dice(seed);
        Preferences.Store = preferences ?? new PreferenceStore();
    }

    /// <summary>
    /// On, frames go by while background work runs, as a window needs. Off, the work is waited for at the next frame,
    /// so that a run does not depend on the speed of the machine.
    /// </summary>
    public bool RunsInRealTime { get; init; }

    public static bool IsRealTime => current is { RunsInRealTime: true };

    /// <summary>Runs one frame that lasts the given real time.</summary>
    public void Step(float seconds = UsualFrame) => FrameLoop.Run(seconds);

    /// <summary>Runs frames for the given real time.</summary>
    public void Run(float seconds, float frame = UsualFrame)
    {
        for (var left = (int)MathF.Round(seconds / frame); left > 0; left--) Step(frame);
    }

    /// <summary>Runs frames until the condition holds. False when the time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 30, float frame = UsualFrame)
    {
        for (var left = (int)(seconds / frame); left > 0 && !condition(); left--) Step(frame);
        return condition();
    }

    /// <summary>Destroys the scene, as quitting does.</summary>
    public void Dispose()
    {
        if (current != this) return;
        Scene.UnloadActive();
        current = null;
    }
}
