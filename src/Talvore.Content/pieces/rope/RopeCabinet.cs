/*
 * Gives the rope puzzle its measures, materials, models and the line along which the rope is first
 * laid. RopePuzzles makes its colliders from the same constants, so a change of size here alters
 * how the puzzle plays as well as how it looks. Depth grows away from the player, so parts with a
 * negative Z stand in front of the rope. The cabinet is turned and lifted within its own model,
 * while the loose parts are attached under a board object that has the same turn and height.
 */
using static Talvore.Content.Fittings;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

/// <summary>
/// What the rope puzzle looks like. All is given as the player sees it: X to his right and Z away from him, from the middle of the
/// plane in which the rope lies.
/// </summary>
internal static class RopeCabinet
{
    /// <summary>
    /// Height is that of the middle of the board above the floor, so the board spans 1.0 to 2.0.
    /// Back and EyeOut are distances from the plane of the rope, the first behind it and the second
    /// in front.
    /// </summary>
    public const float Height = 1.5f, HalfWidth = 0.85f, HalfHeight = 0.5f, Back = 0.06f, EyeOut = 0.03f;
    public const float PostRadius = 0.052f, RopeRadius = 0.011f, HandleRadius = 0.034f, PulleyRadius = 0.05f, WeightRadius = 0.05f;

    /// <summary>The weight's shaft lies left of the divider, and the rope comes through a slot level with the top of the pulley.</summary>
    public const float Divider = -0.6f, DividerRadius = 0.025f, Slot = 0.37f, Shaft = -0.755f, Stop = 0.21f;

    /// <summary>
    /// Set off by its own radius and the rope's, so that the rope's centre line runs straight up
    /// the shaft and leaves level with the slot: -0.755 + 0.061 = -0.694 across, and 0.37 - 0.061 =
    /// 0.309 up.
    /// </summary>
    public static readonly Vector3 Pulley = new(Shaft + PulleyRadius + RopeRadius, Slot - PulleyRadius - RopeRadius, 0);
    /// <summary>
    /// The handle starts against the right face of the divider: -0.6 + 0.025 + 0.034 = -0.541.
    /// </summary>
    public static readonly Vector3 Start = new(Divider + DividerRadius + HandleRadius, Slot, 0);
    public static readonly Vector3 Gauge = new(0, HalfHeight + 0.085f, -0.09f);

    private static readonly Material Baize = Materials.RedVelvet.Tinted(0x8C7878);
    private static readonly Material Eyeball = Materials.Porcelain.Glowing(0xFFE0A8, 1.2f);
    private static readonly Material Iris = new("iris") { Color = Color.Hex(0xC03410), IsLit = false };

    /// <summary>Pale, so that it takes the colour of its strain.</summary>
    public static readonly Material Cord = Surface.Tiling("puzzle rope", metres: 1, pixels: 64, s =>
    {
        // U + V stays the same along a diagonal, so the bands slant across the cord like twisted
        // strands.
        var strands = (Field.U + Field.V).Waves(1);
        s.Fill(0xE0E0D8, gloss: 0.1f).Vary(strands, 0.35f);
    }).Changed(cord => (cord.Tiling, cord.Color, cord.Relief) = (new Vector2(28, 1), Color.Hex(0x9CD890), null));

    /// <summary>
    /// The soot panel lies 4 mm in front of the baize and darkens the weight's shaft. Two solids
    /// stand for the whole: the deep cupboard up to the lower edge of the board, and a thin upright
    /// behind the rope.
    /// </summary>
    public static readonly Prop Case = new Prop(new Model("rope cabinet"), Size: new(2.1f, 2.6f, 0.4f))
        .With(Upright(new Model("rope cabinet")
            .With(Materials.DarkWood, Woodwork)
            .With(Baize, () => Box(2 * HalfWidth, 2 * HalfHeight, 0.02f).Move(0, 0, Back + 0.01f))
            .With(Materials.Soot, () => Box(new Vector3(-HalfWidth, -HalfHeight, Back - 0.004f), new Vector3(Divider, HalfHeight, Back)))
            .With(Materials.Brass, Brasswork)
            .With(Materials.WarmBulb, () => Sphere(0.05f, 8).Move(0, HalfHeight + 0.36f, -0.1f))))
        .Lit(PropLights.Amber with { Intensity = 3.5f, Range = 6 }, 0, Height + HalfHeight + 0.3f, 0.6f)
        .Solid(2.1f, Height - HalfHeight, 0.4f).Solid(2.1f, 2.3f, 0.12f, z: -0.13f);

