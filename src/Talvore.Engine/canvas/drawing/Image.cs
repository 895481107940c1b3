namespace Talvore.Engine;

public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its proportions and shows whole.</summary>
    Inside,

    /// <summary>Keeps its proportions and is cropped to fill the rectangle.</summary>
    Cover,
}

public enum ImageFill { Whole, LeftToRight, Clockwise }

/// <summary>A picture, or a flat colour when it has none.</summary>
public sealed class Image : Drawable, IHoldsAssets
{
    private const int Octants = 8;

    public Texture? Picture { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>The point of the picture that a crop keeps.</summary>
    public Vector2 Focus { get; set; } = Anchor.Centre;

    /// <summary>
    /// Slices the picture in nine: a rim of this many pixels keeps its size, at one unit a pixel, and the rest stretches.
    /// </summary>
    public float Border { get; set; }

    public ImageFill Fill { get; set; }
    public float FillAmount { get; set; } = 1;

    /// <summary>A promise that the picture has no transparency, so that whatever it hides need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    public IEnumerable<MadeAsset?> Assets => [Picture];

    private Vector2 PictureSize => Picture is null ? Vector2.One : Picture.KnownSize ?? new(Picture.Data.Width, Picture.Data.Height);

    protected internal override void Draw(CanvasDrawList list, Area area)
    {
        list.Use(Picture, IsOpaque);
        var shown = Area.Unit;
        if (Fit != ImageFit.Stretch && Picture is not null) Proportion(ref area, ref shown);
        var amount = Maths.Clamp01(FillAmount);
        if (Border > 0) DrawSliced(list, area);
        else if (Fill == ImageFill.Clockwise) DrawSector(list, area, amount);
        else if (Fill == ImageFill.LeftToRight)
            list.Quad(area with { Max = area.At(new(amount, 1)) }, shown with { Max = shown.At(new(amount, 1)) });
        else list.Quad(area, shown);
    }

    private void Proportion(ref Area area, ref Area shown)
    {
        var scales = area.Size / PictureSize;
        if (Fit == ImageFit.Inside)
        {
            area = Area.Around(area.Centre, PictureSize * MathF.Min(scales.X, scales.Y));
            return;
        }

        var kept = scales / MathF.Max(scales.X, scales.Y);
        var corner = (Vector2.One - kept) * Focus;
        shown = new(corner, corner + kept);
    }

    private void DrawSliced(CanvasDrawList list, Area area)
    {
        var rim = Vector2.Min(new(Border), area.Size / 2);
        var pictureRim = new Vector2(Border) / PictureSize;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, pictureRim, Vector2.One - pictureRim, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++) list.Quad(Cell(cuts, column, row), Cell(uvs, column, row));
        }

        static Area Cell(ReadOnlySpan<Vector2> cuts, int x, int y) => new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
    }

    private static void DrawSector(CanvasDrawList list, Area area, float amount)
    {
        for (var octant = 0; octant < amount * Octants; octant++)
        {
            var (from, to) = (OnRim(octant / (float)Octants), OnRim(MathF.Min((octant + 1f) / Octants, amount)));
            list.Corner(area.Centre, Anchor.Centre, Color.White);
            list.Corner(area.At(from), from, Color.White);
            list.Corner(area.At(to), to, Color.White);
        }

        static Vector2 OnRim(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
