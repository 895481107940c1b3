/*
 * Sculpts the Devil's body and gives out its Skeleton and Figure for the rest of his code. Figure
 * is handed Model, which lays down the hide, the trunk, the limbs and wings, the tail and the
 * head, in that order. Each step picks a bone with On, Down or Follow and then works in that
 * bone's space, so most numbers are offsets from a joint and shift with it. Limbs and wings are
 * described for the right side only and mirrored.
 */
namespace Talvore.Content;

/// <summary>
/// A goat's legs and skull on a furnace of a chest, burnt black and still burning inside. Little is left of the wings.
/// He is modelled as tall as a man.
/// </summary>
internal static class DevilFigure
{
    public const string Wing = "wing", WingTip = "wingTip";
    public static readonly string[] Tail = ["tail1", "tail2", "tail3", "tail4", "tailTip"];

    private const int Char = 0x221C1A, Soot = 0x0E0B0B, OldHorn = 0x6A5C48;
    private static readonly Dye Fire = new(0x401004, Gloss: 0.1f, Glow: 1), Embers = new(0x2A0A04, Opacity: 0.6f, Glow: 0.03f);
    private static readonly Dye Plate = new(0x38322E, Gloss: 0.55f, Opacity: 0.8f);

    /// <summary>Full of holes that are still alight at their edges.</summary>
    private static readonly Material Membrane = Surface.Tiling("burnt membrane", metres: 0.9f, pixels: 256, s =>
    {
        // Holes and glow are cut from the same noise, which is what puts the embers at the rims:
        // the glow comes up between 0.58 and 0.65, just where the skin gives out between 0.63 and
        // 0.66. With a noise for each, the embers would lie anywhere.
        var burn = s.Noise(4);
        s.Fill(0x1C0E0C, gloss: 0.3f).Mottle(0.5f).Raise(s.Fibres(30, 4), 0.004f);
        (s.Opacity, s.Glow) = (burn.Step(0.66f, 0.63f), burn.Step(0.58f, 0.65f) * s.Noise(3).Step(0.35f, 0.6f));
    }).Glowing(Hellfire.Flame, 2).Blended(Blending.CutOut).TwoSided();

    /// <summary>
    /// Joints from the floor up, on a scale where the head ends near 197. Arms, legs and wings are
    /// given for one side. The feet of the Leg method rely on the ankle's height of 30.
    /// </summary>
    public static Skeleton Skeleton { get; } = Joints.Of(
            back: [(0, 104, 0), (0, 119, 0), (0, 135, -1), (0, 166, 1), (0, 177, 9), (0, 197, 11)],
            arm: [(26, 160, 0), (46, 127, -6), (63, 92, 4), (75, 62, 11)],
            leg: [(11, 101, 0), (15, 66, 20), (16, 30, -11)])
        .Chain(Bones.Hips, Tail, (0, 102, -11), (0, 84, -34), (0, 62, -54), (0, 52, -82), (0, 62, -112))
        .Pair(Bones.Chest, [Wing, WingTip], (11, 158, -13), (66, 205, -36));

    /// <summary>
    /// Needs Tail, Membrane and Skeleton, so it has to stay below them: static members are filled
    /// in the order they are written.
    /// </summary>
    public static Figure Figure { get; } =
        new Figure("devil", Skeleton, Model, [Tissues.Horn, Membrane], new(Triangles: 3800, FarTriangles: 1900, Cell: 1, Pixels: 1024))
            .Glowing(Hellfire.Flame, strength: 3);

    private static void Model(Sculpt s)
    {
        Hide(s);
        Trunk(s);
        // The three methods name only bones that end in R; the mirror supplies the left.
        s.Mirrored(() =>
        {
            Arm(s);
            Leg(s);
            BurntWing(s);
        });
        LongTail(s);
        Head(s);
    }

    /// <summary>Charcoal, ashen in places, split to the fire beneath.</summary>
    private static void Hide(Sculpt s)
    {
        (s.Skin, s.Creases) = (new(Char, Gloss: 0.35f), 0x180A08);
        // One mask for both the ember and the fire veins, so that they break off at the same
        // places.
        var hot = Marks.Blotches(size: 26, cover: 0.66f, seed: 11).Within(Marks.Rising(from: 10, to: 80));
        // The last two patterns have the same size and no seed of their own, so they follow the
        // same lines: a wide dull ember with a thin bright crack down its middle. Change the size
        // or seed of one and the crack leaves its halo.
        s.Pattern(Marks.Blotches(size: 11, cover: 0.35f), new(0x4A4440, Gloss: 0.1f, Opacity: 0.6f))
            .Pattern(Marks.Grain(size: 1.1f), new(Soot, Opacity: 0.35f, Raise: 0.1f))
            .Pattern(Marks.Veins(size: 4, width: 0.6f, seed: 8), new(Soot, Opacity: 0.8f, Raise: -0.18f))
            .Pattern(Marks.Veins(size: 13, width: 2.4f).Within(hot), Embers)
            .Pattern(Marks.Veins(size: 13, width: 0.68f).Within(hot), Fire with { Raise = -0.35f });
    }

