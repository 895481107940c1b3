/*
 * Builds each mark as one colour and a field that says how much of it covers each point, from 0 to
 * 1. Mark turns that field into a material that darkens what lies beneath, and most fields start
 * from Blot, Margin or Spatter, which keep the cover away from the edges of the square so that no
 * outline of it shows. The cobweb and the puddle set up their own surfaces, because they need
 * transparent blending. A Step with the larger number first is 0 there and 1 at the smaller.
 */
namespace Talvore.Content;

/// <summary>Marks to lay on walls and floors, over UVs 0 to 1. Those that run, run toward V = 0.</summary>
public static class Decals
{
    private const int Gore = 0x6A0E0C, OldGore = 0x54221A;

    /// <summary>A brown water stain with tide marks.</summary>
    public static readonly Material Stain = Mark("stain", 0x8A6C44, s =>
    {
        var wet = Blot(s, raggedness: 0.9f);
        // Inside the outline the cover is 0.35, with up to 0.25 more on the rings and up to 0.35
        // more near the rim, where wet is still close to 0.1. The edge therefore comes out
        // darkest, and the sum can't pass 0.95.
        return wet.Step(0.1f, 0.12f) * (0.35f + wet.Waves(4).Step(0.75f, 1) * 0.25f + wet.Step(0.22f, 0.1f) * 0.35f);
    });

    /// <summary>Damp that runs down from the top edge.</summary>
    public static readonly Material Damp = Mark("damp", 0x4C4836, s =>
        (Field.V + s.Fibres(16, 1, 5, 0.7f) * 1.3f).Step(0.95f, 1.7f) * Margin(0.2f, 0.03f) * 0.9f);

    /// <summary>
    /// Streaks get fewer further down. Near the top almost any fibre passes 1.1, at V 0.5 it takes
    /// more than 0.4, and at V 0 more than 0.73.
    /// </summary>
    public static readonly Material RustRun =
        Mark("rust run", 0x84502A, s => (Field.V + s.Fibres(22, 1, 4, 0.7f) * 1.5f).Step(1.1f, 1.8f) * Margin(0.4f, 0.05f));

    public static readonly Material Mould = Mark("mould", 0x242A1C, s =>
    {
        var colony = Blot(s, raggedness: 1.2f);
        // A thin film with specks over it. The colony is added to the fine noise, so the same
        // noise of 0.5 makes a speck in the middle but stays under 0.62 at the rim, and the last
        // factor stops stray specks outside.
        return Field.Max(colony.Step(0, 1) * 0.6f, (s.Noise(90, 2, 0.8f) + colony * 0.45f).Step(0.62f, 1) * colony.Step(0, 0.3f) * 0.85f);
    });

    /// <summary>
    /// Noise is applied after the step, so it only mottles the dirt and leaves its outline alone.
    /// </summary>
    public static readonly Material Dirt =
        Mark("dirt", 0x40382C, s => Blot(s, raggedness: 0.8f).Step(0, 0.9f) * s.Noise(20, 5, 0.8f).Mix(0.3f, 1.1f));

    /// <summary>
    /// Noise is applied before the step here, so it moves the border as well: a blot of 0.5 reaches
    /// full cover where the factor is 1.4, but gives only 0.3 where it is 0.6.
    /// </summary>
    public static readonly Material Scorch =
        Mark("scorch", 0x100E0C, s => (Blot(s, raggedness: 0.5f) * s.Noise(14, 5, 0.7f).Mix(0.6f, 1.4f)).Step(0, 0.7f));

    /// <summary>
    /// Five cracks from the centre, 1.26 radians apart, which is a fifth of a full turn. The
    /// longest, at 0.55, could pass the edge, so the margin fades them out.
    /// </summary>
    public static readonly Material Cracks = Mark("cracks", 0x181410, s => Margin(0.06f, 0.06f)
        * s.Draw(pen => pen.Times(5, i => s.DrawCrack(pen, new(0.5f), i * 1.26f
            + s.Dice.Spread(0.4f), s.Dice.Range(0.35f, 0.55f), 0.011f))));