    /// <summary>A post is an eye on a brass stem.</summary>
    public static readonly Model Post = new Model("rope post")
        .With(Materials.Iron, () =>
            Facing(Lathe(12, (0.085f, 0), (0.08f, 0.01f), (PostRadius, 0.022f), (PostRadius, Back + 0.025f))).Move(0, 0, Back + EyeOut))
        .With(Eyeball, () => Sphere(PostRadius - 0.008f, 12))
        .With(Iris, () => Facing(Cone(0.024f, 0.007f, 10, topRadius: 0.012f)).Move(0, 0, -0.038f))
        .With(Materials.Soot, () => Facing(Cylinder(0.012f, 0.003f, 8)).Move(0, 0, -0.044f));

    /// <summary>
    /// The dome is centred on the eye, so turning it slides it over the ball, which is smaller by a
    /// centimetre. The lift of 1 mm leaves a slit of 2 mm between the shut lids, and the tint
    /// darkens the rim below 0.004.
    /// </summary>
    public static readonly Model UpperLid = new Model("eyelid").With(Materials.Skin, () =>
        Lathe(12, (PostRadius + 0.002f, 0), (PostRadius + 0.004f, 0.006f), (0.047f, 0.028f), (0.028f, 0.047f), (0, PostRadius + 0.002f))
            .Up(0.001f).Tint(point => Color.Grey(point.Y < 0.004f ? 0.05f : 0.9f)));

    /// <summary>
    /// Rolled about the line of sight, so it still faces the player. It is made from the upper lid,
    /// and must be declared after it.
    /// </summary>
    public static readonly Model LowerLid = UpperLid.Turn(roll: 180);

    public static readonly Model Grip = new Model("rope handle")
        .With(Materials.Bone.Glowing(0xC8FFC0, 0.7f), () => Sphere(HandleRadius * 0.72f, 10).Move(0, 0, -0.015f))
        .With(Materials.Brass, () => Facing(Torus(HandleRadius - 0.006f, 0.008f, 12, 5)));

    /// <summary>
    /// The origin is where the rope is tied, so most of the weight hangs below it.
    /// </summary>
    public static readonly Model Weight = new Model("rope weight").With(Materials.Brass, () =>
        Lathe(10, (0, -0.2f), (WeightRadius, -0.13f), (WeightRadius, -0.02f), (0.015f, 0.02f), (0.015f, 0.04f), (0, 0.04f)));

    /// <summary>From the depth at which it starts, up the shaft and over the pulley to the handle.</summary>
    public static Vector3[] RopePath(float bottom) =>
    [
        new(Shaft, bottom, 0),
        .. Enumerable.Range(0, 5).Select(i => MathF.SinCos(MathF.PI / 8 * i))
            .Select(at => Pulley + new Vector3(-at.Cos, at.Sin, 0) * (PulleyRadius + RopeRadius)),
        Start,
    ];

    /// <summary>
    /// Turns what is given as the player sees it to face the way the spot faces, and lifts it from
    /// the middle of the board to its height above the floor.
    /// </summary>
    private static Model Upright(Model seen) => seen.Turn(yaw: 180).Move(0, Height, 0);

    /// <summary>Lays a turned shape with its top towards the player.</summary>
    private static Shape Facing(Shape upright) => upright.Turn(pitch: -90);