    private static void Trunk(Sculpt s)
    {
        s.Pelvis(size: 1.15f);
        s.Waist(size: 1.35f);
        s.Ribcage(size: 1.42f);
        s.Shoulders(size: 1.35f);
        s.Neck(size: 1.6f);
        s.Mirrored(() =>
        {
            s.On("chest").Egg((11, 20, 10.5f), (10.5f, 7, 6), roll: 14).Blend(1.2f);
            s.Egg((15, 8, -5), (7, 17, 7), roll: -22).Blend(2.5f);
            s.Limb((3, 36, -4, 5), (20, 28, -3, 5)).Blend(3);
            // Three pairs of belly muscles, at heights 7, 0.8 and -5.4.
            for (var row = 0; row < 3; row++) s.On("spine").Egg((3.4f, 7 - row * 6.2f, 6.2f), (3.4f, 3, 2.6f)).Blend(0.8f);
        });
        // Comes after the ribcage and the breast, because it cuts into what they have laid down.
        Furnace(s);

        var count = 0;
        // Counts the knobs as it goes, so that the spines lean back by 5, 8 and 11 in turn and the
        // ridge looks ragged.
        s.Backbone(knob: 2.6f, at => s.Spike(Tissues.Horn, Soot, OldHorn, sides: 3, (at, 2), (at + (0, 5, -5 - count++ % 3 * 3), 0)));
    }

    /// <summary>The breast is split from the throat down, and the ribs stand across the fire like the bars of a grate.</summary>
    private static void Furnace(Sculpt s)
    {
        s.On("chest").Focus((0, 10, 14), 12);
        s.Egg((0, 8, 17), (10, 17, 9)).Stain(Embers, spread: 5);
        // The hollow is painted with a dim glow, and the full fire is kept for its depth, on the
        // next line.
        s.Egg((0, 7, 18), (7.5f, 13, 10.5f)).Cut(1.2f).Paint(Fire with { Glow = 0.2f }, spread: 0.8f);
        s.Egg((0, 8, 8), (2.5f, 7, 3)).Stain(Fire, spread: 3);
        // The crack up to the throat narrows from 3 to 1 and wavers to either side, so that it
        // does not look ruled.
        s.Limb((0, 16, 17, 3), (0.8f, 24, 14.5f, 2), (-0.5f, 31, 9.5f, 1)).Cut(0.6f).Paint(Fire, spread: 0.5f);
        s.Mirrored(() =>
        {
            for (var rib = 0; rib < 4; rib++)
            {
                // The ribs sit at 15, 9.8, 4.6 and -0.6, and fall back by 0, 0.3, 1.2 and 2.7, so
                // the lower ones follow the curve of the belly.
                var (height, back) = (15 - rib * 5.2f, rib * rib * 0.3f);
                s.Spike(Tissues.Horn, Char, Soot, sides: 3, (10, height + 1, 13.5f - back, 1.9f), (5.5f, height, 18 - back, 1.5f),
                    (0.6f, height - 2.5f, 19 - back, 0.3f));
            }
        });
    }

    private static void Arm(Sculpt s)
    {
        s.Arm(size: 1.6f, muscle: 1.45f);
        s.Hand(skin: Char, size: 1.5f, dipped: new(Soot, Opacity: 0.6f));
        s.Egg((-2, -5, 0), (1.6f, 3.5f, 2.4f)).Stain(Fire, spread: 1.5f);

        s.On("upperArmR").Egg((2.5f, 3.5f, 0), (8, 5, 8), roll: -20).Blend(1).Paint(Plate);
        // Each spike grows with its length: the longest, 17, ends 18 above its root, the shortest
        // 9.
        foreach (var (x, z, length) in new[] { (1f, -2f, 17f), (6f, 2f, 11f), (7f, -4f, 8f) })
            s.Spike(Tissues.Horn, Soot, OldHorn, sides: 4, (x, 5, z, 2.8f), (x + length * 0.35f, 6 + length * 0.5f, z - 1, 1.7f),
                (x + length * 0.3f, 6 + length, z - 3, 0));

        s.Down("forearmR", "handR");
        // The barbs shrink towards the wrist. The first goes from (2, 0, -3) to (6, 10, -15), the
        // last from (2, -16, -3) to (4, -12, -9).
        for (var barb = 0; barb < 3; barb++)
            s.Spike(Tissues.Horn, Soot, OldHorn, sides: 3, (2, -barb * 8, -3, 2.2f), (6 - barb, 10 - barb * 11, -15 + barb * 3, 0));
    }

