using Talvore.Kit;

namespace Talvore.Content;

/// <summary>What monsters are made of.</summary>
public static class Tissues
{
    public const int Ivory = 0xA89C7C, Tartar = 0x5A4428, Nail = 0x181210;

    public static readonly Dye Gullet = new(0x0E0404, Gloss: 0.25f), Hollow = new(0x080506, Gloss: 0);
    public static readonly Dye Raw = new(0x461414, Gloss: 0.9f), Blood = new(0x2A0C0A, Gloss: 0.85f, Opacity: 0.9f);
    public static readonly Dye Bruise = new(0x2A1E24, Opacity: 0.75f), Bone = new(0x8E8672, Gloss: 0.45f, Opacity: 0.85f);

    /// <summary>Shines with the figure's glow.</summary>
    public static readonly Dye Light = new(0x504838, Glow: 1);

    /// <summary>For teeth, claws, fingers and horns, which bring their own colours.</summary>
    public static readonly Material Horn = Surface.Tiling("horn", metres: 0.2f, pixels: 64, s => s
        .Fill(0xE4E0D8, gloss: 0.55f).Mottle(0.25f).Stain(s.Patches(4, 0.3f, softness: 0.4f) * 0.6f, 0xA08870).Raise(s.Noise(10), 0.002f));

    /// <summary>Filthy cloth, seen from both sides, which takes its colour from the shape.</summary>
    public static readonly Material Rag = Surface.Tiling("rag", metres: 0.6f, pixels: 128, s => s
        .Fill(0xD0CCC4, gloss: 0.05f).Vary(s.Fibres(24, 2), 0.3f).Mottle(0.3f).Stain(s.Patches(3, 0.3f, softness: 0.2f), 0x80503C)
        .Raise(s.Fibres(12, 1), 0.015f)).TwoSided();

    /// <summary>Strips of rag that hang side by side from a line, given from 0 to 1, and bend with the nearest of the bones.</summary>
    /// <param name="fall">From the top of a strip to its end, for a point of the line.</param>
    public static void Tatters(this Sculpt s, int color, int count, Func<float, Xyz> line, Func<float, Xyz> fall, params string[] bones) =>
        s.Attach(Rag, Shape.Many(count, strip =>
        {
            var (length, point) = (s.Dice.Range(0.55f, 1.1f), s.Dice.Value());
            return Shape.Sheet(1, 3, (u, v) =>
            {
                var along = (strip + float.Lerp(u, point, v * v * v * 0.92f)) / count;
                return (line(along) + fall(along) * (v * length)).Vector + SolidNoise.Offset(new(strip, v * 2, 0)) * v * 3;
            });
        }).Tint(Color.Hex(color)), bones);

    /// <summary>A curved spur that grows from the skin nearest to a point inside.</summary>
    public static void Spur(this Sculpt s, Xyz inside, Xyz direction, float length, float radius, int tip = Ivory)
    {
        Xyz heading = direction.Vector.Unit();
        var root = s.Surface(inside, heading, sunk: radius);
        s.Ball(root, radius * 1.4f).Blend(radius).Paint(Raw with { Opacity = 0.7f }, spread: radius);
        var bend = root + heading * (length * 0.55f);
        s.Spike(
            Horn, 0x302018, tip, sides: 4, (root, radius), (bend, radius * 0.7f), (root + heading * length + (0, length * 0.25f, 0), 0));
    }

    /// <summary>Skin with a history: blotched, veined, wrinkled, damp in places and filthy towards the floor.</summary>
    public static void Complexion(this Sculpt s, int skin, int blotches, int veins, float gloss = 0.45f)
    {
        s.Skin = new(skin, gloss);
        s.Pattern(Marks.Blotches(size: 13, cover: 0.42f), new(blotches, Opacity: 0.7f))
            .Pattern(Marks.Blotches(size: 3.2f, cover: 0.25f, softness: 0.2f, seed: 7), new(veins, Opacity: 0.4f, Raise: -0.05f))
            .Pattern(Marks.Veins(size: 7, width: 0.75f).Within(Marks.Blotches(22, 0.5f, seed: 5)), new(veins, Opacity: 0.75f, Raise: 0.12f))
            .Pattern(Marks.Streaks(across: 2.2f, upward: 16, cover: 0.25f), new(0x2A2018, Gloss: 0.8f, Opacity: 0.5f))
            .Pattern(Marks.Streaks(across: 5, upward: 0.9f, seed: 6), new(veins, Opacity: 0.08f, Raise: -0.045f))
            .Pattern(Marks.Grain(size: 0.8f), new(blotches, Opacity: 0.25f, Raise: 0.06f))
            .Pattern(Marks.Rising(from: 55, to: -5), new(0x201A16, Opacity: 0.8f));
    }

    /// <summary>A gash in the skin nearest to a line that runs inside the flesh, with the blood that has run from it.</summary>
    public static void Wound(this Sculpt s, Xyz from, Xyz to, Xyz outward, float width)
    {
        var (start, middle, end) = (s.Surface(from, outward), s.Surface(from.Toward(to, 0.5f), outward), s.Surface(to, outward));
        s.Limb((middle, width), (middle - (0, width * 7, 0), width * 0.3f)).Stain(Blood, spread: 2.5f);
        s.Limb((start, width * 0.3f), (middle, width), (end, width * 0.3f)).Cut(0.6f).Paint(Raw, spread: 1.2f);
    }
}
