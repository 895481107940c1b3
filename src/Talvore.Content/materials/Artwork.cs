/*
 * Paints pictures in layers on a square surface, with V growing upwards. Coats go on in the order
 * of the calls and later ones cover earlier ones, so moving a call changes what is hidden. The
 * portraits share Backdrop and Sitter, and Painting then ages the finished picture with cracks and
 * dark corners. Clock and gauge come from Dial, while the letter, spines and banner are built
 * directly. A Step whose first number is the larger runs backwards: it is 0 at the first and 1 at
 * the second.
 */
namespace Talvore.Content;

/// <summary>Materials that show one picture over UVs 0 to 1: paintings, dials, pages.</summary>
public static class Artwork
{
    /// <summary>A tall man whose face has been left in shadow.</summary>
    public static readonly Material Father = Painting("portrait of the father", s =>
    {
        Backdrop(s, 0x5C4428);
        Sitter(s, x: 0.5f, y: 0.68f, scale: 1, coat: 0x1A1816, hair: 0x201A16);
        // Laid after the sitter, so that it covers the face. The shadow is nearly full within 0.6
        // of the oval's radius and gone at 1.15, and 0.94 lets a trace of the features through.
        // Its centre follows the sitter's x and y by hand.
        s.Coat(s.Wobbled(Field.DistanceFrom(0.51f, 0.7f, 0.17f, 0.13f), 20, 0.01f).Step(1.15f, 0.6f) * 0.94f, 0x100C0A);
    });

    public static readonly Material Mother = Painting("portrait of the mother", s =>
    {
        Backdrop(s, 0x48503C);
        // Hair behind the head and a knot above it, in the sitter's own hair colour. It has to
        // come before Sitter, whose face then covers the middle and leaves only the rim.
        s.Coat(s.Draw(pen => pen.Oval(0.5f, 0.66f, 0.17f, 0.16f).Oval(0.5f, 0.83f, 0.08f, 0.05f)).Blur(0.006f), 0x2C1C12);
        Sitter(s, x: 0.5f, y: 0.63f, scale: 0.92f, coat: 0x42201E, hair: 0x2C1C12);
        // Runs start from the eyes. Sitter puts them 0.05 to each side and 0.008 up, which at
        // scale 0.92 gives U 0.454 and 0.546 and V 0.637. Move or resize her and these ovals must
        // follow.
        s.Stain(s.Runs(s.Draw(pen => pen.Oval(0.45f, 0.635f, 0.018f, 0.006f).Oval(0.55f, 0.635f, 0.018f, 0.006f)), 0.4f), 0x30241C);
    });

    /// <summary>Father, mother, and a child who has been scratched out.</summary>
    public static readonly Material Family = Painting("family portrait", s =>
    {
        Backdrop(s, 0x54462E);
        Sitter(s, x: 0.33f, y: 0.78f, scale: 0.6f, coat: 0x1A1816, hair: 0x201A16);
        Sitter(s, x: 0.7f, y: 0.65f, scale: 0.55f, coat: 0x42201E, hair: 0x3A2616);
        // Painted last of the three, so the child overlaps both parents.
        Sitter(s, x: 0.48f, y: 0.36f, scale: 0.48f, coat: 0x38445A, hair: 0x5A4020);
        // A random point about the child's face, centred on the same (0.48, 0.36) as the sitter
        // above. The scratches join pairs of such points, so they stay on that face and spare the
        // other two.
        Corner Stab() => (0.48f + s.Dice.Spread(0.09f), 0.36f + s.Dice.Spread(0.08f));
        s.Coat(s.Draw(pen => pen.Times(26, _ => pen.Line(0.005f, Stab(), Stab()))), 0xC4B898, gloss: 0);
    });

    /// <summary>The house on its hill, at dusk.</summary>
    public static readonly Material Landscape = Painting("landscape", s =>
    {
        // Height above an uneven skyline. A fibre value of 0.4 takes off 0.1, so the far hill, cut
        // at 0.3, there reaches up to V 0.4. The near hill uses the same line, cut at 0.2.
        var ridge = Field.V - s.Fibres(3, 1, 5) * 0.25f;
        // The house's outline with its chimney, and two bare trees made from the branching crack
        // shape, growing straight up to the left of it.
        var house = s.Draw(pen => pen.Fill((0.55f, 0.2f), (0.55f, 0.5f), (0.6f, 0.6f), (0.65f, 0.52f), (0.72f, 0.52f), (0.76f, 0.45f),
            (0.76f, 0.2f))
            .Box(0.68f, 0.5f, 0.695f, 0.58f)
            .Times(2, i => s.DrawCrack(pen, new(0.18f + i * 0.12f, 0.25f), MathF.PI / 2, 0.5f - i * 0.15f, 0.02f)));
        // Sky, cloud, far hill, house, near hill, window. The near hill comes after the house to
        // bury its foot, which ends flat at V 0.2, and the lit window comes last so nothing dims
        // it.
        s.Fill(0xB89458, gloss: 0.5f).Coat(Field.V.Step(0.35f, 0.95f), 0x48545A).Coat(s.Fibres(3, 8, 5).Step(0.45f, 0.75f) * 0.6f, 0x38383A)
            .Coat(ridge.Step(0.3f, 0.29f), 0x4C5040).Coat(house, 0x1C1A16).Coat(ridge.Step(0.2f, 0.17f), 0x282A1A)
            .Coat(s.Draw(pen => pen.Box(0.59f, 0.44f, 0.61f, 0.48f)), 0xF0C060);
    });

