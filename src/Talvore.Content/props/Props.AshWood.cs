/*
 * Builds the things of a burnt wood as ready Prop values, from trees and stones to graves, a well
 * and a cart, by pairing materials with functions that return shapes. Lengths are in metres and y
 * = 0 is the ground. Trees go through Tree, which bends a trunk with Wander, finds places on it
 * with PointOn and grows a Limb from each; stones go through Stone, which stretches a rough lump
 * with FittedTo. One seeded Dice is handed down through a whole tree, so the order of its draws is
 * part of the shape.
 */
using static Talvore.Content.Fittings;
using static Talvore.Content.Materials;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

public static partial class Props
{
    /// <summary>
    /// A new seed gives another tree of the same proportions. Changing only the number of branches
    /// keeps the trunk, which draws from the dice first, but regrows the limbs.
    /// </summary>
    public static readonly Prop TallTree = Tree("tall burnt tree", CharredBark, new(5, 10, 5), radius: 0.32f, branches: 9, seed: 1);
    public static readonly Prop CrookedTree = Tree("crooked burnt tree", CharredBark, new(6, 6.5f, 6), radius: 0.36f, branches: 7, seed: 8);
    public static readonly Prop ThinTree = Tree("thin burnt tree", CharredBark, new(3.2f, 8, 3.2f), radius: 0.19f, branches: 5, seed: 3);
    public static readonly Prop SmoulderingTree =
        Tree("smouldering tree", SmoulderingBark, new(4, 7, 4), radius: 0.42f, branches: 5, seed: 4);
    public static readonly Prop GreatTree =
        Tree("great burnt tree", SmoulderingBark, new(13, 13, 13), radius: 0.95f, branches: 14, seed: 12);

    /// <summary>A trunk snapped off well above head height; cheap enough to plant by the dozen.</summary>
    public static readonly Prop Snag = OnFloor("snag", size: new(1, 4.4f, 1))
        .With(CharredBark, () => Snapped(Bole(0.27f, 3.9f), above: 3.5f, depth: 0.7f)
            + Rod(new(0, 2.4f, 0), new(0.5f, 3.2f, 0.2f), 0.09f, 4, 0.01f)).Solid(0.55f, 4, 0.55f);

    /// <summary>
    /// This bole is so short that its second ring sits at half the height, 0.35, and not at radius
    /// * 1.2, which would be 0.396.
    /// </summary>
    public static readonly Prop Stump = OnFloor("stump", size: new(1.2f, 0.95f, 1.2f))
        .With(SmoulderingBark, () => Snapped(Bole(0.33f, 0.7f), above: 0.6f, depth: 0.32f)).Solid(0.7f, 0.7f, 0.7f);

    /// <summary>
    /// The log is shaped standing up, with the break measured along Y, and only then rolled by 90
    /// degrees to lie along X. Moving it by 1.95 makes its 3.8 metres run from 1.95 to -1.85. With
    /// the axis at 0.27, the thick end, 0.36 in radius, sinks 0.09 into the ground.
    /// </summary>
    public static readonly Prop FallenLog = OnFloor("fallen log", size: new(4, 1.1f, 0.8f))
        .With(CharredBark, () => Snapped(Lathe(8, (0, 0), (0.36f, 0), (0.3f, 1.3f), (0.29f, 2.6f), (0.24f, 3.8f), (0, 3.7f)), above: 3.5f,
            depth: 0.3f)
                .Roughen(0.05f, 0.6f, crease: 60).Turn(roll: 90).Move(1.95f, 0.27f, 0)
            + Rod(new(0.4f, 0.4f, 0), new(0, 1.1f, 0.2f), 0.09f, 5, 0.02f)
            + Rod(new(-0.9f, 0.4f, 0), new(-1.3f, 0.85f, -0.3f), 0.07f, 4, 0.01f)).Solid(3.9f, 0.58f, 0.6f);

