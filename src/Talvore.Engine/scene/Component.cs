namespace Talvore.Engine;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. A failure in a callback is logged, and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool isCreated, hadFirstFrame;
    private CancellationTokenSource? lifetime;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null) FollowSwitches();
        }
    } = true;

    /// <summary>True from <see cref="WhenEnabled"/> to <see cref="WhenDisabled"/>: enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(canceled: true) : (lifetime ??= new()).Token;

    /// <summary>Counts the times that the object was switched off, which is what ends a routine.</summary>
    internal int Deactivations => SceneObject.Deactivations;

    /// <summary>Ends the subscription, or whatever else it is, when this component is destroyed.</summary>
    public void Own(IDisposable thing) => Lifetime.Register(thing.Dispose);

    /// <summary>Runs the first step at once. See <see cref="Routine"/>.</summary>
    public Routine StartRoutine(IEnumerable<Pause> steps) => Routine.Start(this, steps);

    /// <summary>Destroys this component alone, at once.</summary>
    public void Remove()
    {
        Enabled = false;
        Destroy();
        SceneObject.Detach(this);
    }

    /// <summary>Draws what helps a designer to see this component. Players never see it.</summary>
    public virtual void DrawGuides(IGuides guides) { }

    public override string ToString() => $"{GetType().Name} on '{SceneObject?.Path}'";

    /// <summary>Once, when the object is first active, after its whole template is wired and injected; even if not enabled.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, before any other per-frame callback.</summary>
    protected virtual void FirstFrame() { }

    protected virtual void FixedStep() { }

    protected virtual void EachFrame() { }

    /// <summary>Each frame, after animation.</summary>
    protected virtual void LateFrame() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void WhenDestroyed() { }

    internal void Create()
    {
        if (isCreated || IsDestroyed || !SceneObject.IsActive) return;
        isCreated = true;
        Call(Callback.WhenCreated);
    }

    internal void FollowSwitches()
    {
        var shouldRun = Enabled && isCreated && !IsDestroyed && SceneObject.IsActive;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) Callbacks.Join(this);
        else Callbacks.Leave(this);
        Call(shouldRun ? Callback.WhenEnabled : Callback.WhenDisabled);
    }

    internal void RunFrameCallback(Callback callback)
    {
        if (!hadFirstFrame)
        {
            hadFirstFrame = true;
            Call(Callback.FirstFrame);
        }

        if (IsRunning && callback != Callback.FirstFrame) Call(callback);
    }

    internal void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        if (isCreated) Call(Callback.WhenDestroyed);
        lifetime?.Cancel();
    }

    private void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.FixedStep: FixedStep(); break;
                case Callback.FirstFrame: FirstFrame(); break;
                case Callback.EachFrame: EachFrame(); break;
                case Callback.LateFrame: LateFrame(); break;
                case Callback.WhenCreated: WhenCreated(); break;
                case Callback.WhenEnabled: WhenEnabled(); break;
                case Callback.WhenDisabled: WhenDisabled(); break;
                case Callback.WhenDestroyed: WhenDestroyed(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Failure(failure, this);
        }
    }
}
