namespace Talvore.Engine;

/// <summary>A step after the world is drawn, which the game switches by its name.</summary>
public abstract class RenderPass(string name)
{
    public string Name { get; } = name;
    public bool IsActive { get; set; }
}

/// <summary>Blurs the world behind the interface.</summary>
public sealed class BlurPass(string name) : RenderPass(name)
{
    /// <summary>Each round blurs farther than the one before.</summary>
    public int Rounds { get; init; } = 3;
}

/// <summary>Grades the colours like film: one tint in the dark, another in the light.</summary>
public sealed class GradingPass(string name) : RenderPass(name)
{
    public Color Shadows { get; init; } = Color.White;
    public Color Highlights { get; init; } = Color.White;

    /// <summary>The colour of black.</summary>
    public Color Floor { get; init; } = Color.Black;

    public float Saturation { get; init; } = 1;
    public float Contrast { get; init; } = 1;
}
