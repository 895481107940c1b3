/*
 * Finds the typeface that can draw a letter in a given weight, with the letter's index and advance
 * there, and remembers the answer. Find asks the built-in face of that weight first, then system
 * faces already used, then the system's own match, and last one face of each installed family. The
 * answers sit in a concurrent dictionary, while one lock guards the search through system faces
 * and both of its lists.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Talvore.Engine;

/// <summary>The built-in typeface, and the system's for the letters that it lacks. Safe on any thread.</summary>
public static class Fonts
{
    public static readonly string MissingFontAdvice = OperatingSystem.IsWindows()
        ? "On Windows, add the optional feature Chinese (Simplified) Supplemental Fonts; under Wine, install a Chinese font on the host."
        : OperatingSystem.IsLinux()
            ? "On Debian or Ubuntu, install the package fonts-wqy-microhei for Chinese."
            : "Install a font with Chinese letters.";

    private const float MeasuringSize = 256;

    /// <summary>
    /// Indexed by the numeric value of TextWeight, so the order here must follow that enum.
    /// </summary>
    private static readonly SKTypeface[] Faces = [Load("Light"), Load("Regular"), Load("SemiBold")];
    private static readonly ConcurrentDictionary<(int Letter, TextWeight Weight), Glyph> Glyphs = new();
    private static readonly Lock Searching = new();
    private static readonly List<SKTypeface> SystemFaces = [];
    private static List<SKTypeface>? installedFaces;

    public static Glyph Find(int letter, TextWeight weight = TextWeight.Regular) =>
        Glyphs.GetOrAdd((letter, weight), static key => Measure(FaceWith(key.Letter, Faces[(int)key.Weight]), key.Letter));

    private static SKTypeface FaceWith(int letter, SKTypeface preferred)
    {
        if (Has(preferred, letter)) return preferred;
        lock (Searching)
        {
            // A face that was found once is asked first, so that one text does not mix several.
            if (SystemFaces.Find(face => Has(face, letter)) is { } known) return known;
            var found = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, ["zh-Hans", "zh-CN"], letter)
                ?? InstalledFaces().Find(face => Has(face, letter));
            // The built-in face lacks the letter, so Measure gets index 0 from it, which Glyph
            // reports as missing.
            if (found is null) return preferred;
            SystemFaces.Add(found);
            return found;
        }
    }

    /// <summary>One face of each installed family. Some systems match no letter to a font (Wine, for one) though a font has it.</summary>
    private static List<SKTypeface> InstalledFaces()
    {
        var fonts = SKFontManager.Default;
        // Filled once, at the first letter that the system cannot match. FaceWith calls this while
        // it holds the lock.
        return installedFaces ??= [.. fonts.FontFamilies.Select(family => fonts.MatchFamily(family)).OfType<SKTypeface>()];
    }

    private static bool Has(SKTypeface face, int letter)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(letter);
    }

    private static Glyph Measure(SKTypeface face, int letter)
    {
        // Without hinting and with linear metrics the width grows evenly with the size, so
        // dividing by 256 gives a share that serves any size: a width of 128 becomes 0.5.
        using var font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var index = font.GetGlyph(letter);
        return new(face, index, font.GetGlyphWidths([index])[0] / MeasuringSize);
    }

    private static SKTypeface Load(string weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"fonts/Inter-{weight}.ttf");
        return SKTypeface.FromData(SKData.Create(stream)) ?? throw new ContentException($"The {weight} font could not be read.");
    }
}