    public static readonly Material ClockFace = Dial("clock face", marks: 12, hands: [(0.24f, -92), (0.36f, -25)]);
    /// <summary>
    /// The hand, at 0.38, ends among the marks, which run from 0.33 to 0.41 out from the centre.
    /// </summary>
    public static readonly Material Gauge = Dial("gauge", marks: 20, hands: [(0.38f, -70)]);

    public static readonly Material Letter = Surface.Picture("letter", metres: 0.3f, pixels: 128, s =>
    {
        // Thirteen lines from V 0.86 down to 0.14. The points are 0.014 apart, so a line of 36
        // ends at U 0.61 and even one of 56 would end at 0.89, still on the paper. The jitter of
        // 0.015 is small beside the line spacing of 0.06, which keeps lines apart.
        var writing = s.Draw(pen => pen.Times(13, line => pen.Line(0.007f,
            [.. Enumerable.Range(0, s.Dice.Range(36, 56))
                .Select(i => new Corner(0.12f + i * 0.014f, 0.86f - line * 0.06f + s.Dice.Spread(0.015f)))])));
        s.Fill(0xC4B898, gloss: 0.1f).Coat(writing * s.Fibres(14, 16, 1).Step(0.3f, 0.4f) * 0.8f, 0x302824).Damp(2, 0.3f).Mottle(0.1f);
    });

    /// <summary>Ten spines side by side; it repeats along a shelf.</summary>
    public static readonly Material BookSpines = Surface.Tiling("book spines", metres: 1, pixels: 256, s =>
    {
        var books = s.Bricks(10, 1, stagger: 0);
        // One profile serves twice below, darkening the edges of a spine and raising its middle,
        // so shade and relief agree.
        var round = books.Along.Waves(1).Step(0, 0.5f);
        // Chance lifts the label by up to 0.1: a value of 0.5 centres it at V 0.67.
        var label = (Field.V - books.Chance() * 0.1f).Near(0.62f, 0.1f).Step(0, 0.2f);
        // Two bands sit at fixed heights and a third falls somewhere from V 0.2 to 0.45. Noise
        // held inside the label gives flecks in place of lettering.
        var gilt = Field.V.Near(0.1f, 0.02f) + Field.V.Near(0.88f, 0.02f) + Field.V.Near(books.Chance() * 0.25f + 0.2f, 0.015f)
            + label * s.Noise(50, 1).Step(0.5f, 0.6f);
        s.Fill(0x5C3C24, gloss: 0.3f).Coat(books.Chance().Step(0.55f, 0.6f), 0x64241E).Coat(books.Chance().Step(0.65f, 0.7f), 0x2E4232)
            .Coat(books.Chance().Step(0.8f, 0.85f), 0x8A7A58).Shade(1 - label * 0.45f).Coat(gilt * 0.7f, 0xB89850, gloss: 0.7f)
            .Mottle(0.25f)
            .Shade(round.Mix(0.45f, 1)).Raise(round, 0.012f);
    });

    public static readonly Material Banner = Surface.Picture("banner", metres: 2, pixels: 256, s =>
    {
        var device = s.Draw(pen => pen.At(0.5f, 0.6f, 0.4f, 0, () => Ornaments.Hand(pen))).Warp((Field.U - 0.5f) * -0.55f, 0);
        s.Fill(0x601A1A, gloss: 0.05f).Coat((device + (Field.U - 0.5f).Abs().Near(0.43f, 0.025f)) * 0.85f, 0xA88848, gloss: 0.4f)
            .Mottle(0.3f).Streak(0.9f);
        // The hem is cut away where V is less than 0.45 times the fibre value, less 0.11. A fibre
        // of 0.5 loses the cloth below V 0.115, and one under about 0.24 hangs to the very bottom.
        // The steps are narrow because cut-out blending keeps or drops a point whole.
        s.Opacity = (Field.V - s.Fibres(14, 2, 4) * 0.45f).Step(-0.11f, -0.1f) * s.Patches(7, 0.975f, softness: 0.02f);
    }).Blended(Blending.CutOut).TwoSided();

    /// <summary>Oil paint under cracked, yellow varnish.</summary>
    private static Material Painting(string name, Action<Surface> paint) => Surface.Picture(name, metres: 0.8f, pixels: 256, s =>
    {
        // The picture has to be finished first, so that cracks, streaks and dark corners lie over
        // everything in it.
        paint(s);
        // 1 on the borders between cells, falling to 0 a little way inside them, which leaves a
        // net of fine lines. They are both darkened and sunk.
        var crazing = s.Cells(40).Edge.Step(0.1f, 0);
        s.Vary(s.Fibres(40, 16), 0.14f).Shade(1 - crazing * 0.12f).Raise(crazing, -0.0003f).Streak(0.35f)
            .Shade(Field.DistanceFrom(0.5f, 0.55f, 0.7f, 0.7f).Step(1.2f, 0.4f).Mix(0.45f, 1));
    });

