namespace Talvore.Content;

/// <summary>A way of walking or running.</summary>
/// <param name="Speed">Metres a second. A foot on the floor moves back at exactly this pace.</param>
/// <param name="Seconds">For a step of each foot.</param>
public sealed record Gait(float Speed, float Seconds)
{
    /// <summary>The share of the time that a foot is down; below a half it is a run.</summary>
    public float Contact { get; init; } = 0.6f;

    /// <summary>Of a foot, in lengths of a leg.</summary>
    public float Lift { get; init; } = 0.12f;

    /// <summary>Of the hips, in lengths of a leg.</summary>
    public float Bounce { get; init; } = 0.02f;

    /// <summary>Degrees by which the back rolls and twists.</summary>
    public float Sway { get; init; } = 6;

    /// <summary>Of the hands, in lengths of an arm.</summary>
    public float Swing { get; init; } = 0.2f;

    /// <summary>From 0 to 1: the left foot drags, comes late, and the body drops onto it.</summary>
    public float Limp { get; init; }

    /// <summary>Changes the stance while it moves.</summary>
    public Func<Posture, Posture> Carriage { get; init; } = stance => stance;

    public static Gait Running(float speed, float seconds) =>
        new(speed, seconds) { Contact = 0.38f, Lift = 0.28f, Bounce = 0.035f, Swing = 0.45f };
}
