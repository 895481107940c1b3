namespace Talvore.Animation;

/// <summary>
/// Reports that its state has started and, later, that it has finished. The static events are shared by every instance and do not
/// say which state raised them, so only the player's arms carry this behaviour.
/// </summary>
public sealed class AnimationEventListener : StateBehaviour
{
    public float normalizedStopLimit = 1;
    public bool canAutoComplete;
    public float autoCompleteDelay = 1;

    /// <summary>When each entry that has not finished yet was made, oldest first.</summary>
    private readonly Queue<double> pendingSince = [];
    private float normalizedTime;

    static AnimationEventListener() => Statics.OnReset(() => OnAnimationStarted = OnAnimationFinished = null);

    public static event Action? OnAnimationStarted;
    public static event Action? OnAnimationFinished;

    public event Action? OnAnimationStartedEvent;
    public event Action? OnAnimationFinishedEvent;

    public string Key { get; set; } = "";

    public override void Entered(Animator animator)
    {
        normalizedTime = 0;
        Raise(OnAnimationStarted);
        Raise(OnAnimationStartedEvent);
        pendingSince.Enqueue(Clock.Time);
    }

    public override void Advanced(Animator animator, float stateTime) => normalizedTime = stateTime;

    public override void EachFrame(Animator animator)
    {
        var controller = animator.Controller;
        while (controller == animator.Controller && pendingSince.TryPeek(out var since) && HasFinished(since))
        {
            pendingSince.Dequeue();
            Raise(OnAnimationFinished);
            Raise(OnAnimationFinishedEvent);
        }
    }

    private bool HasFinished(double since) =>
        normalizedTime >= normalizedStopLimit || canAutoComplete && Clock.Time - since >= autoCompleteDelay;

    private static void Raise(Action? handlers)
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }
}
