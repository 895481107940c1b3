namespace Talvore.Engine;

/// <summary>A way into a state. It is taken when all that it names holds, and it uses up its triggers.</summary>
public sealed record AnimatorTransition(string To)
{
    public const float DefaultFade = 0.15f;

    /// <summary>The states it leads out of; none means any state.</summary>
    public string[] From { get; init; } = [];

    public string[] Triggers { get; init; } = [];

    public (string Name, bool Value)? Flag { get; init; }

    /// <summary>The normalized time that the current state must have reached, in the direction it plays.</summary>
    public float? After { get; init; }

    /// <summary>Seconds of cross-fade.</summary>
    public float Fade { get; init; } = DefaultFade;
}
