namespace Talvore.Engine;

/// <summary>
/// A movement of a skeleton. Its poses are worked out when first shown, or before by <see cref="Prepare"/>, and are shared by every
/// copy made with <c>with</c>.
/// </summary>
/// <param name="Length">In seconds.</param>
public sealed record AnimationClip(string Name, Skeleton Skeleton, float Length, Lazy<ClipFrames> Frames)
{
    public bool Loops { get; init; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>How far the model has travelled, in its own space, by a time from 0 to <see cref="Length"/>.</summary>
    public Func<float, Vector3>? Motion { get; init; }

    /// <summary>Works out the poses now, on any thread, so that the first showing takes neither the time nor the memory.</summary>
    public void Prepare() => _ = Frames.Value;

    /// <param name="normalizedTime">1 is the end of one play; a clip that does not loop holds its last pose after that.</param>
    /// <param name="pose">Receives one entry for each bone.</param>
    public void Sample(float normalizedTime, Span<BonePose> pose) => Frames.Value.Sample(Progress(normalizedTime), pose);

    /// <summary>The travel from the start up to a normalized time, over as many plays as that takes.</summary>
    public Vector3 Travel(float normalizedTime)
    {
        if (Motion is null) return Vector3.Zero;
        var wholePlays = Loops ? MathF.Floor(normalizedTime) : 0;
        return Motion(Length) * wholePlays + Motion(Progress(normalizedTime) * Length);
    }

    internal float Progress(float normalizedTime) => Loops ? Maths.Wrap(normalizedTime, 1) : Maths.Clamp01(normalizedTime);
}
