/*
 * Defines the props made for the ward level, as models whose shapes are given in functions.
 * BedNumber draws its figure from two tables: Figures gives a string of digits for each number,
 * and each digit picks a point from Corners for the stroke to pass through. For 7 the string is
 * "014", which runs from top left to top right and down to bottom left. Only 1 to 9 have a string,
 * so another number fails when the shape is made.
 */
using static Talvore.Content.Fittings;
using static Talvore.Content.Materials;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

/// <summary>The things that the third notebook tells of.</summary>
internal static class WardProps
{
    /// <summary>The points that figures are drawn through, clockwise from the top left as one faces the plate.</summary>
    private static readonly Vector3[] Corners = [new(1, 2, 0), new(-1, 2, 0), new(-1, 0, 0), new(-1, -2, 0), new(1, -2, 0), new(1, 0, 0)];

    /// <summary>The stroke of each figure from 1 to 9, by the numbers of its points.</summary>
    private static readonly string[] Figures = ["13", "012543", "015234", "05213", "105234", "104325", "014", "501254325", "250134"];

    /// <summary>
    /// Two spindles, 0.35 long, to hang the tube by. LightsOut lowers the lamp by the same 0.35, so
    /// the two figures must be changed together.
    /// </summary>
    public static readonly Prop WardLight = Props.TubeLight.Shining(1.5f)
        .With(Iron, () => Spindle(0.012f, 0.35f).Row(2, 1));

    public static readonly Prop Rot = Props.WallGrowth.Swap(Materials.Flesh, Materials.Flesh.Tinted(0x90E860));

    /// <summary>
    /// The bars differ in depth by 0.005 so that their faces do not coincide and flicker where they
    /// cross. The alarm light is copied with its flicker turned off, which leaves a steady glow.
    /// </summary>
    public static readonly Prop RedCross = new Prop(new Model("red cross"), new(1.1f, 1.1f, 0.08f), Standing.OnWall)
        .With(Enamel, () => Cylinder(0.55f, 0.04f, sides: 16).Turn(pitch: 90))
        .With(RedBulb, () => (Box(0.72f, 0.22f, 0.04f) + Box(0.22f, 0.72f, 0.045f)).Move(0, 0, 0.055f))
        .Lit(PropLights.Alarm with { Intensity = 2, Flicker = Flicker.None }, 0, 0, 0.5f);

    /// <summary>
    /// The sheet lies at a constant 0.65, and the fold near the head sits just into it at 0.645.
    /// BedNine rests the music box on this height.
    /// </summary>
    public static readonly Prop MadeBed = Props.BareHospitalBed.Restored()
        .With(Linen, () => DustSheet(1, 1.5f, hem: 0.36f, (_, _) => 0.65f, 4, 4).Move(0, 0, 0.24f)
            + Block(0.9f, 0.025f, 0.24f, bevel: 0.01f).Move(0, 0.645f, -0.4f));

    /// <summary>
    /// The lid leans back from the rear top edge: 0.11 is the height of the box and 0.085 half its
    /// depth. The crank begins at 0.13, half its width, so it comes out of the side.
    /// </summary>
    public static readonly Prop MusicBox = new Prop(new Model("music box"), new(0.3f, 0.3f, 0.2f))
        .With(GunWood, () =>
            Block(0.26f, 0.11f, 0.17f, bevel: 0.008f) + Block(0.26f, 0.17f, 0.02f).Turn(pitch: -14).Move(0, 0.11f, -0.085f))
        .With(Brass, () => Rod(new(-0.09f, 0.115f, 0), new(0.09f, 0.115f, 0), 0.025f) + Block(0.16f, 0.006f, 0.04f).Move(0, 0.11f, 0.05f)
            + Pipe(0.005f, 0, new(0.13f, 0.06f, 0), new(0.16f, 0.06f, 0), new(0.16f, 0.11f, 0), new(0.19f, 0.11f, 0)));

    /// <summary>A long coat and a hat, standing as if he were in them.</summary>
    public static readonly Prop HisCoat = new Prop(new Model("his coat"), new(0.75f, 2.25f, 0.5f))
        .With(DarkCloth, () => Lathe(12, (0.37f, 0.2f), (0.3f, 1.15f), (0.33f, 1.7f), (0.29f, 1.82f), (0.11f, 1.9f), (0.14f, 2.02f))
                .Roughen(0.02f, 0.15f, crease: 80).Scale(1, 1, 0.62f)
            + Tube(Spline.Through(2, new(0.26f, 1.78f, 0), new(0.38f, 1.35f, -0.02f), new(0.33f, 0.95f, 0.1f)), 0.075f, sides: 6).MirrorX()
            + Lathe(10, (0, 2.08f), (0.23f, 2.07f), (0.12f, 2.11f), (0.1f, 2.24f), (0, 2.22f)))
        .With(Leather, () => Cushion(0.13f, 0.2f, 0.32f, 0.6f, 6).Move(0.12f, 0.1f, 0.05f).MirrorX())
        .Solid();

    /// <summary>An enamel plate with a figure from 1 to 9.</summary>
    public static Prop BedNumber(int number) =>
        new Prop(new Model("bed number"), new(0.34f, 0.44f, 0.03f), Standing.OnWall) { MountHeight = 1.95f }
            .With(Porcelain, () => Box(0.34f, 0.44f, 0.02f).Move(0, 0, 0.01f))
            .With(Soot, () => Tube(new Spline([.. Figures[number - 1].Select(corner => Corners[corner - '0'] * 0.07f)]), 0.02f, 4)
                .Scale(1, 1, 0.4f).Move(0, 0, 0.02f));
}