    public static readonly Prop Boulder = Stone("boulder", new(2.2f, 1.5f, 1.8f), seed: 1).Solid(1.7f, 1.4f, 1.4f);
    public static readonly Prop Crag = Stone("crag", new(5, 4.5f, 3.6f), seed: 5).Solid(3.9f, 4.2f, 2.8f);
    public static readonly Prop StandingStone = Stone("standing stone", new(1.2f, 3, 0.8f), seed: 9).Solid(0.9f, 2.8f, 0.6f);

    /// <summary>
    /// The mapping comes after both scalings, so the rock texture keeps one grain on small and
    /// large stones.
    /// </summary>
    public static readonly Prop Stones = OnFloor("stones", size: new(1.6f, 0.3f, 1.6f))
        .With(Rock, () => Strewn(6, 1.5f, 1.5f, seed: 5,
            dice => Lump(dice.Range(0, 99)).Scale(1, 0.7f, 1).Scale(dice.Range(0.15f, 0.5f)).BoxMapped()));

    public static readonly Prop DeadBrush = OnFloor("dead brush", size: new(1.5f, 1.2f, 1.5f))
        .With(Twigs, () => Picture(1.5f, 1.25f).Up(0.6f).Turn(12).Ring(3));

    /// <summary>Two and a half metres, which join up end to end.</summary>
    public static readonly Prop Fence = OnFloor("fence", size: new(2.5f, 1.3f, 0.18f))
        .With(OldTimber, () => Block(0.11f, 1.3f, 0.11f).Move(-1.19f, 0, -0.04f)
            + Board(2.5f, 0.08f, 0.03f).Up(0.3f).Repeat(2, new(0, 0.55f, 0)) + Many(11, i => i == 7 ? Empty
            : Extrude(Profile.Symmetric((0.055f, 0.08f), (0.055f, 1.1f), (0, 1.2f)), 0.02f)
                .Scale(1, i == 3 ? 0.55f : 1 - SolidNoise.Hash(i, 1) * 0.1f, 1)
                .Turn(roll: SolidNoise.Hash(i, 2) * 9 - 4).Move((i - 4.7f) * 0.215f, 0, 0.03f).BoxMapped())).Solid();

    /// <summary>Two and a half metres, which join up end to end.</summary>
    public static readonly Prop IronRailings = OnFloor("iron railings", size: new(2.5f, 1.9f, 0.12f))
        .With(Iron, () => Lathe(3, (0.016f, 0), (0.016f, 1.6f), (0.04f, 1.64f), (0, 1.8f)).Row(13, 0.18f).Move(0.05f, 0, 0)
            + Block(2.5f, 0.04f, 0.03f).Up(0.2f).Repeat(2, new(0, 1.25f, 0))
            + Lathe(4, (0.06f, 0), (0.06f, 1.72f), (0.085f, 1.76f), (0, 1.9f)).Move(-1.19f, 0, 0)).Solid();

    /// <summary>
    /// The letters stand at z = 0.063, just in front of the slab's face at 0.06, since sharing its
    /// plane would make them flicker. They are inside the brackets so that they tilt with the slab.
    /// </summary>
    public static readonly Prop Gravestone = OnFloor("gravestone", size: new(0.72f, 1, 0.3f))
        .With(CarvedStone, () => Block(0.72f, 0.12f, 0.3f)
            + (Extrude(Profile.Arch(0.58f, 0.95f), 0.12f, 0.015f) + Inscription().Move(0, 0.62f, 0.063f)).Turn(-5, 0, 3).Up(0.05f)).Solid();

    /// <summary>
    /// The base blocks end at 0.36 and the cross starts at 0.33, so its tilted foot stays buried in
    /// the stone.
    /// </summary>
    public static readonly Prop GraveCross = OnFloor("grave cross", size: new(0.7f, 1.55f, 0.5f))
        .With(CarvedStone, () => Block(0.65f, 0.16f, 0.5f) + Block(0.42f, 0.2f, 0.32f, 0.02f).Up(0.16f)
            + Extrude(Cross(0.66f, 1.22f, 0.15f), 0.12f, 0.015f).Turn(3, 0, -4).Up(0.33f)).Solid();