    /// <summary>A shaggy thigh, a hock high off the floor, and a cloven hoof.</summary>
    private static void Leg(Sculpt s)
    {
        s.Leg(size: 1.6f, muscle: 1.55f);
        s.On("footR").Limb((0, 1, -2.5f, 4.8f), (0, -12, 2, 3.6f), (0, -22, 6.5f, 5));
        s.Spike(Tissues.Horn, Soot, OldHorn, sides: 3, (0, 1, -4, 2.4f), (0, 7, -14, 0));
        s.Egg((0, -23.5f, 7.5f), (5.5f, 1, 6)).Stain(Fire, spread: 0.8f);
        // Two halves that part as they go down make the cleft. The ankle is 30 above the floor, so
        // the sole at -30 meets it; the last knot has no radius and closes the hoof flat.
        foreach (var half in new[] { -1, 1 })
            s.Spike(Tissues.Horn, Char, Soot, sides: 5, (half * 2, -21, 7, 2.6f), (half * 2.8f, -26.5f, 9.5f, 4),
                (half * 3.4f, -30, 12, 4.2f), (half * 3.4f, -30.2f, 12.2f, 0));

        var length = s.Down("thighR", "shinR");
        for (var tuft = 0; tuft < 12; tuft++)
        {
            // Steps of 47 within 220 scatter the tufts without dice: -110, -63, -16, 31, 78, then
            // -95. They stay on the outside of the leg and leave its inner side bare.
            var outward = Vector3.UnitX.Rotated(Rotations.Yaw(tuft * 47 % 220 - 110));
            // From 15 to 76 hundredths of the way down, each tuft lower than the last. The root is
            // sunk so that it does not float on the skin.
            var root = s.Surface((0, -length * (0.15f + tuft / 18f), 0), outward, sunk: 1.5f);
            s.Spike(Tissues.Horn, Char, Soot, sides: 3, (root, 3), (root + outward * 5 + (0, -14, -2), 0));
        }
    }

    /// <summary>An arm, three long fingers, and what has not burnt of the skin between them.</summary>
    private static void BurntWing(Sculpt s)
    {
        s.On("wingR");
        // The wrist is read in the wing's own space, so the wing bone has to be chosen first.
        var (elbow, wrist) = (new Xyz(30, 12, -16), s["wingTipR"]);
        s.Limb((0, 0, 2, 5), (elbow, 2.6f), (wrist, 2.4f)).Blend(3);
        s.Ball(elbow, 3.4f);
        s.Ball(wrist, 3.6f);
        s.Spike(Tissues.Horn, Soot, OldHorn, sides: 4, (wrist, 2.6f), (wrist + (-1, 11, 4), 1.8f), (wrist + (-8, 19, 9), 0));

        // Shares of a finger's length. The last runs a tenth past the tip, where the radius 2 *
        // (1.1 - share) comes to nothing, so a bare point sticks out of the membrane.
        float[] knuckles = [0, 0.3f, 0.6f, 0.9f, 1.1f];
        // Three fingertips and, as the fourth, the place near the body where the skin ends. That
        // one has no bone.
        Xyz[] tips = [wrist + (62, -22, 4), wrist + (46, -78, -2), wrist + (6, -104, -4), (-3, -38, 3)];
        // The bow is nothing at the wrist and the tip and full halfway, where 4 * 0.5 * 0.5 is 1.
        // The fourth line stays straight.
        Xyz Along(int finger, float share) =>
            wrist.Toward(tips[finger], share) + new Xyz(10, 10 - finger * 4, -5) * (share * (1 - share) * (finger < 3 ? 4 : 0));
        for (var finger = 0; finger < 3; finger++)
            s.Spike(Tissues.Horn, Char, Soot, sides: 3, [.. knuckles.Select(share => (Knot)(Along(finger, share), 2 * (1.1f - share)))]);
        for (var gap = 0; gap < 3; gap++)
        {
            // A for loop has one variable for all its rounds. Without this copy, a sheet worked
            // out after the loop would see 3 and reach for a fifth tip.
            var finger = gap;
            s.Attach(Membrane, Shape.Sheet(4, 3, (across, outward) =>
            {
                // Scallops the free edge: it reaches the tips at both fingers, but only 0.71 of
                // the way out midway between them. At either side the sheet lies on the finger's
                // own curve, so neighbouring sheets meet there.
                var share = outward * (1 - 1.15f * across * (1 - across));
                return Along(finger, share).Toward(Along(finger + 1, share), across).Vector;
            }).BoxMapped());
        }
    }

