/*
 * Makes the visible body of a flying head: a skeleton, a sculpted figure and one looping scream,
 * all shared by every head. AddTo builds fresh bones under a parent and joins them to the shared
 * look. Model is the sculpting recipe that Figure is given, and it works on the same bones that
 * the clip turns. A change to the skeleton therefore touches the shape and the animation alike.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>
/// A flying head's body: blown up like a bladder, all mouth, with its backbone trailing behind it. Modelled at a man's size.
/// </summary>
internal static class SwollenHead
{
    private const float Scale = 3;

    private static readonly string[] Cord = ["cord1", "cord2", "cord3"];

    /// <summary>
    /// Must stay below Cord and above Figure and Screaming, since static fields are filled in the
    /// order they are written.
    /// </summary>
    private static readonly Skeleton Skeleton = new Skeleton()
        .Chain(null, [Bones.Head, Bones.Jaw], (0, -5, -2), (0, -4, -1))
        .Chain(Bones.Head, Cord, (0, -8, -5), (0, -17, -11), (0, -25, -19));

    private static readonly Figure Figure = new Figure(
        "swollen head", Skeleton, Model, [Tissues.Horn, DrownedGiant.Weed],
        new(Triangles: 1100, FarTriangles: 400, Cell: 0.45f, Pixels: 512))
        .Glowing(DrownedGiant.Glow, strength: 2.5f);

    private static readonly AnimatorController Screaming = new AnimatorController("Head").Triggered(
        new ClipMaker("Scream", Skeleton, length: 1.4f).Layer((pose, time) =>
        {
            // One whole turn in the length of the clip, so that the sines end where they began and
            // the loop does not jump. Any multiple of it has to be a whole number.
            var turn = time / 1.4f * MathF.Tau;
            // The jaw swings between -2 and 22 degrees, widest at 0.35 seconds, when the head is
            // also pitched furthest, at -14. Each link of the cord follows one radian behind the
            // link before it, which makes a wave run down.
            pose.Turn(Bones.Jaw, 10 + 12 * MathF.Sin(turn)).Turn(Bones.Head, pitch: -8 - 6 * MathF.Sin(turn), roll: 12 * MathF.Cos(turn));
            foreach (var (index, link) in Cord.Index())
                pose.Turn(link, pitch: 10 * MathF.Sin(turn - index), roll: 24 * MathF.Sin(2 * turn - index));
        }).Noise(Bones.Head, degrees: 5, rate: 10).Loop());

    public static SkinnedRenderer AddTo(SceneObject parent)
    {
        var model = parent.Child("model");
        // The scale sits on this child and not on the parent, because FlyingHeads swells the
        // parent from 0.05 to one and would overwrite it.
        model.Transform.LocalScale = new(Scale);
        var bones = Skeleton.BuildUnder(model);
        model.Add(new Animator { Controller = Screaming });
        return model.Add(new SkinnedRenderer(Figure.Look)
        {
            Bones = bones, BindPoses = Skeleton.BindMatrices(), FarMeshes = Figure.FarLook,
        });
    }

    private static void Model(Sculpt s)
    {
        s.Skin = new(0x66706C, Gloss: 0.75f);
        s.Pattern(Marks.Blotches(size: 6, cover: 0.45f), new(0x443C48, Opacity: 0.75f))
            .Pattern(Marks.Veins(size: 4, width: 0.45f), new(0x1E2430, Opacity: 0.8f, Raise: 0.1f))
            .Pattern(Marks.Veins(size: 4.5f, width: 0.3f, seed: 9).Within(Marks.Rising(from: 3, to: 11)), new(0x3C8078, Glow: 0.3f));

        s.On(Bones.Head).Skull(dome: 1);
        s.Egg((0, 13, -1), (10, 8.5f, 10.5f)).Blend(2);
        // These lumps are not mirrored, so that the two sides of the skull differ.
        foreach (var (at, radius) in ((Xyz, float)[])[((6, 16, 3), 5), ((-7, 13, 2), 4.6f), ((-2, 19, -3), 4.5f), ((8, 7, -2), 3.6f)])
            s.Ball(at, radius).Blend(1);
        s.Mirrored(() => s.Egg((5.6f, 1, 4.5f), (3, 4.4f, 3.6f)).Blend(1.2f));
        s.Sockets(Tissues.Hollow);
        s.Mirrored(() => s.Limb((3.1f, 6.4f, 5, 0.6f), (3.1f, 6.4f, 8, 0.6f)).Stain(new(0xB0D8D0, Glow: 1), spread: 0.3f));
        s.Maw(gape: 9, width: 3.8f, fangs: 2);
        s.Ball((0, -5, 1), 0.5f).Stain(new(0x3C8078, Opacity: 0.3f, Glow: 0.3f), spread: 3.5f);

        s.Follow(Bones.Head).Limb((0, 2, -2, 4.4f), (0, -4, -3.5f, 3)).Paint(Tissues.Raw);
        // Eleven strands, from 70 to 290 degrees. They are centred on 180, the back of the head,
        // and leave 140 degrees clear around the face.
        for (var heading = 70f; heading <= 290; heading += 22)
        {
            var outward = Vector3.UnitZ.Rotated(Rotations.Yaw(heading));
            DrownedGiant.HangWeed(s, s.Surface((0, 12, 0), outward, sunk: 0.3f), outward * 2, s.Dice.Range(14, 26), width: 2.4f);
        }

        foreach (var (index, link) in Cord.Index())
        {
            // Each link thins to about the width at which the next begins: 1.7 to 1.4, 1.4 to
            // 1.05, 1.1 to 0.7.
            s.On(link).Limb((0, 1, 0.5f, 1.7f - index * 0.3f), (0, -9, -7, 1.4f - index * 0.35f)).Blend(1).Paint(Tissues.Blood);
            for (var knob = 0; knob < 3; knob++)
                s.Egg((0, -3 * knob, -2.3f * knob), (2.4f - index * 0.45f, 0.9f, 2 - index * 0.4f), pitch: 35).Blend(0.3f)
                    .Paint(Tissues.Bone with { Opacity = 0.4f }, spread: 0.3f);
        }
    }
}