    /// <summary>
    /// The lid is turned by 7 degrees and pushed aside. The soot lies at 0.773, between the top of
    /// the chest at 0.77 and the underside of the lid at 0.775, so it shows as a dark gap only
    /// where the lid has slid away. Keep that order of heights when changing any of them.
    /// </summary>
    public static readonly Prop Tomb = OnFloor("tomb", size: new(1.3f, 0.95f, 2.25f))
        .With(CarvedStone, () => Block(1.1f, 0.15f, 2.2f) + Block(0.92f, 0.62f, 2.02f).Up(0.15f)
            + RaisedPanel(0.8f, 0.42f, 0.04f).Row(2, 0.92f).Turn(yaw: 90).Move(0.46f, 0.46f, 0).MirrorX()
            + (Block(1.04f, 0.13f, 2.14f, 0.04f) + ExtrudeUp(Cross(0.6f, 1.5f, 0.12f).Move(0, -0.75f).Scale(1, -1), 0.04f).Up(0.13f))
                .Turn(yaw: 7).Move(0.08f, 0.775f, 0))
        .With(Soot, () => Picture(0.8f, 1.9f).Turn(-90).Up(0.773f)).Solid();

    /// <summary>
    /// The stone outline runs up the outside, over the rim and down the inside to 0.3, where it
    /// ends without a floor. The soot disc at 0.35 closes the shaft; its radius of 0.6 passes the
    /// inner wall at 0.58, so no slit is left.
    /// </summary>
    public static readonly Prop Well = OnFloor("well", size: new(1.9f, 2.7f, 1.7f))
        .With(RoughStone, () => Lathe(12, (0.82f, 0), (0.8f, 0.8f), (0.85f, 0.8f), (0.85f, 0.92f), (0.58f, 0.92f), (0.58f, 0.3f)))
        .With(Soot, () => Disc(0.6f).Turn(-90).Up(0.35f))
        .With(OldTimber, () => Block(0.12f, 1.6f, 0.12f).Up(0.9f).Row(2, 1.42f) + Rod(new(-0.9f, 1.65f, 0), new(0.9f, 1.65f, 0), 0.06f))
        .With(RoughPlanks, () => Box(1.9f, 0.04f, 0.85f).Turn(38).Move(0, 2.42f, 0.33f).MirrorZ())
        .With(Rope, () => Spindle(0.012f, 1.3f).Move(0, 0.35f, 0.07f) + Spindle(0.08f, 0.35f, 6).Turn(roll: 90).Move(0.17f, 1.65f, 0))
        .Solid(1.6f, 1.6f, 1.6f);

    /// <summary>
    /// The bed and shafts are built level, then pitched by 15 degrees and lifted onto the axle,
    /// which brings the shaft ends down to about ground level. The solid box is set back to z =
    /// -0.65 to cover the bed and leave the shafts out.
    /// </summary>
    public static readonly Prop Cart = OnFloor("cart", size: new(1.5f, 1.45f, 3.2f))
        .With(RoughPlanks, () => (Board(1.1f, 0.05f, 1.8f) + Board(0.04f, 0.14f, 1.8f).Up(0.1f).Repeat(2, new(0, 0.19f, 0)).Row(2, 1.1f)
            + Block(0.06f, 0.5f, 0.06f).AtCorners(0.59f, 0.75f)
            + Board(1.1f, 0.36f, 0.04f).Move(0, 0.05f, 0.88f) + Board(0.07f, 0.07f, 3.2f).Move(0, -0.07f, 0.7f).Row(2, 0.8f)).Turn(15)
        .Move(0, 0.68f, -0.7f))
        .With(OldTimber, () => Wheel(0.56f, 0.05f, spokes: 8).Move(0.7f, 0.56f, -0.7f).MirrorX()
            + Rod(new(-0.76f, 0.56f, -0.7f), new(0.76f, 0.56f, -0.7f), 0.07f)).Solid(1.5f, 1.2f, 1.9f, z: -0.65f);

