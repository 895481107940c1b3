using Talvore.Kit;

namespace Talvore.Content;

/// <summary>The shapes and materials that guns are made of. Side views are (forward, up).</summary>
internal static class Gunsmith
{
    public static readonly Material Blued = Materials.GunSteel.Tinted(0xC8CAD0);
    public static readonly Material Walnut = Materials.GunWood.Tinted(0xCCC8C8);

    public static readonly Material BrightSteel = Surface.Tiling("bright steel", metres: 0.25f, pixels: 128, s => s
        .Fill(0x8A8C90, gloss: 0.75f).Vary(s.Fibres(60, 3), 0.08f).Mottle(0.14f)
        .Coat(s.Patches(5, 0.22f, softness: 0.4f) * 0.4f, 0x55504A, gloss: 0.4f)).Metallic(0.7f);

    /// <summary>Takes its colour from the shape's tint: sights, cartridges, labels.</summary>
    public static readonly Material Paint = Surface.Tiling("gun paint", metres: 0.15f, pixels: 64, s => s
        .Fill(0xDCDCDC, gloss: 0.6f).Mottle(0.2f).Stain(s.Patches(5, 0.35f, softness: 0.4f), 0xA8A090)).Metallic(0.25f);

    /// <summary>Luminous paint, so that the sights can be found in the dark.</summary>
    public static readonly Material SightDot = new Material("sight dot") { Color = Color.Hex(0xD8D0B0) }.Glowing(0xD8E0B0, 0.5f);

    /// <summary>A flat part, with its bevelled edges rubbed bright.</summary>
    public static Shape Plate(float width, float bevel, params ReadOnlySpan<Corner> sideView) => Plate(width, bevel, new Profile(sideView));

    public static Shape Plate(float width, float bevel, Profile sideView) =>
        Shape.ExtrudeSide(sideView, width, bevel).Worn(bevel * 2, 0.22f);

    /// <summary>A bar along Z with a cross-section given by its right half, from the bottom up.</summary>
    public static Shape Bar(float from, float to, float bevel, params Corner[] halfSection) =>
        Shape.Extrude(Profile.Symmetric(halfSection), to - from, bevel).Move(0, 0, (from + to) / 2);

    /// <summary>A turned part along Z, from (radius, z) corners that run forward.</summary>
    public static Shape Turned(int sides, params ReadOnlySpan<Corner> outline) => Shape.Lathe(sides, outline).Turn(pitch: 90);

    public static Shape Pipe(float radius, float from, float to, int sides = 12) =>
        Turned(sides, (0, from), (radius, from), (radius, to), (0, to));

    /// <summary>The dark of a bore or chamber, just proud of the face at <paramref name="z"/>.</summary>
    public static Shape Hole(float radius, float z) => Pipe(radius, z - 0.4f, z + 0.4f, sides: 8).Shade(0.08f);

    /// <summary>A pin or screw right through the gun.</summary>
    public static Shape Pin(float z, float y, float radius, float width) => Shape.Rod(new(-width / 2, y, z), new(width / 2, y, z), radius);

    public static Shape Block(float width, (float From, float To) z, (float From, float To) y, float bevel = 0) =>
        Shape.Box(new Vector3(-width / 2, y.From, z.From), new Vector3(width / 2, y.To, z.To), bevel);

    /// <summary>A strip of metal bent along a line of the side view: a trigger, its guard.</summary>
    public static Shape Strap(float width, float thickness, params (float Z, float Y)[] line) =>
        Shape.Sweep(Profile.Rectangle(width, thickness), Spline.Through(2, [.. line.Select(point => new Vector3(0, point.Y, point.Z))]));

    /// <summary>A trigger at z = 0 in its guard, hanging from the height given.</summary>
    public static Shape TriggerAndGuard(float top) =>
        (Strap(10, 2.5f, (-26, 2), (-24, -16), (-8, -27), (18, -27), (33, -17), (35, 2))
            + Plate(6, 1, (-7, 2), (1, 2), (-1, -10, 4), (5, -21), (-2, -17), (-7, -8))).Up(top);

    /// <summary>A notch to look through, whose shoulders are level with the line of sight.</summary>
    public static Shape RearSight(float z, float bottom, float sightLine, float width = 18) => Shape.Extrude(Profile.Symmetric(
        (width / 2, bottom), (width / 2, sightLine - 2), (width / 2 - 2, sightLine), (3.8f, sightLine), (3, sightLine - 5)), depth: 4)
        .Move(0, 0, z).Shade(0.6f);

    public static Shape FrontSight(float z, float bottom, float sightLine) =>
        Plate(3.2f, 0.5f, (z, bottom), (z, sightLine), (z + 5, sightLine), (z + 14, bottom));

    public static Shape Dot(float x, float y, float z) => Shape.Sphere(1.4f, sides: 6).Move(x, y, z);

    /// <summary>The dot of a front sight. The farther off it is, the larger, so that it always shows.</summary>
    public static Shape Bead(float sightLine, float z) => Shape.Sphere(1.4f + z / 450, sides: 6).Move(0, sightLine - 1, z);

    /// <summary>A rounded body over upright sections along Z: a stock, a fore-end, a limb.</summary>
    public static Shape Carved(params (float Z, float Top, float Bottom, float Width)[] sections) =>
        Shape.Loft([.. sections.Select(each => Oval(each.Width, each.Top - each.Bottom).Select(point =>
            new Vector3(point.X, point.Y + (each.Top + each.Bottom) / 2, each.Z)).ToArray())]);

    /// <summary>A rounded body over level sections, from the top down: a pistol grip.</summary>
    public static Shape Grip(params (float Y, float Back, float Front, float Width)[] sections) =>
        Carved([.. sections.Select(each => (-each.Y, each.Front, each.Back, each.Width))]).Turn(pitch: 90);

    /// <summary>Something between an ellipse and a rectangle.</summary>
    public static IEnumerable<Vector2> Oval(float width, float height, int points = 12, float roundness = 0.72f) =>
        Enumerable.Range(0, points).Select(i =>
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * (i + 0.5f) / points);
            return new Vector2(Swell(cosine) * width / 2, Swell(sine) * height / 2);

            float Swell(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), roundness), value);
        });
}
