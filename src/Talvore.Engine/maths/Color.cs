/*
 * Holds a colour as four floats and converts it from packed integers or hex text and to and from
 * vectors. Lerp and the product of two colours run through Vector4, so they treat alpha like the
 * other channels and work on the sRGB numbers. Stored channels are not clamped, so results may
 * leave 0 to 1.
 */
using System.Globalization;

namespace Talvore.Engine;

/// <summary>A colour as a designer picks it: sRGB, 0 to 1, with straight alpha. Lighting works on <see cref="Linear"/>.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#') return false;
        // This style admits no sign or white space, so only hex digits pass.
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits)) return false;
        // "#FF000080" splits into 0xFF0000 and an alpha of 128 / 255.
        color = text.Length == 7 ? Hex((int)bits) : Hex((int)(bits >> 8), (bits & 255) / 255f);
        return true;
    }

    public static Color Grey(float value) => new(value, value, value);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public Vector3 Linear => new(Decode(R), Decode(G), Decode(B));

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brightens or darkens; alpha stays.</summary>
    public static Color operator *(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>
    /// Negatives become 0 first, as Pow would return NaN for them; 0.5 gives about 0.218.
    /// </summary>
    private static float Decode(float value) => MathF.Pow(MathF.Max(value, 0), 2.2f);
}