    public static readonly Prop LampPost =
        OnFloor("lamp post", size: new(0.6f, 3.6f, 0.5f)).With(LanternModel().Scale(1.9f).Move(0, 2.8f, 0))
        .With(Iron, () => Lathe(8, (0.2f, 0), (0.12f, 0.2f), (0.1f, 0.8f), (0.13f, 0.85f), (0.055f, 0.98f), (0.04f, 2.65f), (0.12f, 2.8f))
            + Rod(new(-0.3f, 2.55f, 0), new(0.3f, 2.55f, 0), 0.018f, 4))
        .Lit(PropLights.Amber with { Intensity = 12, Range = 12 }, 0, 2.9f, 0.4f).Solid(0.3f, 3, 0.3f);

    /// <summary>
    /// One leg mirrored twice gives all four. Two solid boxes, one at each end frame, leave the
    /// space around the seat open.
    /// </summary>
    public static readonly Prop Swing = OnFloor("swing", size: new(2.2f, 2.5f, 1.6f))
        .With(Rust, () => Rod(new(0.95f, 2.45f, 0), new(1.08f, 0, 0.78f), 0.035f).MirrorX().MirrorZ()
            + Rod(new(-1.05f, 2.45f, 0), new(1.05f, 2.45f, 0), 0.04f))
        .With(ChainLinks, () => Chain(new(new(0.24f, 2.45f, 0), new(0.24f, 0.52f, 0.15f)), 0.04f).MirrorX())
        .With(PaintedWood, () => Board(0.58f, 0.035f, 0.2f).Move(0, 0.5f, 0.15f))
        .Solid(0.15f, 2.4f, 1.4f, x: -1.02f).Solid(0.15f, 2.4f, 1.4f, x: 1.02f);

    /// <summary>
    /// The face is flat and must clear a round head: at an eye's offset of 0.05 the sphere's front
    /// is at about z = 0.15, so 0.158 lies just outside it.
    /// </summary>
    public static readonly Prop Scarecrow = OnFloor("scarecrow", size: new(1.6f, 2.4f, 0.46f))
        .With(OldTimber, () => Spindle(0.04f, 2.1f, 5) + Rod(new(-0.8f, 1.76f, 0), new(0.8f, 1.88f, 0), 0.025f, 4))
        .With(DarkCloth, () => Robe(0.32f, 1.25f, seed: 4).Scale(1, 1, 0.6f).Up(0.72f)
            + Drape(0.5f, 0.42f, folds: 3).Move(0.44f, 1.86f, 0).MirrorX()
            + Lathe(8, (0, 0), (0.24f, -0.02f), (0.11f, 0.04f), (0.08f, 0.17f), (0, 0.18f)).Turn(10, 0, 18).Move(-0.06f, 2.2f, 0.03f))
        .With(Sackcloth, () => Sphere(0.13f, 7).Scale(1, 1.2f, 1).Move(-0.03f, 2.08f, 0.03f))
        .With(Soot, () => (Disc(0.028f, 5).Row(2, 0.1f) + Picture(0.1f, 0.012f).Up(-0.07f)).Turn(roll: 15).Move(-0.03f, 2.1f, 0.158f))
        .Solid(0.3f, 2.2f, 0.3f);