    /// <summary>
    /// The narrow step gives a crisp edge, and the lower roughness a smoother outline than Blot's
    /// usual 0.6.
    /// </summary>
    public static readonly Material BloodPool =
        Mark("blood pool", 0x4A0808, s => Field.Max(Blot(s, 0.7f, roughness: 0.35f).Step(0.25f, 0.29f), Spatter(s, 30)));

    public static readonly Material BloodSplash = Mark("blood splash", Gore, s =>
    {
        var splash = Field.Max(Blot(s, raggedness: 1.3f).Step(0.56f, 0.62f), Spatter(s, 150));
        // The runs are made from the splash itself, so each starts at a drop or the core. The
        // margin comes after them, because they can reach the lower edge.
        return Field.Max(splash, s.Runs(splash, 0.4f).Step(0.35f, 0.6f)) * Margin(0.05f, 0.08f) * s.Noise(8).Mix(0.7f, 1.15f);
    });

    /// <summary>Where something was dragged, along V.</summary>
    public static readonly Material BloodSmear = Mark("blood smear", OldGore, s =>
        (s.Wobbled(s.Fibres(30, 2, 4, 0.7f), 2, 0.03f) + Margin(0.45f, 0.3f) * 0.65f).Step(0.8f, 1.2f) * Margin(0.1f, 0.1f));

    public static readonly Material HandPrints = Mark("hand prints", Gore, s =>
    {
        var hands = s.Draw(pen => pen.At(0.3f, 0.68f, 0.42f, 14, () => Ornaments.Hand(pen))
            .At(0.7f, 0.56f, 0.42f, -12, () => Ornaments.Hand(pen)));
        // Noise breaks up the palms as an uneven press would, while the runs are taken from the
        // whole hands and kept fainter, at 0.6.
        return Field.Max(hands * s.Noise(24).Step(0.15f, 0.5f), s.Runs(hands, 0.4f) * 0.6f) * Margin(0.03f, 0.08f);
    });

    /// <summary>Gouges left by fingernails.</summary>
    public static readonly Material Scratches = Mark("scratches", 0x20160E, s => s.Wobbled(s.Draw(pen => pen.Times(3, set =>
        pen.At(0.25f + set * 0.22f, 0.9f - set % 2 * 0.15f, 1, 170 + s.Dice.Spread(18), () => pen.Times(4, nail =>
            pen.Leaf(nail * 0.04f - 0.06f, s.Dice.Spread(0.04f), s.Dice.Range(0.45f, 0.62f), s.Dice.Spread(2), width: 0.018f))))), 14,
            0.004f));

    /// <summary>Days counted off in fives.</summary>
    public static readonly Material TallyMarks = Mark("tally marks", 0x1C1612, s => s.Wobbled(s.Draw(pen => pen.Times(19, group =>
        pen.At(0.08f + group % 4 * 0.22f, 0.78f - group / 4 * 0.18f, 1, s.Dice.Spread(7),
            () => pen.Line(0.008f, (-0.015f, 0.02f), (0.14f, 0.1f))
            .Times(4, i => pen.Line(0.008f, (i * 0.04f, s.Dice.Spread(0.012f)), (i * 0.04f + s.Dice.Spread(0.01f), 0.12f)))))), 14,
            0.003f));

