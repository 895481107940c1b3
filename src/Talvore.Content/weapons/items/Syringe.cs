/*
 * Models the syringe in three moving parts and writes the clip of an injection. The right hand is
 * tied to the item and moves with its sway, while the left arm is offered, clenched and withdrawn
 * by a track of its own. Another track pushes the plunger and flattens the dose, and a layer bends
 * the thumb along with them. Between uses the syringe waits in the Away pose, where the injection
 * also starts and ends.
 */
using Talvore.Kit;
using Talvore.Player.Equipment;
using static Talvore.Animation.AnimationName;
using static Talvore.Content.Gunsmith;
using static Talvore.Content.Millimetres;

namespace Talvore.Content;

/// <summary>Glass and steel, with a faintly shining dose. It is driven into the left wrist.</summary>
internal sealed class Syringe : HeldItem
{
    private const string Plunger = "plunger", Dose = "dose";
    /// <summary>
    /// The plunger's travel, fitted to the dose. The plunger's head goes from 62 to 96, and the
    /// dose, 36 long and scaled to 0.05 about its pivot at 98, shrinks to 1.8 and so begins at
    /// 96.2. A change here needs the scale in Heal_Use changed too.
    /// </summary>
    private const float Stroke = 34;

    private static readonly Material Serum = new Material("serum") { Color = Color.Hex(0xB87820), Gloss = 0.9f }.Glowing(0xE08A20, 0.6f);

    private static readonly Grasp Fist = Holding(thumbAt: -62);
    /// <summary>
    /// The thumb tip goes from -62 to -28 as the plunger's end goes from -54 to -20, so it stays 8
    /// behind it all the way.
    /// </summary>
    private static readonly Grasp Pressing = Holding(thumbAt: -62 + Stroke);
    private static readonly Grasp Open = Grasp.Free(Arm.Left, curl: 0.25f);
    private static readonly Grasp Clenched = Grasp.Free(Arm.Left, curl: 0.95f);

    public override EquipmentType Type => EquipmentType.Heal;

    /// <summary>With the needle in the wrist.</summary>
    internal override BonePose Stance => At(62, -30, 380, pitch: 42, yaw: -78, roll: 115);

    private protected override Part[] Parts { get; } =
    [
        new(Body, new Model("syringe")
            .With(BrightSteel, () => Turned(10, (0, -16), (17, -16), (17, -13), (11, -12), (11, -2), (0, -2))
                + Turned(10, (0, 98), (11, 98), (11, 106), (4, 110), (3, 120), (0.9f, 121), (0.9f, 162), (0, 168))
                + Block(2, z: (-2, 98), y: (9, 10.8f)) + Block(2, z: (-2, 98), y: (-10.8f, -9)))
            .With(Materials.Glass, () => Turned(10, (10, -2), (10, 98)))),
        new(Plunger, new Model("plunger").With(BrightSteel, () =>
            Turned(8, (0, -54), (12, -54), (12, -51), (2.5f, -50), (2.5f, 54), (8.6f, 54), (8.6f, 62), (0, 62)))),
        new(Dose, new Model("dose").With(Serum, () => Pipe(8.6f, 62, 98, sides: 8)), Pivot: new(0, 0, 98)),
    ];

    private protected override Arm[] Carriers => [Arm.Right];

    private protected override void TakeHold(Pose pose) => pose.Take(Fist).Put(Open, Offered(drop: 300));

    /// <summary>
    /// The stab dips past the stance at 0.58 s and settles in it at 0.7 s, before the plunger
    /// starts at 0.72 s. The thumb's layer uses the same span, 0.72 to 1.25 s, so the two must be
    /// retimed together.
    /// </summary>
    private protected override IEnumerable<ClipMaker> WriteClips() =>
    [
        Clip(Heal_Hold, 1).Loop().Key(0, Away),
        Clip(Heal_Use, 1.9f).Event(0.5f, Cues.Inject)
            .Key(0, Away)
            .Key(0.36f, pose => pose.Sway(x: 85, y: 55, z: -10, pitch: -12, roll: -16), Ease.OutCubic).Hold(0.46f)
            .Key(0.58f, pose => pose.Sway(x: -4, y: -10), Ease.InCubic).Key(0.7f, pose => pose.Sway()).Hold(1.3f)
            .Key(1.5f, pose => pose.Sway(x: 75, y: 50, roll: -10), Ease.OutQuad).Key(1.9f, Away, Ease.InQuad)
            .Track().Hold(0.72f)
            .Key(1.25f, pose => pose.Shift(Plunger, z: Stroke).Scale(Dose, new Vector3(1, 1, 0.05f)))
            .Track().Layer((pose, time) => PressThumb(pose, Maths.Smooth(0.72f, 1.25f, time)))
            .Key(0.34f, pose => pose.Put(Open, Offered(drop: 0)), Ease.OutCubic).Hold(0.56f)
            .Key(0.63f, pose => pose.Put(Clenched, Offered(drop: 10)), Ease.OutQuad)
            .Key(1.25f, pose => pose.Put(Clenched, Offered(drop: 0)))
            .Key(1.55f, pose => pose.Put(Open, Offered(drop: 12))).Return(ease: Ease.InQuad)
            .Noise(Arm.Left.Goal, degrees: 1.2f, rate: 7),
    ];

    private static Grasp Holding(float thumbAt) =>
        new Grasp(Arm.Right, palm: new(-11, -14, 24), along: new(0, 1, -0.2f), back: new(-1, 0, 0))
        .Around(new(new(0, 0, 24), Width: 21, Depth: 21, Pitch: 90)).Thumb(tip: new(0, 10, thumbAt), pointing: new(0.2f, 1, 0.1f));

    private static void PressThumb(Pose pose, float share)
    {
        // The fingers are shaped on a copy, from which only the three thumb joints are blended
        // back. The other fingers keep the grip they have.
        var pressed = pose.Copy();
        Pressing.ShapeFingers(pressed);
        foreach (var bone in Enumerable.Range(0, 3).Select(joint => Arm.Right.Joint(Arm.Thumb, joint)))
            pose.Set(bone, BonePose.Blend(pose[bone], pressed[bone], share));
    }

    /// <summary>
    /// A larger drop lowers the wrist: 300, where the arm rests, puts it at -418, and 0 brings it
    /// up to -118 to meet the needle.
    /// </summary>
    private static BonePose Offered(float drop) => At(-10, -118 - drop, 475, pitch: -12, yaw: 48, roll: 170);

    private static void Away(Pose pose) => pose.Sway(x: 140, y: -330, z: -60, roll: -30);
}