    /// <summary>
    /// Moving each stone out by 0.47 before turning it by i * 45 sets the eight in a circle; turned
    /// first, they would pile up in one place. The light sits at 0.7, above the stick ends at 0.52.
    /// </summary>
    public static readonly Prop Campfire = OnFloor("campfire", size: new(1.2f, 0.55f, 1.2f))
        .With(Rock, () => Many(8, i => Lump(i).Scale(0.3f, 0.17f, 0.22f).Move(0, 0, 0.47f).Turn(yaw: i * 45)).BoxMapped())
        .With(Embers, () => Cone(0.42f, 0.12f, 8).BoxMapped())
        .With(SmoulderingBark, () => Rod(new(0, 0.03f, 0.35f), new(0.05f, 0.52f, -0.05f), 0.05f, 5, 0.03f).Ring(5))
        .Lit(PropLights.Fire, 0, 0.7f, 0);

    private static Profile Cross(float width, float height, float bar)
    {
        // The arms are centred half the width below the top, so the head is as long as each arm.
        // For a width of 0.66, height of 1.22 and bar of 0.15, arms is 0.89 and the crossbar runs
        // from 0.815 to 0.965. The height must exceed half the width plus half the bar, or the
        // crossbar drops below the foot.
        var (half, arms) = (bar / 2, height - width / 2);
        return Profile.Symmetric((half, 0), (half, arms - half), (width / 2, arms - half), (width / 2, arms + half), (half, arms + half),
            (half, height));
    }

    /// <summary>Lines too worn to read.</summary>
    private static Shape Inscription() =>
        Many(3, line => Many(5 + line * 2, letter => Picture(0.01f + SolidNoise.Hash(line, letter) * 0.018f, line == 0 ? 0.06f : 0.03f)
            .Move((letter - 2 - line) * 0.036f, -line * 0.09f, 0))).Shade(0.45f);

    /// <summary>
    /// Roughening comes before fitting so that the bumps are included when the size is measured,
    /// and the mapping comes last so that the stretch does not smear the texture.
    /// </summary>
    private static Prop Stone(string name, Vector3 size, int seed) => OnFloor(name, size)
        .With(Rock, () => FittedTo(Lathe(9, (0.5f, -0.15f), (0.52f, 0.2f), (0.46f, 0.5f), (0.4f, 0.78f), (0.24f, 0.92f), (0, 0.95f))
            .Roughen(0.14f, 0.4f, seed).Roughen(0.04f, 0.12f, seed), size).Smooth(32)
            .BoxMapped());

    /// <summary>Stretched so that what is above the ground fills a prop's size.</summary>
    private static Shape FittedTo(Shape shape, Vector3 size)
    {
        // Taken once, before the move, which is sideways only and so leaves the sizes and the top
        // valid for the scaling.
        var bounds = shape.Bounds;
        // Y is divided by the top and not by the full height, so y = 0 stays on the ground and
        // what lies below is pushed deeper. A top at 0.95 and a size of 1.5 give a factor of 1.58,
        // which takes a foot at -0.15 to -0.24. The shape needs some width, some depth and a top
        // above zero, or the division breaks down.
        return shape.Move(-bounds.Center.Flat()).Scale(size.X / bounds.Size.X, size.Y / bounds.Max.Y, size.Z / bounds.Size.Z);
    }

    /// <summary>The foot of a trunk, flaring into roots.</summary>
    private static Shape Bole(float radius, float height) =>
        Lathe(8, (radius * 1.5f, -0.1f), (radius * 1.1f, MathF.Min(radius * 1.2f, height / 2)), (radius * 0.9f, height),
            (0, height - radius / 3))
        .Deform(point => point.Y < 0 ? point * (1 + 0.4f * MathF.Sin(point.Heading() * 4 * Maths.ToRadians)) : point, crease: 70);

