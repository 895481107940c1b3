namespace Talvore.Engine;

/// <summary>What a routine yields: how long to rest before its next step, in scaled game time.</summary>
public readonly record struct Pause(float Duration)
{
    public static Pause Frame => default;

    public static Pause Seconds(float seconds) => new(seconds);
}

/// <summary>Timed steps on a component. Unlike a task, a routine ends when its object is switched off.</summary>
public sealed class Routine
{
    private static readonly Roster<Routine> Running = new();

    private readonly Component owner;
    private readonly IEnumerator<Pause> steps;
    private readonly int deactivations;
    private long lastFrame;
    private double dueTime;

    static Routine() => Statics.OnReset(Running.Clear);

    private Routine(Component owner, IEnumerator<Pause> steps) =>
        (this.owner, this.steps, deactivations) = (owner, steps, owner.Deactivations);

    public bool IsRunning => Running.Contains(this) && !owner.IsDestroyed && owner.Deactivations == deactivations;

    public void Stop() => Running.Remove(this);

    /// <summary>On an object that is switched off, the routine never starts.</summary>
    internal static Routine Start(Component owner, IEnumerable<Pause> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        if (!owner.SceneObject.IsActive) return routine;
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void AdvanceAll()
    {
        foreach (var routine in Running)
        {
            if (!routine.IsRunning) routine.Stop();
            else if (Clock.Frame > routine.lastFrame && Clock.Time >= routine.dueTime) routine.Step();
        }
    }

    private void Step()
    {
        try
        {
            if (steps.MoveNext()) (lastFrame, dueTime) = (Clock.Frame, Clock.Time + steps.Current.Duration - Scheduler.Rounding);
            else Stop();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Failure(failure, owner);
        }
    }
}