    /// <summary>Hangs from the corner at the top left.</summary>
    public static readonly Material Cobweb = Surface.Picture("cobweb", metres: 1, pixels: 256, s =>
    {
        const int Spokes = 7;
        // A point on the web, measured from the corner at (0, 1). Spoke 0 hangs straight down the
        // left edge, at (0, 1 - reach), and spoke 7 lies along the top, at (reach, 1).
        static Corner At(float spoke, float reach) =>
            (reach * MathF.Sin(spoke * MathF.PI / 2 / Spokes), 1 - reach * MathF.Cos(spoke * MathF.PI / 2 / Spokes));
        // Eight threads bound the seven gaps, and twelve rings of seven pieces cross them.
        var threads = s.Draw(pen => pen.Times(Spokes + 1, spoke => pen.Line(0.004f, (0, 1), At(spoke, 0.98f))).Times(Spokes * 12, i =>
        {
            // Piece 15 is gap 1 of the third ring, at reach 0.21. The last ring lies at 0.84,
            // inside the ends of the threads at 0.98.
            var (spoke, reach) = (i % Spokes, (i / Spokes + 1) * 0.07f + s.Dice.Spread(0.012f));
            // About one piece in seven is left out as torn. The middle point is drawn in to 0.88
            // of the reach and rounded, so the thread bows toward the corner.
            if (s.Dice.Chance(0.85f)) pen.Line(0.003f, At(spoke, reach), At(spoke + 0.5f, reach * 0.88f) with { Rounding = 1 },
                At(spoke + 1, reach));
        }));
        var fromCorner = Field.DistanceFrom(0, 1, 1, 1);
        // Threads and a patchy film between them, which gives out at 0.85 from the corner. The
        // last factor fades the thread ends before they meet the far edges.
        s.Fill(0xB8B4A8, gloss: 0.1f).Opacity =
            (threads * 0.65f + s.Noise(6).Step(0.3f, 0.9f) * fromCorner.Step(0.85f, 0) * 0.5f) * fromCorner.Step(1, 0.7f);
    }).Blended(Blending.Transparent).TwoSided();

    /// <summary>Standing water that catches the light.</summary>
    public static readonly Material Puddle = Surface.Picture("puddle", metres: 2, pixels: 128, s =>
        s.Fill(0x141816, gloss: 1).Raise(s.Noise(8, 2), 0.004f).Opacity = Blot(s, 0.8f, roughness: 0.4f).Step(0.1f, 0.3f) * 0.7f)
        .Blended(Blending.Transparent);

    /// <summary>
    /// Multiply can only darken, so a mark takes on the light and pattern of the wall under it.
    /// Relief is dropped, and a colour paler than its wall won't show as paler.
    /// </summary>
    private static Material Mark(string name, int color, Func<Surface, Field> cover) =>
        Surface.Picture(name, metres: 1, pixels: 256, s => s.Fill(color, gloss: 0).Mottle(0.25f).Opacity = cover(s))
            .Changed(mark => (mark.Blending, mark.Relief) = (Blending.Multiply, null));

    /// <summary>About 1 in the middle, falling unevenly to 0 before the edge.</summary>
    private static Field Blot(Surface s, float raggedness, float roughness = 0.6f) =>
        (0.95f - Field.DistanceFrom(0.5f, 0.5f, 0.5f, 0.5f) + (s.Noise(4, 6, roughness) - 0.5f) * raggedness) * Margin(0.1f, 0.1f);

    /// <summary>Fades to 0 at the edges of the square.</summary>
    private static Field Margin(float alongU, float alongV) =>
        (Field.U - 0.5f).Abs().Step(0.495f, 0.495f - alongU) * (Field.V - 0.5f).Abs().Step(0.495f, 0.495f - alongV);

    /// <summary>
    /// Throws drops out from the centre, each in its own random direction, with the long axis
    /// pointing along its flight.
    /// </summary>
    private static Field Spatter(Surface s, int drops) =>
        s.Draw(pen => pen.Times(drops, _ => pen.At(0.5f, 0.5f, 1, s.Dice.Range(0, 360), () =>
    {
        var reach = s.Dice.Range(0.12f, 0.44f);
        // Drops shrink as they fly further: at most 0.015 at a reach of 0.12, but under 0.004 at
        // 0.44. Even the longest of the far ones ends at about 0.454, inside the square, so a
        // greater reach needs this checked again.
        var radius = s.Dice.Range(0.004f, 0.035f) * (0.55f - reach);
        pen.Oval(0, reach, radius, radius * s.Dice.Range(1, 3.5f));
    })));
}