    private static void LongTail(Sculpt s)
    {
        for (var link = 0; link < Tail.Length - 1; link++)
        {
            // The next joint is read in this link's space. The loop stops one short because the
            // last bone has no next. Girth falls by 0.95 a link, so each ends as thick as the next
            // begins: 5, 4.05, 3.1, 2.15.
            var (end, girth) = (s.On(Tail[link])[Tail[link + 1]], 5 - link * 0.95f);
            s.Limb((0, 0, 0, girth), (end, girth - 0.95f)).Blend(link == 0 ? 4 : 0.5f);
            foreach (var at in new[] { end * 0.3f, end * 0.8f })
                s.Spike(Tissues.Horn, Soot, OldHorn, sides: 3, (at, girth * 0.6f), (at + (0, girth + 3, -girth - 3), 0));
        }

        // Still in the space of the last link that the loop chose, where the tip is looked up.
        s.Ball(s[Tail[^1]], 2.6f).Paint(Fire, spread: 9);
    }

    private static void Head(Sculpt s)
    {
        s.On("head", size: 1.3f).Skull(dome: 1);
        s.Egg((0, 3.6f, 9.5f), (2.7f, 2.6f, 4.6f), pitch: 35).Blend(1.5f);
        s.Egg((0, 8, 8), (7, 9, 7)).Stain(new(0x5C544A, Gloss: 0.3f, Opacity: 0.85f), spread: 3);
        s.Mirrored(() =>
        {
            // The brows come down to the nose.
            s.Ridge((0.5f, 7, 11, 1.3f), (3.4f, 9, 10.2f, 1.6f), (6.8f, 11, 6.5f, 1.5f)).Blend(0.8f).Paint(Plate);
            s.Egg((3.5f, 6.4f, 9.4f), (2.7f, 1.7f, 2.4f), roll: 26).Cut(0.6f).Paint(Tissues.Hollow, spread: 1.2f);
            // Lies partly within the socket and has to come after it, or the cut would take its
            // front away.
            s.Egg((3.4f, 6.6f, 7.6f), (1.6f, 0.55f, 1.5f), roll: 26).Blend(0.2f).Paint(Fire, spread: 0.25f);
            s.Egg((0.7f, 3, 13), (0.7f, 2.4f, 2.4f), roll: 16).Cut(0.3f).Paint(Tissues.Hollow, spread: 0.5f);
            s.Spike(Tissues.Horn, Char, Soot, sides: 3, (6.5f, 6, 0, 2), (11, 6.5f, -2.5f, 2), (18, 8, -6, 0));
            s.Ball((5.4f, 13.5f, 3), 3.8f).Paint(Plate);
            Horns(s);
        });
        s.Maw(gape: 5.5f, width: 3.3f, fangs: 2.3f);
        s.Egg((0, -3.5f, 4), (2.6f, 3, 3.2f)).Stain(Fire, spread: 0.8f);
        s.Mirrored(() => s.Spike(Tissues.Horn, Tissues.Tartar, Tissues.Ivory, sides: 3, (2.4f, 1.4f, 11.5f, 1), (2.5f, -5, 12, 0)));

        // A beard.
        s.Follow("jaw");
        // The middle strand hangs lowest, to -20, and the outer two to -16.4, with their tips
        // drawn in towards it. They follow the jaw when it opens.
        foreach (var x in new[] { -1.8f, 0, 1.8f })
            s.Spike(Tissues.Horn, Char, Soot, sides: 3, (x, -8.5f, 8, 1.8f), (x * 0.6f, -20 + MathF.Abs(x) * 2, 9, 0));
    }

    /// <summary>A great ringed pair that sweeps out and up, and a small one on the brow.</summary>
    private static void Horns(Sculpt s)
    {
        var curve = Knot.Smoothed(3, (5, 13.5f, 3, 3.7f), (13, 19, -2, 3.6f), (22, 21, -4, 3), (27, 29, 0, 2.2f), (23, 40, 5, 1.2f),
            (17, 47, 6, 0));
        // Thick and thin knots by turns make the rings, so their number depends on how many knots
        // the smoothing yields. The last radius is zero and stays so, which keeps the point sharp.
        s.Spike(Tissues.Horn, Soot, 0x9A8C74, sides: 6, [.. curve.Select((knot,
            ring) => knot with { Radius = knot.Radius * (ring % 2 == 0 ? 1.08f : 0.88f) })]);
        s.Spike(Tissues.Horn, Char, OldHorn, sides: 4, (2.4f, 14, 7, 1.6f), (3.4f, 19, 8.5f, 1.1f), (3, 24, 6.5f, 0));
    }
}