    /// <summary>
    /// The cupboard is built from the floor and the head from its own base; the last line brings
    /// both to the middle of the board. The cupboard, 1.0 high, then ends at -0.5, just where the
    /// board begins.
    /// </summary>
    private static Shape Woodwork()
    {
        const float Stile = 0.16f;
        var (width, plinth) = (2 * (HalfWidth + Stile), Height - HalfHeight);
        var cupboard = Carcass(width, plinth, 0.34f) + RaisedPanel(0.52f, 0.62f).Row(3, 0.62f).Turn(yaw: 180).Move(0, plinth / 2, -0.17f);
        var stiles = Block(Stile, 2 * HalfHeight, 0.26f, bevel: 0.012f).Move(HalfWidth + Stile / 2, -HalfHeight, 0.05f)
            + TurnedLeg(2 * HalfHeight, 0.045f).Move(HalfWidth + Stile / 2, -HalfHeight, -0.12f);
        var head = Board(width, 0.17f, 0.26f, bevel: 0.012f).Move(0, 0, 0.05f) + Board(width + 0.08f, 0.05f, 0.38f, bevel: 0.018f).Up(0.17f)
            + Extrude(Profile.Symmetric((width / 2, 0), (0.8f, 0.07f), (0.42f, 0.13f, 0.1f), (0.2f, 0.33f, 0.08f), (0, 0.38f)), 0.1f,
                bevel: 0.012f)
                .Up(0.22f);
        return cupboard.Up(-Height) + stiles.MirrorX() + head.Up(HalfHeight) + Box(width, 2 * HalfHeight, 0.08f).Move(0, 0, Back + 0.07f);
    }

    private static Shape Brasswork()
    {
        // The two bars leave a slot of 0.018 to either side of the rope's line, a millimetre more
        // than the colliders leave.
        static Shape Bar(float from, float to) => Block(2 * DividerRadius, to - from, 0.1f, bevel: 0.012f).Move(Divider, from, 0.02f);
        var bezel = Extrude(Profile.Rectangle(2 * HalfWidth + 0.03f, 2 * HalfHeight + 0.03f).Border(0.022f), 0.02f, bevel: 0.004f)
            .Move(0, 0, -0.08f);
        // Centred between the divider's right face and the right edge: (0.85 - 0.6 + 0.025) / 2 =
        // 0.1375. At 1.32 wide it keeps about 5 cm clear on both sides.
        var inlay = Extrude(Profile.Rectangle(HalfWidth - Divider - 0.13f, 2 * HalfHeight - 0.11f, 0.06f).Border(0.006f), 0.004f)
            .Move((HalfWidth + Divider + DividerRadius) / 2, 0, Back);
        // The groove has the radius on which the rope runs; the flanges are wider and are for
        // show, as the collider has the groove's radius.
        var pulley = Facing(Lathe(12, (0.064f, -0.025f), (PulleyRadius, -0.012f), (PulleyRadius, 0.012f), (0.06f, 0.02f), (0.045f, 0.022f),
            (0.04f, 0.014f), (0.014f, 0.014f), (0.012f, 0.035f), (0, 0.038f))).Move(Pulley.X, Pulley.Y, 0);
        var stops = Box(0.06f, 0.03f, 0.1f, bevel: 0.008f).Row(2, 0.1f).Move(Shaft, Stop, 0.02f);
        var gauge = Extrude(Profile.Rectangle(0.86f, 0.075f, 0.02f).Border(0.014f), 0.02f, bevel: 0.004f)
            .Move(Gauge.X, Gauge.Y, Gauge.Z + 0.005f);
        var lamp = Facing(Lathe(10, (0.1f, 0), (0.09f, 0.02f), (0.05f, 0.03f))).Move(0, HalfHeight + 0.36f, -0.05f);
        return Bar(-HalfHeight, Slot - 0.018f) + Bar(Slot + 0.018f, HalfHeight) + bezel + inlay + pulley + stops + gauge + lamp;
    }
}
