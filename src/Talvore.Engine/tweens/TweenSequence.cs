namespace Talvore.Engine;

/// <summary>Tweens and calls on one time line, played and killed as one. It plays forward only.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Part)> parts = [];
    private float lastStart;

    public TweenSequence(object? target) : base(target, 0) => WithEase(Ease.Linear);

    /// <summary>Plays the tween after all that is there.</summary>
    public TweenSequence Then(Tween part) => At(Duration, part);

    public TweenSequence Then(Action call) => Then(Tweens.After(null, 0, call));

    /// <summary>Plays the tween together with the one added last.</summary>
    public TweenSequence With(Tween part) => At(lastStart, part);

    public TweenSequence Rest(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public TweenSequence At(float start, Tween part)
    {
        if (float.IsInfinity(part.Length)) throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(part));
        part.HandOver();
        parts.Add((start, part));
        (lastStart, Duration) = (start, MathF.Max(Duration, start + part.Length));
        return this;
    }

    protected override void BeginPass()
    {
        foreach (var (_, part) in parts) part.Rewind();
    }

    protected override void Apply(float progress)
    {
        for (var i = 0; i < parts.Count && IsAlive; i++)
        {
            var (start, part) = parts[i];
            part.Seek(progress >= 1 ? part.Length : progress * Duration - start);
        }
    }
}
