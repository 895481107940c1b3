using static Talvore.Kit.Shape;
using static Vorniq.Pagewright.Pagewright;

namespace Talvore.Content;

/// <summary>
/// The right half of the book as it lies open: the gutter runs along Z through the origin, and the heads of the pages point to +Z.
/// </summary>
internal static class BookShapes
{
    public const float PageWidth = 0.27f, PageHeight = 0.36f, HalfThickness = 0.026f;
    public const int Columns = 12;

    private const float Board = 0.007f, Overhang = 0.014f, Swell = 0.016f, ForeEdge = 0.016f;

    private static readonly Color Oxblood = Color.Hex(0x6A201A), Gilt = Color.Hex(0xB89850), Candlelight = Color.Hex(0xFFF0D8);

    /// <summary>Pale, so that one material gives both the leather and its gilding.</summary>
    public static readonly Material Cover = Surface.Tiling(nameof(MaterialEnum.BookCover), metres: 0.4f, pixels: 128, s =>
        s.Fill(0xD8D0C8, gloss: 0.45f).Mottle(0.25f).Vary(s.Grit(), 0.15f).Raise(s.Noise(40), 0.0006f));

    public static readonly Material FrontPaper = Paper(nameof(MaterialEnum.BookPageFront));
    public static readonly Material BackPaper = Paper(nameof(MaterialEnum.BookPageBack));
    public static readonly Material LeftPage = Paper(nameof(MaterialEnum.BookPageLeft));
    public static readonly Material RightPage = Paper(nameof(MaterialEnum.BookPageRight));

    public static Material Paper(string name) => new(name) { Color = Color.Hex(0xC8B890), Gloss = 0.05f };

    /// <summary>A point of the line that a page follows from the gutter, where the points lie closer, to its edge.</summary>
    public static Vector3 Section(int column)
    {
        var across = MathF.Pow((float)column / Columns, 1.6f);
        return new(PageWidth * across, Swell * (1 - MathF.Exp(-14 * across)) * (1.25f - across * across), 0);
    }

    /// <summary>A page with its picture. Pages take no light, so that they read alike in every room: their shading is painted on.</summary>
    public static Shape Page(bool isLeft)
    {
        const int Rows = 4;
        var sheet = Sheet(Columns, Rows, (u, v) => Section((int)MathF.Round(u * Columns)) with { Z = (v - 0.5f) * PageHeight });
        return (isLeft ? sheet.Turn(yaw: 180) : sheet).Edit(vertex =>
        {
            var (across, up) = (vertex.Position.X / PageWidth, vertex.Position.Z / PageHeight + 0.5f);
            var outOfGutter = float.Lerp(0.38f, 1, MathF.Sqrt(Maths.Fraction(0, 0.22f, MathF.Abs(across))));
            var nearCandles = float.Lerp(0.8f, 1, up) * (1 - 0.1f * across * across);
            return vertex with { Uv = new(isLeft ? 1 + across : across, up), Tint = Candlelight * (outOfGutter * nearCandles) };
        });
    }

    /// <summary>The leaves under the page, fanned out in gatherings.</summary>
    public static Shape Gatherings()
    {
        const int Count = 5;
        const float Under = 0.001f;
        return Many(Count, layer =>
        {
            var depth = (layer + 1f) / Count;
            var top = Enumerable.Range(0, Columns + 1).Select(Section).Select(point => new Corner(
                point.X * (1 + depth * ForeEdge / PageWidth), float.Lerp(point.Y - Under, -HalfThickness + Under, (float)layer / Count)));
            var side = new Profile([.. top, (PageWidth + depth * ForeEdge, -HalfThickness), (0, -HalfThickness)]);

            // The lowest alone has an underside, which is the first or the last page.
            var gathering = Extrude(side, PageHeight + depth * 0.006f);
            return (layer == Count - 1 ? gathering : gathering.WithoutFaces(-Vector3.UnitY)).Shade(layer % 2 == 0 ? 0.9f : 0.62f);
        });
    }

    /// <summary>A board with a gilt frame and lozenge outside, and brass on its corners.</summary>
    public static Shape CoverBoard()
    {
        var (width, height) = (PageWidth + ForeEdge + Overhang, PageHeight + 2 * Overhang);
        var tooling = ExtrudeUp(Profile.Rectangle(width - 0.06f, height - 0.06f).Border(0.005f), 0.002f)
            + ExtrudeUp(Profile.Rectangle(0.09f, 0.09f).Border(0.006f), 0.002f).Turn(yaw: 45);
        var corners = Block(0.04f, Board + 0.003f, 0.04f, bevel: 0.002f).Move(width / 2 - 0.018f, -0.0005f, height / 2 - 0.018f).MirrorZ();
        return (Block(width, Board, height, bevel: 0.002f).Tint(Oxblood) + (tooling + corners).Up(-0.001f).Tint(Gilt))
            .Move(width / 2, -HalfThickness - Board, 0);
    }

    /// <summary>Round, with raised bands. It lies under the gutter.</summary>
    public static Shape Spine()
    {
        static Shape Back(float radius, float length) => Extrude(
            new Profile([.. Enumerable.Range(0, 7).Select(i => MathF.SinCos(MathF.PI * i / 6))
                .Select(at => new Corner(at.Cos * radius, -at.Sin * radius * 0.8f - 0.004f))]), length);
        return Back(HalfThickness + Board, PageHeight + 2 * Overhang).Tint(Oxblood)
            + Back(HalfThickness + Board + 0.003f, 0.01f).Repeat(4, new(0, 0, 0.08f)).Move(0, 0, -0.12f).Tint(Gilt);
    }

    /// <summary>A marker that hangs out of the foot of the gutter.</summary>
    public static Shape Ribbon() => Sheet(1, 6, (u, v) =>
        new(0.014f * (u - 0.5f) + 0.02f * (1 - v) * (1 - v), 0.003f - 0.012f * (1 - v), -PageHeight / 2 - 0.075f * (1 - v) + 0.004f))
        .TwoSided().Tint(Color.Hex(0xB02418));
}
