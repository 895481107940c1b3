/*
 * Builds the one body that the boss and his apparition share: skeleton, sculpted mesh, materials,
 * clips and measures. Body is made at the first read and kept, and the Figure in it takes Model as
 * its sculpting routine. Model sets the dyes, then shapes the trunk, the mirrored limbs and
 * clothes, and last what has no twin. FatherMoves poses the same skeleton by bone name, so a bone
 * renamed here must be renamed there too.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>
/// A very tall man in a caped coat and a hat, with his belt in his hand. Under the brim there is nothing but the shine of his spectacles.
/// He is modelled at a man's size, in centimetres.
/// </summary>
public static partial class FatherBody
{
    /// <summary>How many times a man's size he is in his own room.</summary>
    public const float Scale = 4.5f;

    private const int Wool = 0x4A4E56, Lining = 0x5A1412, Shirt = 0xC8C0AC, Pallor = 0xB4AA9C;

    /// <summary>
    /// The fill is nearly white because the hat and the hair share this cloth and bring their own
    /// tints; a dark fill would muddy them.
    /// </summary>
    private static readonly Material Cloth = Surface.Tiling("his coat", metres: 0.5f, pixels: 256, s => s
        .Fill(0xF0ECE4, gloss: 0.12f).Vary(s.Fibres(70, 50), 0.22f).Mottle(0.22f).Streak(0.5f).Raise(s.Fibres(9, 2), 0.008f));

    /// <summary>
    /// Unlit black takes nothing from the lamps of the room, so no light can show a face in it.
    /// </summary>
    private static readonly Material Darkness = new("his face") { Color = Color.Black, IsLit = false };
    /// <summary>
    /// Unlit, brighter than white and free of fog, so that the lenses shine from across the room
    /// whatever the light.
    /// </summary>
    private static readonly Material Lenses = new("his spectacles")
    { Color = Color.Hex(0xDCE8F4), IsLit = false, Brightness = 2.6f, HasFog = false };

    /// <summary>
    /// Joints are in centimetres with Y up. Arms, legs and pairs are given for the right side only,
    /// at positive X, while the belt hangs from the left hand and so has negative X. Its links are
    /// 22 cm each, from 93 down to 27. LetClothHang finds the flaps, tails and belt by these names.
    /// </summary>
    private static readonly Skeleton Skeleton = Joints.Of(
            back: [(0, 118, 0), (0, 136, 0), (0, 155, -1), (0, 186, 2), (0, 195, 8), (0, 220, 10)],
            arm: [(23, 179, 1), (41, 144, -4), (55, 107, 4), (65, 77, 9)],
            leg: [(9, 114, 0), (11, 62, 4), (13, 8, -2)])
        .Pair(Bones.Hand, ["fingers", "fingerTips"], (59, 95, 6), (62, 86.5f, 7.5f))
        .Pair(Bones.Hand, ["index", "indexTip"], (59, 95, 9), (62, 86.5f, 12))
        .Pair(Bones.Hips, ["flap", "flapHem"], (13, 126, 7), (29, 22, 17))
        .Pair(Bones.Hips, ["tail", "tailHem"], (10, 126, -9), (21, 22, -27))
        .Chain("handL", ["belt", "beltMiddle", "beltEnd", "buckle"], (-55, 93, 6), (-55, 71, 6), (-55, 49, 6), (-55, 27, 6));

    /// <summary>
    /// Built once and then shared by whoever reads it, so treat it as fixed; Apparition takes a
    /// copy with another Scale. Height, Radius and Girth are in metres at a man's size: 2.25 m
    /// times 4.5 makes him about 10 m tall in his room.
    /// </summary>
    public static MonsterBody Body => field ??= new()
    {
        Skeleton = Skeleton,
        Look = new Figure(
            "the father", Skeleton, Model, [Cloth, Darkness, Lenses, Materials.Brass, Materials.Leather],
            new(Triangles: 3300, FarTriangles: 100, Cell: 0.8f)).Look,
        Clips = FatherMoves.All(Skeleton),
        Girth = new(Hips: 0.2f, Belly: 0.19f, Chest: 0.24f, Head: 0.11f, UpperArm: 0.08f, Forearm: 0.06f, Thigh: 0.16f, Shin: 0.15f),
        Height = 2.25f,
        Radius = 0.35f,
        Scale = Scale,
    };

    private static void Model(Sculpt s)
    {
        // Skin, creases and patterns are set before any shape, as the ground colour for what has
        // no Paint of its own.
        s.Skin = new(0x403C3A, Gloss: 0.12f);
        s.Creases = 0x181416;
        s.Pattern(Marks.Blotches(size: 12, cover: 0.4f), new(0x2E2A28, Opacity: 0.6f))
            .Pattern(Marks.Streaks(across: 9, upward: 2.4f), Dye.Relief(0.3f))
            .Pattern(Marks.Rising(from: 45, to: 0), new(0x1C1816, Opacity: 0.7f));
        Trunk(s);
        // These parts are sculpted on right-hand bones only, and the mirror gives the left. The
        // belt must stay outside this block, or he would carry one in each hand.
        s.Mirrored(() =>
        {
            Sleeve(s);
            Hand(s);
            Leg(s);
            Skirt(s);
            Cape(s);
        });
        Waistcoat(s);
        Head(s);
        Belt(s);
    }

    private static void Trunk(Sculpt s)
    {
        // Each egg sits in the space of the bone named by On and melts into what is already there,
        // so the order from hips to chest matters.
        s.On("hips").Egg((0, 0, 0), (15, 13, 10.5f));
        s.On("spine").Egg((0, 2, 0), (13.5f, 20, 10)).Blend(6);
        s.On("chest").Egg((0, 9, 1), (17.5f, 21, 12.5f)).Blend(6);
        // Still in the chest's space: the chest joint is at 155 cm, and 24 more puts the ends of
        // this bar at 179, the height where the arms begin, so the sleeves meet the shoulders.
        s.Limb((-19, 24, 1, 6), (0, 27, -1, 7), (19, 24, 1, 6)).Blend(5);
        s.On("neck").Limb((0, -2, 1, 5.6f), (0, 6, 5, 5.2f)).Paint(new(Shirt, Gloss: 0.3f));
    }

    private static void Sleeve(Sculpt s)
    {
        // Down moves the work to the upper arm and gives the distance to the next joint, so that
        // the limb runs along negative Y and follows the skeleton if its joints are moved.
        var length = s.Down("upperArmR", "forearmR");
        s.Limb((0, -2, 0, 5.6f), (0, -length, 0, 5));
        length = s.Down("forearmR", "handR");
        // The sleeve stops 11 cm before the wrist. The forearm is about 40.4 cm long, so the cloth
        // ends some 29.4 cm below the elbow.
        s.Limb((0, 0, 0, 5.2f), (0, 11 - length, 0, 4.3f));
        // Folds that slant by turns to either side. They narrow along with the sleeve and stay
        // just proud of it: 18 cm down a fold is 4.78 wide where the sleeve is about 4.65.
        foreach (var (down, slant) in new[] { (1f, 22), (6f, -18), (11f, 26), (18f, -14) })
            s.Egg((0, -down, 0.6f), (5.5f - down * 0.04f, 1.2f, 5.6f - down * 0.04f), pitch: slant, roll: slant / 2).Blend(1.2f);
        s.Egg((0, 11 - length, 0), (5.5f, 4, 5.8f)).Blend(0.4f);

        // The sleeves have always been too short for him.
        s.Egg((0, 6.5f - length, 0), (3.7f, 2.6f, 4.2f)).Blend(0.3f).Paint(new(Shirt, Gloss: 0.3f), spread: 0.4f);
        s.Limb((0, 6 - length, 0, 2.1f), (0, -length, 0, 2.2f)).Blend(0.3f).Paint(new(Pallor, Gloss: 0.4f), spread: 0.4f);
    }

    private static void Hand(Sculpt s)
    {
        const float Palm = 12.5f;
        var (skin, knuckle) = (new Dye(Pallor, Gloss: 0.4f), new Dye(0x94706A, Gloss: 0.5f));
        s.Down("handR", "clawR");
        s.Focus((0, -15, 0), 17);
        s.Egg((0, -6.5f, 0), (2, 7, 4.8f)).Paint(skin);
        s.Ridge((-0.5f, -2, 1.5f, 2), (-2.4f, -7, 5.6f, 1.6f), (-3.4f, -12, 7.6f, 1.3f), (-5, -16, 7.6f, 1)).Blend(0.8f).Paint(skin);
        // One pair for each finger: its place across the palm and its length. The first is the
        // index.
        foreach (var (across, length) in new[] { (4.2f, 20f), (1.4f, 21.5f), (-1.4f, 20), (-4.1f, 16.5f) })
        {
            // Only the finger placed beyond 4 gets the index bones; the other three share one
            // pair. Bring 4.2 down to 4 and the index would curl with the rest, and he could not
            // point.
            var (finger, tip) = across > 4 ? ("indexR", "indexTipR") : ("fingersR", "fingerTipsR");
            // The factors on across splay the fingers towards their ends. The index starts at 4.2,
            // passes 5.88 at its middle joint, 21.5 cm below the wrist, and ends at 7.35, 32.5 cm
            // below it.
            Xyz root = (0, -Palm, across), middle = (0, -Palm - 9, across * 1.4f), end = (-1.6f, -Palm - length, across * 1.75f);
            s.Follow("handR").Limb((1, -1, across * 0.25f, 0.9f), (root + (0.7f, 0, 0), 1.15f)).Blend(0.7f).Paint(skin);
            s.Ball(root + (0.5f, 0, 0), 1.6f).Blend(0.5f).Paint(knuckle);
            s.Follow(finger).Limb((root, 1.25f), (middle, 1.1f)).Blend(0.4f).Paint(skin);
            s.Follow(tip).Limb((middle, 1.4f), (middle.Toward(end, 0.3f), 1), (middle.Toward(end, 0.55f), 1.2f), (end, 0.85f))
                .Blend(0.4f).Paint(skin);
            s.Ball(middle, 1.2f).Stain(knuckle, spread: 1);
            s.Ball(end, 1).Stain(0x282020, spread: 3);
        }
    }

    private static void Leg(Sculpt s)
    {
        var leather = new Dye(0x141110, Gloss: 0.9f);
        var length = s.Down("thighR", "shinR");
        s.Limb((0, 0, 0, 7.6f), (0, -length, 0, 5.4f));
        // A thin ridge down the front of the thigh, blended in as the crease of the trousers; the
        // shin has its own further on.
        s.Limb((0, -6, 6.4f, 1), (0, -length, 5, 1)).Blend(2);
        length = s.Down("shinR", "footR");
        s.Limb((0, 0, 0, 5.4f), (0, 6 - length, 0, 4.8f));
        s.Limb((0, 0, 5, 1), (0, 9 - length, 4.8f, 0.9f)).Blend(2);
        s.Egg((0, 10 - length, 0.6f), (5.3f, 1.3f, 5.8f), pitch: 24).Blend(1);
        s.Egg((0, 4.5f - length, 0.4f), (5.6f, 2.6f, 6.6f), pitch: -8).Blend(0.5f);

        // The toes turn out by 10 degrees, and the mirror turns the other foot the opposite way.
        s.On("footR", yaw: 10);
        s.Limb((0, -2.6f, -2, 4.4f), (0, -2.4f, 6, 4.2f), (0, -4.2f, 16, 3.6f), (0, -4.8f, 22, 2.2f)).Blend(0.5f).Paint(leather);
        // The ankle joint stands 8 cm above the floor, so moving the sole down by 8 lays its
        // underside on the ground. Move that joint and this number must follow.
        s.Attach(Materials.Leather,
            Shape.ExtrudeUp(Profile.Symmetric((3.4f, -7), (4.8f, -3), (4.2f, 6), (5.2f, 15), (2, 25.5f)), 1.6f).Up(-8).Shade(0.4f));
    }

    private static void Head(Sculpt s)
    {
        s.On("head");
        s.Attach(Darkness, Shape.Sphere(1, sides: 10).Scale(8.2f, 13.5f, 9.6f).Move(0, 6, 2));
        // One lens, mirrored for the other eye. At that spot the dark egg's surface lies at about
        // 10.5 on Z, so 11.2 keeps the glass just in front; further back it would sink into the
        // face.
        s.Attach(Lenses, Shape.Cylinder(1.55f, 0.2f, sides: 10).Turn(pitch: 98).Move(3.3f, 9, 11.2f).MirrorX());

        var crown = Shape.Lathe(14, (9.6f, 0), (9.2f, 5), (9.8f, 17, 1), (0, 16));
        // The bend lifts the brim at the sides and lowers it before and behind: at its edge, 20 cm
        // out, the sides rise by 2.8 and the front drops by 2, over the face.
        var brim = Shape.Lathe(14, (9, -0.5f), (15, -0.7f), (20, -0.3f), (20, 0.3f), (9, 0.6f))
            .Deform(p => p with { Y = p.Y + p.X * p.X * 0.007f - p.Z * p.Z * 0.005f });
        var band = Shape.Lathe(14, (9.9f, 0.5f), (9.5f, 4.4f)).Tint(Color.Hex(Lining));
        s.Attach(Cloth, (crown.Tint(Color.Hex(0x383432)) + brim.Tint(Color.Hex(0x282422)) + band)
            .Scale(1, 1, 1.12f).Turn(pitch: 5).Move(0, 13.5f, 2));

        // Lank grey hair, from ear to ear round the back.
        for (var heading = 78f; heading <= 282; heading += 12)
        {
            // Heading 0 is straight ahead. The 18 locks stand 12 degrees apart from 78 to 282,
            // evenly about 180, which leaves the face open.
            var outward = Vector3.UnitZ.Rotated(Rotations.Yaw(heading));
            var root = new Vector3(0, 13, 2) + outward * 8;
            // Each lock falls 14 to 22 cm and drifts out a little by chance; its middle is pushed
            // 1 cm further out, so that it bows instead of hanging like a rod.
            var end = root + outward * s.Dice.Range(0.5f, 3) - Vector3.UnitY * s.Dice.Range(14, 22);
            s.Spike(Cloth, 0x4C4844, 0xA8A49C, sides: 3, (root, 1.5f), (Vector3.Lerp(root, end, 0.5f) + outward, 1.3f), (end, 0));
        }
    }
}