    /// <summary>
    /// Fills the whole surface, so it must come before anything else in a portrait. The glow sits
    /// up and to the left, in keeping with the light on the sitters.
    /// </summary>
    private static void Backdrop(Surface s, int glow) =>
        s.Fill(0x1E1810, gloss: 0.5f).Coat(Field.DistanceFrom(0.4f, 0.62f, 0.65f, 0.65f).Step(1, 0) * s.Noise(4).Mix(0.6f, 1.3f), glow);

    /// <summary>Head and shoulders, lit from the left, with the face at (x, y).</summary>
    private static void Sitter(Surface s, float x, float y, float scale, int coat, int hair)
    {
        // Draws one half and its mirror image, moved and scaled to the sitter. The blur is scaled
        // too, so a small figure is as crisp for its size as a large one. Half shapes start at x
        // -0.01, just over the middle line, so the two sides overlap without a seam.
        Field Both(float blur, Func<Pen, Pen> half) =>
            s.Draw(pen => pen.At(x, y, scale, 0, () => pen.Mirrored(() => half(pen)))).Blur(blur * scale);
        // Runs down to -1.5 so that the coat leaves the picture at the bottom: at scale 0.48 and y
        // 0.36 it still ends at V -0.36. A sitter much smaller or higher would show a cut edge.
        var body = Both(0.004f, pen => pen.Fill((-0.01f, -0.15f), (0.08f, -0.16f), (0.33f, -0.25f, 0.1f), (0.4f, -1.5f), (-0.01f, -1.5f)));
        var collar = Both(0.004f, pen => pen.Fill((-0.01f, -0.12f), (0.07f, -0.12f), (0.085f, -0.19f), (-0.01f, -0.33f)));
        var face = Both(0.004f, pen => pen.Fill((-0.01f, 0.105f), (0.11f, 0.1f, 0.06f), (0.115f, -0.04f, 0.1f), (0.05f, -0.135f, 0.04f),
            (-0.01f, -0.14f)));
        var hollows = Both(0.014f, pen => pen.Oval(0.052f, 0.012f, 0.04f, 0.022f).Ink(0.5f).Oval(0.085f, -0.06f, 0.02f, 0.035f)
            .Oval(0, -0.15f, 0.07f, 0.018f));
        var features = Both(0.003f, pen => pen.Oval(0.05f, 0.008f, 0.02f, 0.008f).Line(0.007f, (0.022f, 0.03f), (0.085f, 0.038f))
            .Line(0.007f, (0, -0.085f), (0.035f, -0.091f)).Ink(0.6f).Oval(0.01f, -0.052f, 0.014f, 0.006f));
        // Hair goes under the face and shows only as a rim, reaching 0.155 up where the face stops
        // at 0.105. The coat's folds are a factor of 1 outside the body, so the backdrop is
        // untouched; a fibre of 0.75 gives 1.3. Shadow grows from left to right across face and
        // collar alone, and the sharp features go on last.
        s.Coat(body, coat).Shade(1 + body * (s.Fibres(12, 3) - 0.5f) * 1.2f).Coat(collar, 0xA0967C)
            .Coat(Both(0.006f, pen => pen.Oval(0, 0.04f, 0.128f, 0.115f)), hair).Coat(face, 0xC0A07C)
            .Stain(Field.Max(face, collar) * Field.U.Step(x - 0.03f * scale, x + 0.1f * scale), 0x786050).Stain(hollows, 0x6C5040)
            .Coat(features * 0.85f, 0x20140E);
    }

    private static Material Dial(string name, int marks, (float Length, float Degrees)[] hands) =>
        Surface.Picture(name, metres: 0.3f, pixels: 128, s =>
    {
        // Marks thin out as they grow in number: 12 are 0.025 wide and 20 are 0.015, so they take
        // up the same share of the ring.
        var print = s.Draw(pen => pen.At(0.5f, 0.5f, 1, 0, () => pen.Around(marks, () => pen.Line(0.3f / marks, (0, 0.33f), (0, 0.41f)))
            .Times(hands.Length, i => pen.Leaf(0, 0, hands[i].Length, hands[i].Degrees, width: 0.12f)).Disc(0, 0, 0.03f)));
        // Near 1 picks out the rim, at a radius of 0.45. Max is used instead of a sum so that
        // overlapping ink doesn't go above full cover.
        s.Fill(0xC8BC9C, gloss: 0.8f).Coat(Field.Max(print, Field.DistanceFrom(0.5f, 0.5f, 0.45f, 0.45f).Near(1, 0.03f)), 0x1C1814)
            .Mottle(0.15f);
    });
}
