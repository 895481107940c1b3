namespace Talvore.Engine;

/// <summary>The air of a level, for as long as this is enabled.</summary>
public sealed class Atmosphere : Component
{
    public Color FogColor { get; set; } = Color.Black;

    /// <summary>At a distance of one over this, the fog has taken about two thirds.</summary>
    public float FogDensity { get; set; } = 0.04f;

    /// <summary>Multiplies <see cref="Surroundings.Ambient"/>.</summary>
    public Color AmbientTint { get; set; } = Color.White;

    public float AmbientStrength { get; set; } = 1;

    protected override void WhenEnabled() => Stage.Atmospheres.Add(this);

    protected override void WhenDisabled() => Stage.Atmospheres.Remove(this);
}
