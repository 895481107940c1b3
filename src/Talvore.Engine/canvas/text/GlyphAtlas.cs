using SkiaSharp;

namespace Talvore.Engine;

/// <summary>Every glyph drawn lately, at the exact size it has on the screen: one byte of coverage a pixel, top row first.</summary>
public sealed class GlyphAtlas
{
    public const int Side = 2048;

    /// <summary>A glyph is kept at this many positions within a pixel, so that letter spacing stays even.</summary>
    public const int Phases = 3;

    private const int Margin = 1;
    private const int LargestSize = 400;
    private const float SizeStep = 0.5f;

    private readonly Dictionary<(Glyph Glyph, int Size, int Phase, bool IsItalic), Cell> cells = [];
    private int penX, shelfTop, shelfHeight;

    /// <summary>The place in the atlas, and the offset of its top left from the pen. Both in pixels, Y running down.</summary>
    public readonly record struct Cell(Vector2 Corner, Vector2 Size, Vector2 Offset);

    public byte[] Pixels { get; } = new byte[Side * Side];

    /// <summary>Rises with every change, so that a painter knows when to copy the rows in use.</summary>
    public int Version { get; private set; }

    public int RowsInUse => Math.Min(shelfTop + shelfHeight, Side);

    /// <summary>Call between frames: starts afresh when room is running out.</summary>
    public void MakeRoom()
    {
        if (RowsInUse < Side * 3 / 4) return;
        cells.Clear();
        Array.Clear(Pixels);
        penX = shelfTop = shelfHeight = 0;
    }

    public Cell Find(Glyph glyph, float pixelSize, int phase, bool isItalic)
    {
        var key = (glyph, Size: (int)MathF.Round(MathF.Min(pixelSize, LargestSize) / SizeStep), phase, isItalic);
        if (!cells.TryGetValue(key, out var cell)) cells[key] = cell = Add(glyph, key.Size * SizeStep, phase / (float)Phases, isItalic);
        return cell;
    }

    private unsafe Cell Add(Glyph glyph, float size, float shift, bool isItalic)
    {
        using var outline = glyph.Outline(size, isItalic);
        if (outline.IsEmpty) return default;
        var ink = SKRectI.Ceiling(outline.Bounds, outwards: true);
        var (width, height) = (ink.Width + 1 + 2 * Margin, ink.Height + 2 * Margin);
        if (penX + width > Side) (penX, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
        shelfHeight = Math.Max(shelfHeight, height);
        if (shelfTop + height > Side) return default;

        var cell = new Cell(new(penX, shelfTop), new(width, height), new(ink.Left - Margin, ink.Top - Margin));
        fixed (byte* corner = &Pixels[shelfTop * Side + penX])
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Alpha8), (nint)corner, Side);
            using var paint = new SKPaint { IsAntialias = true };
            surface.Canvas.Translate(shift - cell.Offset.X, -cell.Offset.Y);
            surface.Canvas.DrawPath(outline, paint);
        }

        penX += width;
        Version++;
        return cell;
    }
}
