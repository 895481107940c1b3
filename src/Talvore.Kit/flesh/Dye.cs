namespace Talvore.Kit;

/// <summary>What a mark does to skin.</summary>
/// <param name="Color">0xRRGGBB.</param>
/// <param name="Gloss">From 0 (chalk) to 1 (wet); the skin's own if left out.</param>
/// <param name="Opacity">Of the colour alone.</param>
/// <param name="Glow">How much of the figure's glow shows here.</param>
/// <param name="Raise">Centimetres of relief; negative for a groove.</param>
public readonly record struct Dye(int Color, float? Gloss = null, float Opacity = 1, float Glow = 0, float Raise = 0)
{
    public static implicit operator Dye(int color) => new(color);

    /// <summary>Relief without colour.</summary>
    public static Dye Relief(float centimetres) => new(0, Opacity: 0, Raise: centimetres);
}
