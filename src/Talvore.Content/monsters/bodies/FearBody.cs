/*
 * Small, Medium and Big make three monsters from one skeleton and one soot-black body, differing
 * in stance, scale and what they wear. Each passes Make a dress callback, which Make runs after
 * Model has shaped and blackened the body, so that masks and antlers keep their own colours. Mask
 * is the shared piece, with Grin adding the slit mouth, while Shroud hangs the rags and Antler
 * branches by calling itself. Make also derives the timing of the movements from the scale.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>Soot-black, with arms that reach the floor and a pale mask that is all that shows of it in the dark.</summary>
internal static class FearBody
{
    private const int Soot = 0x161517;

    private static readonly Dye Porcelain = new(0x847E70, Gloss: 0.5f, Glow: 1), Smudge = new(0x282420, Opacity: 0.7f);

    /// <summary>
    /// The claws end at a height of 6, level with the feet at 7, so upright arms already brush the
    /// floor and the stances have to bend them clear.
    /// </summary>
    private static readonly Skeleton Skeleton = Joints.Of(
        back: [(0, 112, 0), (0, 129, 0), (0, 148, -1), (0, 175, 2), (0, 192, 12), (0, 212, 14)],
        arm: [(21, 171, 1), (49, 112, -8), (70, 50, 6), (84, 6, 16)],
        leg: [(8, 109, 0), (10, 60, 5), (11, 7, -3)]);

    /// <summary>A child's size, stooped, under a grinning mask that is far too large.</summary>
    public static MonsterBody Small() => Make(
        "small fear",
        new Posture { Shift = (0, -0.2f, -0.1f), Lean = 36, Head = (-14, 0, -28) }.Arms(0.38f, -0.68f, 0.2f).Feet(0.1f, 0, 0),
        scale: 0.7f, height: 1.8f,
        s => Mask(s.On("head", size: 1.9f), grins: true)) with
    { Girth = new(Head: 0.22f) };

    /// <summary>Upright and shrouded, with its head on one side.</summary>
    public static MonsterBody Medium() => Make(
        "fear",
        new Posture { Shift = (0, -0.02f, 0), Lean = 9, Head = (8, 0, 22) }.Arms(0.14f, -0.97f, 0.08f),
        scale: 1, height: 2.05f,
        s =>
        {
            Mask(s.On("head", size: 1.25f), grins: false);
            Shroud(s, length: 95);
        });

    /// <summary>Antlered, with the masks of others grown into its chest.</summary>
    public static MonsterBody Big() => Make(
        "big fear",
        new Posture { Shift = (0, -0.08f, -0.05f), Lean = 26, Head = (14, 0, -8) }.Arms(0.32f, -0.85f, 0.2f).Feet(0.08f, 0, 0),
        scale: 1.38f, height: 1.9f,
        s =>
        {
            s.On("chest").Egg((0, 24, -6), (24, 15, 14)).Blend(5);
            Mask(s.On("head", size: 1.15f), grins: false);
            s.Mirrored(() => Antler(s, from: (4, 14, 2), reach: (13, 11, -2), radius: 2, forks: 3));
            // The turns set each mask askew on its bone, and the offset pushes it out to the
            // surface of the chest. The one after these sits on the left upper arm only, as it is
            // outside Mirrored.
            Mask(s.On("chest", size: 0.8f, yaw: 24, roll: 20), grins: true, at: (6, 13, 15));
            Mask(s.On("chest", size: 0.75f, yaw: -28, roll: -14), grins: false, at: (-5, 2, 16));
            Mask(s.On("upperArmL", size: 0.75f, pitch: -25, yaw: -20, roll: 25), grins: false, at: (0, 0, 1));
            Shroud(s, length: 130);
        },
        bulk: 1.3f) with
    { Girth = new(Chest: 0.24f) };

    private static MonsterBody Make(string name, Posture stance, float scale, float height, Action<Sculpt> dress, float bulk = 1)
    {
        // Larger bodies twitch less and move more slowly. From scale 0.7 to 1.38, Twitch falls
        // from about 21 to 11, Slowness rises from 0.88 to 1.23 and Aim drops from about -0.03 to
        // -0.49.
        var puppet =
            new Puppet(Skeleton, stance) { Twitch = 15 / scale, Slowness = MathF.Sqrt(scale) * 1.05f, Aim = 0.45f - 0.68f * scale };
        // The block clip uses this pose at both 0.2 and 0.7, which holds the guard still for half
        // a second.
        var shielded = stance.Bent(12).Moved(-0.08f, -0.05f).Arms(-0.12f, 0.18f, 0.3f).Face(30, jaw: 0);
        // Nesting the calls fixes the order: Model returns the sculpt only after blackening it,
        // and dress then adds to it.
        var figure =
            new Figure(name, Skeleton, s => dress(Model(s, bulk)), [Tissues.Horn, Tissues.Rag], new(Triangles: 1800, FarTriangles: 650));
        // Speed is divided by the scale and the cycle multiplied by it, so a walking cycle covers
        // 1.86 at any size: 2.21 for 0.84 seconds when small, 1.12 for 1.66 seconds when big. The
        // run sets Lean to 48 outright, so that stooped and upright stances run alike, and rolls
        // the head against the stance's own tilt.
        return puppet.Body(
            figure.Glowing(0xC8D0D8, 0.1f),
            walk: new(Speed: 1.55f / scale, Seconds: 1.2f * scale) { Sway = 3, Bounce = 0.006f, Swing = 0.07f, Lift = 0.1f },
            run: Gait.Running(speed: 3.5f / scale, seconds: 0.72f * scale) with
            {
                Swing = 0.1f,
                Carriage = p => (p with { Lean = 48 }).Arms(0.35f, -0.55f, -0.7f).Face(-8, 0, roll: -p.Head.Z),
            },
            [
                puppet.Swipe("AttackLeftHandSingle", 1, Limbs.LeftArm), puppet.Backhand("AttackRightHandSingle", 2, Limbs.RightArm),
                puppet.Slam("AttackBothHandsCombo", 3), .. puppet.Reactions(), puppet.Clip("Block", 1, (0.2f, shielded), (0.7f, shielded)),
                puppet.Collapse("Dead"), puppet.FallBack("DeadSimple", distance: 0.4f),
                puppet.FallBack("DeadFromShotgun", distance: 1.2f, seconds: 1.2f),
            ]) with
        { Height = height, Scale = scale };
    }

    private static Sculpt Model(Sculpt s, float bulk)
    {
        s.StarvedTrunk(size: 0.95f * bulk, waist: 0.85f);
        s.Mirrored(() =>
        {
            s.Arm(size: 1.1f * bulk);
            s.Hand(Soot, size: 1.2f * bulk);
            s.Leg(size: 0.92f * bulk);
            s.Foot(Skeleton);
            // This is the way from elbow to wrist in the forearm's frame, so the rags start at the
            // elbow and stop within 60% of the way to the hand.
            var length = s.On("forearmR")["handR"];
            s.Tatters(Soot, count: 4, t => length * (t * 0.6f), _ => (0, -34, -10));
        });

        // Over all that the parts bring with them, and under the masks.
        s.Creases = 0x202024;
        s.Pattern(Marks.Streaks(across: 1.5f, upward: 9), Dye.Relief(0.25f));
        // A ball of radius 200 round the hips takes in the whole skeleton, whose claws are about
        // 136 away. It therefore blackens all that has been made so far, and anything meant to
        // keep its colour has to be added later.
        s.On("hips").Ball((0, 0, 0), 200).Stain(new(Soot, Gloss: 0.3f));
        return s;
    }

    private static void Mask(Sculpt s, bool grins, Xyz at = default)
    {
        s.Focus(at + (0, 4, 9), 12);
        s.Egg(at + (0, 7, 1), (6.4f, 9, 8)).Paint(Soot);
        // The porcelain stands in front of a sooty egg, so from the side the mask reads as a shell
        // over something dark. The grinning one is shorter, 11 against 13.
        s.Egg(at + (0, 4, 7), (7, grins ? 11 : 13, 4.2f)).Blend(0.3f).Paint(Porcelain, spread: 0.3f);
        s.Egg(at + (0, -1, 4), (4.6f, 7.5f, 4.5f)).Blend(0.3f).Paint(Soot, spread: 0.1f);
        s.Limb((at + (0, 8, 10.4f), 0.5f), (at + (0, 3.2f, 11.3f), 0.9f)).Blend(1).Paint(Porcelain);
        s.Mirrored(() =>
        {
            // The left eye weeps further than the right, 11 against 7, which keeps the face from
            // being symmetrical.
            var (eye, run) = (at + (3.2f, 7.5f, 10), s.IsLeft ? 11 : 7);
            s.Ridge((eye + (-2.4f, 3.2f, 0.2f), 0.7f), (eye + (0, 2.8f, -0.4f), 0.9f), (eye + (2.8f, 0.4f, -1.4f), 0.6f)).Blend(1)
                .Paint(Porcelain);
            s.Ball(eye + (1.2f, -4, -1.2f), 1.5f).Blend(1.2f).Paint(Porcelain);
            s.Ball(eye, 1.6f).Stain(Smudge, spread: 2.6f);
            s.Ball(eye + (2.4f, -8, 0), 0.8f).Stain(Smudge, spread: 3);
            s.Limb((eye, 0.7f), (eye + (0.5f, -run, 0), 0.15f)).Stain(Tissues.Hollow with { Opacity = 0.8f }, spread: 0.7f);
            // The sockets are cut after the brows, cheeks and tear stains, so that none of those
            // fills them again. In a grinning mask the left eye is much the larger, while the
            // other kind has a matching pair.
            s.Egg(eye, grins ? (s.IsLeft ? 1.9f : 1.2f, s.IsLeft ? 2.2f : 1.1f, 2.4f) : (1.6f, 2.5f, 2.4f), roll: 28).Cut(0.4f)
                .Paint(Tissues.Hollow, spread: 0.7f);
            // Grin makes half a mouth, and being called inside Mirrored completes it.
            if (grins) Grin(s, at);
        });
        // This mouth lies on the centre line, so it is cut once, outside Mirrored.
        if (!grins) s.Egg(at + (0, -2.8f, 10), (1.6f, 3.8f, 2.2f)).Cut(0.4f).Paint(Tissues.Hollow, spread: 0.6f);
        // The points of the crack are dropped onto the finished front of the mask, so this has to
        // follow the shapes it runs across.
        Knot[] crack = [.. new Xyz[] { (-1, 15, 0), (0.6f, 13, 0), (-0.8f, 11.5f, 0), (-2.6f, 10, 0) }
            .Select(point => (Knot)(s.Surface(at + point + (0, 0, 7), (0, 0, 1)), 0.1f))];
        s.Limb(crack).Stain(Tissues.Hollow, spread: 0.3f);
    }

    /// <summary>The right half of a mouth that is slit to the edge of the mask and crowded with needles.</summary>
    private static void Grin(Sculpt s, Xyz at)
    {
        const int Needles = 5;
        // The lip is a parabola from (0, -2, 10.5) in the middle to (6, 1, 8.5) at the corner: it
        // rises by 3 for the grin and recedes by 2 to keep to the curve of the mask.
        Xyz Lip(float along) => at + (along * 6, along * along * 3 - 2, 10.5f - along * along * 2);
        s.Ridge((Lip(0), 1.9f), (Lip(0.55f), 1.5f), (Lip(1), 0.4f)).Cut(0.3f).Paint(Tissues.Hollow, spread: 0.7f);
        for (var i = 0; i < Needles; i++)
        {
            // The needles stand from 0.08 to 0.75 along the lip, which keeps them off the centre
            // line and out of the narrow corner. Even ones grow from above and odd ones from
            // below, shrinking with i: 2.3, -2.05, 1.8, -1.55, 1.3.
            var (along, reach) = ((i + 0.5f) / (Needles + 1), (i % 2 == 0 ? 1 : -1) * (2.3f - i * 0.25f));
            // A needle starts its full reach from the lip line and ends 0.7 of it beyond, so the
            // first goes from 2.3 above to 1.61 below and the rows interlock.
            s.Spike(Tissues.Horn, Porcelain.Color, Tissues.Ivory, sides: 3, (Lip(along) + (0, reach, 0), 0.55f),
                (Lip(along) - (0, reach * 0.7f, -0.4f), 0));
        }
    }

    private static void Shroud(Sculpt s, float length)
    {
        // A share of 0 to 1 sweeps from -20 to 200 degrees, round the back from one side to the
        // other, leaving the front open.
        Vector3 Behind(float share) => Vector3.UnitX.Rotated(Rotations.Yaw(share * 220 - 20));
        // The circle is stretched to 19 by 13 to fit round the chest and raised by 25. Each strip
        // falls by the given length and drifts 9 outwards, away from the legs.
        s.On("chest").Tatters(
            Soot, count: 11, t => Behind(t) * new Vector3(19, 0, 13) + new Vector3(0, 25, 0), t =>
                Behind(t) * 9 - new Vector3(0, length, 0), "chest", "hips");
    }

    private static void Antler(Sculpt s, Xyz from, Xyz reach, float radius, int forks)
    {
        // The branch runs 5% past the fork so that the next ones are rooted inside it. It ends at
        // 0.7 of its radius, or in a point when no forks are left.
        s.Spike(Tissues.Horn, Soot, Soot, sides: 3, (from, radius), (from + reach * 1.05f, forks > 0 ? radius * 0.7f : 0));
        if (forks == 0) return;
        Antler(s, from + reach, reach.Vector.Rotated(Rotations.Euler(s.Dice.Spread(20), 0, -8)) * 0.9f, radius * 0.7f, forks - 1);
        // Whole-number division gives the side branch fewer forks than the main one: 3 leaves it
        // 1, and 2 or 1 leave it none. Both counts shrink at each call, so the recursion ends, and
        // 3 forks make nine spikes in all.
        Antler(s, from + reach, reach.Vector.Rotated(Rotations.Euler(s.Dice.Spread(30), 0, 50)) * 0.9f, radius * 0.6f, forks / 3);
    }
}
