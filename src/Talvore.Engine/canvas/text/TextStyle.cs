namespace Talvore.Engine;

public enum TextWeight { Light, Regular, Bold }

public enum TextAlign { Left, Centre, Right }

public enum TextLevel { Top, Middle, Bottom }

/// <summary>How text is set. Sizes are in the units of whatever it is set into: a canvas or a picture.</summary>
public sealed record TextStyle(float Size = 32)
{
    public TextWeight Weight { get; init; } = TextWeight.Regular;
    public TextAlign Align { get; init; } = TextAlign.Centre;
    public TextLevel Level { get; init; } = TextLevel.Middle;

    /// <summary>Extra room between letters, as a share of the size.</summary>
    public float Spacing { get; init; }

    /// <summary>From one line to the next, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.3f;

    public bool Wraps { get; init; }
    public bool IsCapitals { get; init; }
    public bool IsItalic { get; init; }

    /// <summary>Text that is too large for its box shrinks, down to this share of the size.</summary>
    public float ShrinksTo { get; init; } = 0.6f;
}
