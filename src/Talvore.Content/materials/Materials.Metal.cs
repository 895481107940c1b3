/*
 * Builds metal and painted-metal materials, along with molten metal and a gun's grip. For the
 * corroded ones, a recipe paints sound metal or paint first and hands the surface to Corrode,
 * which stains it and lays Rusted over the eaten patches. Relief such as rivets, ribs and treads
 * is added after that, so rust does not wipe it out. The painting calls work on the surface in
 * place, and the finished material is then given its metallic value, blending or movement.
 */
namespace Talvore.Content;

public static partial class Materials
{
    public static readonly Material Rust = Surface.Tiling("rust", metres: 2, pixels: 256, s => Rusted(s).Streak(0.6f)).Metallic(0.15f);

    /// <summary>Black cast iron with a bloom of rust.</summary>
    public static readonly Material Iron = Surface.Tiling("iron", metres: 1.2f, pixels: 256, s =>
        Corrode(s.Fill(0x424140, gloss: 0.5f).Mottle(0.3f).Raise(s.Noise(50, 3), 0.001f), cover: 0.2f, softness: 0.3f)).Metallic(0.45f);

    public static readonly Material Steel = Surface.Tiling("steel", metres: 1, pixels: 256, s => s
        .Fill(0x8E9294, gloss: 0.7f).Vary(s.Fibres(3, 100), 0.08f).Mottle(0.14f).Coat(s.Scratches(90) * 0.3f, 0xC0C4C4)
        .Damp(3, 0.25f, 0xB0A088)
        .Polish(s.Patches(5, 0.4f, softness: 0.4f), 0.35f)).Metallic(0.6f);

    public static readonly Material Brass = Surface.Tiling("brass", metres: 0.6f, pixels: 128, s => s
        .Fill(0x9C8048, gloss: 0.75f).Mottle(0.2f).Coat(s.Patches(4, 0.35f, softness: 0.4f) * 0.45f, 0x54482A, gloss: 0.3f)
        .Coat(s.Patches(8, 0.05f) * 0.5f, 0x4C7462, gloss: 0.1f).Raise(s.Noise(14, 3), 0.001f)).Metallic(0.7f);

    /// <summary>Chipped off-white paint on iron: beds, baths, cabinets. Tint it for other colours.</summary>
    public static readonly Material Enamel = Surface.Tiling("enamel", metres: 1.5f, pixels: 256, s =>
        Corrode(s.Fill(0xB8B8A8, gloss: 0.65f).Mottle(0.1f).Streak(0.45f), cover: 0.05f, softness: 0.03f));

    /// <summary>
    /// Paint with a small softness flakes with a hard edge, whereas the bare metals use 0.25 or 0.3
    /// and let rust fade in.
    /// </summary>
    public static readonly Material MachineGreen = Surface.Tiling("machine paint", metres: 2, pixels: 256, s =>
        Corrode(s.Fill(0x4E6258, gloss: 0.5f).Mottle(0.2f).Streak(0.7f), cover: 0.18f, softness: 0.04f)).Metallic(0.15f);

    public static readonly Material RedPaint = Surface.Tiling("red paint", metres: 1.5f, pixels: 256, s =>
        Corrode(s.Fill(0x762E24, gloss: 0.5f).Mottle(0.22f).Streak(0.6f), cover: 0.15f, softness: 0.04f));

    /// <summary>
    /// Stripes go on before Corrode, so that rust eats through them too. The step is centred on
    /// 0.5, which makes both colours equally wide, and a whole number of waves lets the diagonals
    /// meet where the tile repeats.
    /// </summary>
    public static readonly Material HazardStripes = Surface.Tiling("hazard stripes", metres: 1, pixels: 256, s =>
        Corrode(s.Fill(0xB08C28, gloss: 0.4f).Coat((Field.U + Field.V).Waves(4).Step(0.45f, 0.55f), 0x242220).Mottle(0.25f), cover: 0.25f,
            softness: 0.05f));