    /// <summary>
    /// The solid box is twice the trunk's radius wide and half the tree's height, so limbs do not
    /// widen it.
    /// </summary>
    private static Prop Tree(string name, Material bark, Vector3 size, float radius, int branches, int seed) =>
        OnFloor(name, size).With(bark, () =>
    {
        // Made inside the builder, so that building the shape again starts from the same seed.
        var dice = new Dice(seed);
        // The path starts one radius up and is size.Y - radius long, so a straight trunk would
        // just reach size.Y and bends can only lower it. A tree that is wide for its height is
        // more crooked: 0.21 for the tall tree, 0.42 for the great one.
        var trunk = Wander(dice, Vector3.UnitY * radius, Vector3.UnitY, size.Y - radius, steps: 7, crookedness: 0.42f * size.X / size.Y);
        var limbs = Many(branches, i =>
        {
            // Limbs start at 0.3 of the trunk and stay below 0.85, since i never reaches branches;
            // with nine branches the last is at about 0.79. PointOn relies on this being less than
            // 1.
            var share = 0.3f + 0.55f * i / branches;
            // Steps of 137 degrees, close to the golden angle, keep successive limbs from lining
            // up above each other.
            var outward = new Vector3(0, dice.Range(0.2f, 0.8f), 1).Rotated(Rotations.Yaw(i * 137 + dice.Spread(25)));
            // Higher limbs are shorter and thinner. On the tall tree the lowest is 5 * 0.6 = 3
            // metres long and 0.32 * 0.7 * 0.8 = 0.18 in radius, which is less than the trunk's
            // 0.23 at that share.
            return Limb(dice, PointOn(trunk, share), outward, size.X * (0.72f - share * 0.4f), radius * (1 - share) * 0.8f, forks: 2);
        });
        // The bole reaches 2.5 radii up and the trunk path starts inside it at one radius, so the
        // overlap hides the joint.
        return Bole(radius, radius * 2.5f) + Tube(trunk, along => radius * (1.02f - along), sides: 7) + limbs;
    }).Solid(radius * 2, size.Y / 2, radius * 2);

    private static Shape Limb(Dice dice, Vector3 from, Vector3 direction, float length, float radius, int forks)
    {
        // A limb with two forks gets four steps and so five points, which leaves Points[i + 1] in
        // range below. The path must be drawn before the forks, because they start from its
        // points.
        var path = Wander(dice, from, direction, length, steps: 2 + forks, crookedness: 0.5f);
        // The radius falls from full at the base to zero at the tip, with about 0.53 left halfway.
        // Forks are called with forks: 0, which ends the recursion after one level and gives them
        // three sides to save faces.
        return Tube(path, along => radius * MathF.Sqrt(1 - along) * (1 - along / 2), sides: forks > 0 ? 4 : 3) + Many(forks, i =>
            Limb(dice, path.Points[i + 1], direction.Unit() + dice.Direction()
                + Vector3.UnitY * 0.4f, length * 0.55f, radius * 0.5f, forks: 0));
    }

    /// <summary>
    /// Returns steps + 1 points, all length / steps apart, so the path measured along its bends is
    /// exactly the length asked for.
    /// </summary>
    private static Spline Wander(Dice dice, Vector3 from, Vector3 direction, float length, int steps, float crookedness)
    {
        var points = new List<Vector3> { from };
        // The first step keeps to the given direction, because both the random part and the upward
        // pull are multiplied by i. The random part stops growing at 1.5 while the pull goes on,
        // so long paths turn upwards. The dice are still drawn on the first step.
        for (var i = 0; i < steps; i++)
            points.Add(points[^1] + (direction.Unit() + dice.Direction() * crookedness * MathF.Min(i, 1.5f) + Vector3.UnitY * 0.15f * i)
                .Unit() * length / steps);
        return new([.. points]);
    }

    private static Vector3 PointOn(Spline path, float share)
    {
        // Eight points and a share of 0.3 give 2.1, a tenth of the way from point 2 to point 3. A
        // share of 1 would read past the last point.
        var place = share * (path.Points.Count - 1);
        return Vector3.Lerp(path.Points[(int)place], path.Points[(int)place + 1], place % 1);
    }
}
