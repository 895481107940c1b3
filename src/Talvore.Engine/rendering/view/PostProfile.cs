namespace Talvore.Engine;

/// <summary>What a <see cref="PostVolume"/> changes. A part that is left out stays as it is.</summary>
public sealed class PostProfile
{
    public Vignette? Vignette { get; set; }
    public ColorAdjustments? ColorAdjustments { get; set; }
    public Bloom? Bloom { get; set; }
}

public sealed class Vignette
{
    public Color Color { get; set; } = Color.Black;

    /// <summary>0.2 is hardly noticed; 0.6 leaves only the middle clear.</summary>
    public float Intensity { get; set; }
}

public sealed class ColorAdjustments
{
    /// <summary>In stops: each doubles the light.</summary>
    public float PostExposure { get; set; }

    public float Contrast { get; set; } = 1;

    /// <summary>0 is grey, 1 is as it was.</summary>
    public float Saturation { get; set; } = 1;

    public Color Filter { get; set; } = Color.White;
}

public sealed class Bloom
{
    public float Intensity { get; set; } = 1;
}
