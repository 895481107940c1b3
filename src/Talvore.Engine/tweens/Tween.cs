namespace Talvore.Engine;

public enum LoopKind
{
    /// <summary>Each pass starts from the beginning.</summary>
    Restart,

    /// <summary>Every other pass runs backward.</summary>
    BackAndForth,
}

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value on its first step, and dies without
/// a callback when its target is destroyed. <see cref="Tweens"/> makes the usual ones.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private static readonly Roster<Tween> Playing = new();

    private readonly object? target;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private LoopKind loopKind;
    private int loops = 1, pass;
    private float delay;
    private double elapsed;
    private bool usesRealTime, hasBegun;
    private Action? begun, stepped, passDone, done, killed;

    static Tween() => Statics.OnReset(Playing.Clear);

    protected Tween(object? target, float duration)
    {
        (this.target, Duration) = (target, MathF.Max(duration, 0));
        Playing.Add(this);
    }

    public static int PlayingCount => Playing.Count;

    /// <summary>Of one pass, in seconds.</summary>
    public float Duration { get; protected set; }

    /// <summary>Neither done nor killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; set; }

    /// <summary>With the delay and all passes.</summary>
    internal float Length => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    private bool HasLostTarget =>
        target is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true } or Transform { SceneObject.IsDestroyed: true };

    /// <summary>Kills every tween that was made for the target.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        foreach (var tween in Playing)
        {
            if (tween.target == target) tween.Kill(complete);
        }
    }

    public Tween WithEase(Ease value) => Set(ref ease, value);

    /// <summary>A curve over times from 0 to 1, in place of the ease.</summary>
    public Tween WithEase(Curve value) => Set(ref curve, value);

    public Tween WithDelay(float seconds) => Set(ref delay, seconds);

    public Tween Looping(int count = Forever, LoopKind kind = LoopKind.Restart) =>
        Set(ref loops, count < 0 ? Forever : Math.Max(count, 1)).Set(ref loopKind, kind);

    public Tween InRealTime() => Set(ref usesRealTime, true);

    public Tween WhenBegun(Action callback) => Set(ref begun, begun + callback);

    public Tween WhenStepped(Action callback) => Set(ref stepped, stepped + callback);

    public Tween WhenPassDone(Action callback) => Set(ref passDone, passDone + callback);

    public Tween WhenDone(Action callback) => Set(ref done, done + callback);

    /// <summary>Called when the tween is stopped before its end.</summary>
    public Tween WhenKilled(Action callback) => Set(ref killed, killed + callback);

    /// <summary>Stops where it is, or jumps to the end and reports being done. Harmless on a tween that has ended.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsAlive) return;
        if (complete && loops != Forever) Seek(Length);
        if (!IsAlive) return;
        End();
        killed?.Invoke();
    }

    /// <summary>
    /// Plays it again from the start, whether it has ended or not, reading its start value anew. A tween that is kept and replayed
    /// allocates nothing, where one made for each showing does.
    /// </summary>
    public Tween Replay()
    {
        (IsAlive, hasBegun, elapsed, pass) = (true, false, 0, 0);
        Playing.Add(this);
        return this;
    }

    /// <summary>Ends when the tween is done or killed. A cancellation leaves the tween playing.</summary>
    public async FrameTask Ended(CancellationToken token = default)
    {
        while (IsAlive) await Wait.Next(WaitPhase.PreLate, token);
        token.ThrowIfCancellationRequested();
    }

    public FrameTask GetAwaiter() => Ended();

    internal static void AdvanceAll()
    {
        foreach (var tween in Playing)
        {
            try
            {
                if (tween.HasLostTarget) tween.End();
                else if (!tween.IsPaused) tween.Seek(tween.elapsed + (tween.usesRealTime ? Clock.RealDelta : Clock.Delta));
            }
            catch (Exception failure)
            {
                tween.End();
                Log.Failure(failure, tween.target);
            }
        }
    }

    /// <summary>Takes the tween off the clock, for a sequence to drive.</summary>
    internal void HandOver() => Playing.Remove(this);

    /// <summary>Makes it ready to play again from the start values that it read the first time.</summary>
    internal void Rewind()
    {
        (IsAlive, elapsed, pass) = (true, 0, 0);
        BeginPass();
    }

    internal void Seek(double time)
    {
        if (HasLostTarget) End();
        elapsed = time;
        if (!IsAlive || time < delay) return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            begun?.Invoke();
        }

        var isOver = time >= Length - Scheduler.Rounding;
        var passes = Duration > 0 ? (time - delay) / Duration : 1;
        var lastPass = isOver ? loops - 1 : Duration > 0 ? (int)passes : pass;
        while (IsAlive && pass < lastPass)
        {
            Show(1);
            pass++;
            passDone?.Invoke();
            BeginPass();
        }

        if (IsAlive) Show(isOver ? 1 : (float)(passes - pass));
        if (IsAlive) stepped?.Invoke();
        if (!IsAlive || !isOver) return;
        End();
        passDone?.Invoke();
        done?.Invoke();
    }

    protected virtual void Begin() { }

    protected virtual void BeginPass() { }

    /// <summary>Shows the state at an eased progress, which may overshoot 0 and 1.</summary>
    protected abstract void Apply(float progress);

    private void Show(float t)
    {
        if (loopKind == LoopKind.BackAndForth && pass % 2 == 1) t = 1 - t;
        Apply(curve?.At(t) ?? ease.At(t));
    }

    private void End()
    {
        IsAlive = false;
        Playing.Remove(this);
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