    /// <summary>Sheets a metre and a half by one, riveted round their edges: walls, tanks, furnaces.</summary>
    public static readonly Material RivetedPlate = Surface.Tiling("riveted plate", metres: 3, pixels: 512, s =>
    {
        var plates = s.Bricks(2, 3);
        var seam = plates.Edge.Step(0.012f, 0);
        var studs = s.Bricks(36, 36, stagger: 0);
        // A stud cell is 3 / 36 = 0.083 metres wide, so its centre lies about 0.042 from its edge
        // and the first step leaves a small round head there. The second keeps the studs within
        // 0.08 of a plate's edge, a single row. As 36 divides by both 2 and 3, the studs sit
        // evenly on the plates.
        var rivets = studs.Edge.Step(0.022f, 0.04f) * plates.Edge.Step(0.085f, 0.08f);
        // Seams and rivets also feed the runs, so rust weeps from them down the plate.
        Corrode(s.Fill(0x55524E, gloss: 0.5f).Vary(plates.Chance(), 0.16f).Mottle(0.25f), cover: 0.4f, softness: 0.25f)
            .Stain(s.Runs(Field.Max(rivets, seam), 0.16f) * 0.65f, 0xC08858).Raise(rivets, 0.01f).Raise(seam, -0.008f)
            .Raise(s.Noise(6, 2), 0.02f)
            .Grime(0.003f, 0.55f, reach: 0.006f);
    }).Metallic(0.3f);

    public static readonly Material CorrugatedIron = Surface.Tiling("corrugated iron", metres: 3, pixels: 512, s =>
    {
        // Each of the four sheets spans 28 / 4 = 7 whole ribs, so a sheet's edge meets the same
        // point of the wave every time.
        var (sheets, ribs) = (s.Bricks(4, 2, stagger: 0), Field.U.Waves(28));
        Corrode(s.Fill(0x686A68, gloss: 0.45f).Vary(sheets.Chance(), 0.15f).Mottle(0.2f), cover: 0.35f, softness: 0.3f)
            .Stain(s.Runs(sheets.Edge.Step(0.03f, 0), 0.3f) * 0.7f, 0xB87C4C).Raise(ribs, 0.022f).Vary(ribs, 0.16f)
            .Shade(1 - sheets.Edge.Step(0.01f, 0) * 0.6f);
    }).Metallic(0.3f);

    public static readonly Material TreadPlate = Surface.Tiling("tread plate", metres: 2, pixels: 512, s =>
    {
        var treads = s.Draw(repeats: 16, drawing: pen => pen.Leaf(0.47f, 0.03f, 0.62f, 45, 0.2f).Leaf(0.53f, 0.53f, 0.62f, -45, 0.2f));
        var seam = s.Bricks(1, 2, stagger: 0).Edge.Step(0.008f, 0);
        // Treads are brightened unevenly by noise, as if worn by feet. Subtracting the seam in the
        // same Raise cuts it 4 millimetres below the plate.
        Corrode(s.Fill(0x545250, gloss: 0.55f).Mottle(0.25f), cover: 0.35f, softness: 0.3f)
            .Coat(treads * s.Noise(4).Step(0.25f, 0.7f) * 0.7f, 0x8E8C88, gloss: 0.8f).Raise(treads - seam, 0.004f)
            .Grime(0.002f, 0.45f, reach: 0.005f);
    }).Metallic(0.4f);

    /// <summary>One link, seen flat, with a gap for the next; for the crossed ribbons that stand in for a chain.</summary>
    public static readonly Material ChainLinks = Surface.Tiling("chain links", metres: 1, pixels: 64, s =>
    {
        // A ring that is 1 along an ellipse and fades to both sides. It serves as relief and as
        // opacity, so the cut-out outline fits the rounded metal exactly.
        var link = Field.DistanceFrom(0.5f, 0.5f, 0.36f, 0.33f).Near(1, 0.5f);
        Rusted(s).Coat(s.Noise(3).Step(0.3f, 0.6f), 0x585450, gloss: 0.6f).Raise(link, 0.08f).Opacity = link.Step(0.15f, 0.35f);
    }).Metallic(0.3f).Blended(Blending.CutOut).TwoSided();

