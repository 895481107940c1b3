namespace Talvore.Engine;

/// <summary>How strongly an IK component bends the animated pose, and towards what.</summary>
public sealed class IKPoseSolver(Component owner)
{
    private Tween? currentTween;
    private Action? whenTweenIsDone;

    /// <summary>0 is the animation alone, 1 the full IK pose.</summary>
    public float PositionWeight { get; set; }

    /// <summary>What a look follows.</summary>
    public Transform? Target { get; set; }

    /// <summary>
    /// A request during a blend waits for its end and takes the place of its completion callback, and of any request before.
    /// </summary>
    public void WeightToOne(Action? OnStart, Action? OnComplete, float duration) => Request(1, OnStart, OnComplete, duration);

    /// <inheritdoc cref="WeightToOne"/>
    public void WeightToZero(Action? OnStart, Action? OnComplete, float duration) => Request(0, OnStart, OnComplete, duration);

    private void Request(float weight, Action? onStart, Action? onComplete, float duration)
    {
        if (currentTween is { IsAlive: true }) whenTweenIsDone = Start;
        else Start();

        void Start()
        {
            onStart?.Invoke();
            whenTweenIsDone = onComplete;
            currentTween = Tweens.To(owner, () => PositionWeight, value => PositionWeight = value, weight, duration)
                .WhenDone(() => whenTweenIsDone?.Invoke());
            if (duration <= 0) currentTween.Kill(complete: true);
        }
    }
}
