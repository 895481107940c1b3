using System.Runtime.CompilerServices;

namespace Talvore.Engine;

/// <summary>The points of a frame at which waiting tasks resume, in order.</summary>
public enum WaitPhase { FixedStep, Update, EndOfUpdate, PreLate }

/// <summary>
/// What a <see cref="FrameTask"/> awaits. A cancelled wait throws <see cref="OperationCanceledException"/> into the task
/// the next time its phase runs, and at once if the token is cancelled already.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    private WaitPhase Phase { get; init; }
    private CancellationToken Token { get; init; }
    private long DueFrame { get; init; }
    private double DueTime { get; init; }
    private double DueRealTime { get; init; }

    public bool IsCompleted => Token.IsCancellationRequested;

    internal bool IsDue => IsCompleted || Clock.Frame >= DueFrame && Clock.Time >= DueTime && Clock.RealTime >= DueRealTime;

    /// <summary>Resumes in the next frame, never in this one, so a polling loop makes one pass a frame.</summary>
    public static Wait Frame(CancellationToken token = default, WaitPhase phase = WaitPhase.Update) => Frames(1, token, phase);

    public static Wait Frames(int count, CancellationToken token = default, WaitPhase phase = WaitPhase.Update) =>
        new() { Phase = phase, Token = token, DueFrame = Clock.Frame + count };

    /// <summary>Resumes the next time that the phase begins, which may be later in this frame.</summary>
    public static Wait Next(WaitPhase phase, CancellationToken token = default) => Frames(0, token, phase);

    public static Wait FixedStep(CancellationToken token = default) => Next(WaitPhase.FixedStep, token);

    /// <summary>In scaled game time; at least until the next frame.</summary>
    public static Wait Seconds(float seconds, CancellationToken token = default, WaitPhase phase = WaitPhase.Update) =>
        Frame(token, phase) with { DueTime = Clock.Time + seconds - Scheduler.Rounding };

    public static Wait RealSeconds(float seconds, CancellationToken token = default) =>
        Frame(token) with { DueRealTime = Clock.RealTime + seconds - Scheduler.Rounding };

    /// <summary>Tests now, and then once a frame.</summary>
    public static async FrameTask Until(Func<bool> condition, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        while (!condition()) await Frame(token);
    }

    /// <inheritdoc cref="Until"/>
    public static async FrameTask While(Func<bool> condition, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        while (condition()) await Frame(token);
    }

    /// <summary>Runs work that touches nothing live on another thread, and resumes on the main one.</summary>
    public static FrameTask<T> Background<T>(Func<T> work, CancellationToken token = default) => For(Task.Run(work, token), token);

    /// <summary>Resumes on the main thread when the task has ended. See <see cref="GameHost.RunsInRealTime"/>.</summary>
    public static async FrameTask<T> For<T>(Task<T> task, CancellationToken token = default)
    {
        do await Frame(token);
        while (GameHost.IsRealTime && !task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    public Wait GetAwaiter() => this;

    public void GetResult() => Token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => Scheduler.Add(Phase, this, continuation);
}