    public static readonly Material MoltenMetal = Surface.Tiling("molten metal", metres: 3, pixels: 256, s =>
    {
        // Cracks between cells add up to 0.36 of heat to a slow noise. With noise at 0.5, the
        // middle of a crust plate comes to 0.39, dull red, while a full crack reaches 0.75, bright
        // orange and about to turn yellow.
        var heat = s.Wobbled(s.Cells(5).Edge, 6, 0.09f).Step(0.22f, -0.05f) * 0.36f + s.Noise(2) * 1.5f - 0.36f;
        // Coats go from coolest to hottest with overlapping ranges, each covering the one before
        // as heat rises.
        s.Fill(0x241410, gloss: 0.3f).Coat(heat.Step(0.2f, 0.45f), 0xB0280A).Coat(heat.Step(0.4f, 0.75f), 0xFF8418)
            .Coat(heat.Step(0.75f, 1.05f), 0xFFE490);
    }).Changed(lava => (lava.IsLit, lava.Relief, lava.Brightness, lava.Scroll) = (false, null, 3, new(0.004f, 0.012f)));

    /// <summary>Blued, with holster wear.</summary>
    public static readonly Material GunSteel = Surface.Tiling("gun steel", metres: 0.3f, pixels: 256, s => s
        .Fill(0x44474C, gloss: 0.62f).Vary(s.Fibres(4, 110), 0.08f).Mottle(0.16f)
        .Coat(s.Patches(5, 0.2f, softness: 0.35f) * 0.35f, 0x7A7C7E, gloss: 0.8f)
        .Coat(s.Scratches(70, 0.12f) * 0.35f, 0x9A9C9E).Coat(s.Patches(14, 0.04f) * 0.5f, 0x4E3626, gloss: 0.2f).Raise(s.Grit(), 0.00005f))
        .Metallic(0.6f);

    /// <summary>The diamond cut of a grip.</summary>
    public static readonly Material Chequering = Surface.Tiling("chequering", metres: 0.1f, pixels: 128, s =>
    {
        // The lower of two crossing waves peaks where both do, which gives separate diamonds; Max
        // would give a lattice of ridges.
        var diamonds = Field.Min((Field.U + Field.V).Waves(16), (Field.U - Field.V).Waves(16));
        s.Fill(0x54321C, gloss: 0.4f).Vary(diamonds, 0.35f).Mottle(0.25f).Raise(diamonds, 0.0008f);
    });

    /// <summary>
    /// Begins with Fill and so replaces what is there. Use it to open a recipe, or inside Cover as
    /// Corrode does, where the mask confines it.
    /// </summary>
    private static Surface Rusted(Surface s)
    {
        var scale = s.Noise(18, 5, 0.75f);
        return s.Fill(0x46332A, gloss: 0.12f).Coat(s.Noise(6, 7, 0.75f).Step(0.35f, 0.8f), 0x70492E).Vary(scale, 0.3f).Vary(s.Grit(), 0.1f)
            .Raise(scale.Step(0.4f, 0.6f), 0.0015f);
    }

    /// <summary>Rust that eats through a surface and weeps down it.</summary>
    private static Surface Corrode(Surface s, float cover, float softness)
    {
        // High roughness gives the patches a ragged outline. The same field starts the runs, so
        // each streak hangs from a rusted spot.
        var eaten = s.Patches(7, cover, softness, roughness: 0.72f);
        // The streaks are stained before the rust is laid, so the patches cover the tops of their
        // own runs.
        return s.Stain(s.Runs(eaten, 0.14f) * 0.45f, 0xC8966A).Cover(eaten, under => Rusted(under));
    }
}
