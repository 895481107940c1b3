namespace Talvore.UI;

/// <summary>Shades whatever its object draws. At -90 degrees the first colour is on the left; at 0 it is on top.</summary>
public sealed class Gradient : Component, ICornerShader
{
    public Color Color1 = Color.White;
    public Color Color2 = Color.White;
    public float Angle = -90;

    public Color Shade(Vector2 share)
    {
        var (sine, cosine) = MathF.SinCos(Angle * Maths.ToRadians);
        return Color.Lerp(Color2, Color1, Maths.Clamp01(Vector2.Dot(new(sine, cosine), share - Anchor.Centre) + 0.5f));
    }
}
