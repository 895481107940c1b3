/*
 * Models the knife and writes its clips: two idles, a raise, a lowering and two slashes. The blade
 * is lofted through cross-sections along Z, and the handle is a row of six washers. HeldItem turns
 * the part, the stance and the clips into a skeleton and controllers. Only the right hand is tied
 * to the item, so a sway moves blade and fist together, while the left hand needs keys of its own.
 */
using Talvore.Animation;
using Talvore.Kit;
using Talvore.Player.Equipment;
using static Talvore.Animation.AnimationName;
using static Talvore.Content.Gunsmith;
using static Talvore.Content.Millimetres;

namespace Talvore.Content;

/// <summary>A clip-point blade on a handle of stacked leather. The guard is at the origin, and the edge is down.</summary>
internal sealed class CombatKnife : HeldItem
{
    /// <summary>
    /// Stations from guard to tip, in rising Z. The field stands before Knife because static fields
    /// are set in textual order, and Knife's builders reach it through Blade.
    /// </summary>
    private static readonly (float Z, float Spine, float Edge)[] Outline =
        [(2, 14, -14), (16, 14, -14), (20, 14, -17), (112, 14, -17), (138, 8.5f, -14), (160, 6.5f, -6), (178, 7, 6)];

    private static readonly Model Knife = new Model("combat knife")
        .With(BrightSteel, () => Blade.Tint(point => Color.Grey(point.Z > 18 && MathF.Abs(point.X) < 0.5f ? 1.25f : 0.9f)))
        .With(Blued, () => Plate(15, 1.5f, (-2, -29), (3, -30), (2, 0), (3, 27), (-2, 26))
            + Carved((-126, 11, -13, 20), (-123, 15, -18, 27), (-115, 15, -18, 27))
            + Block(5.2f, z: (24, 98), y: (5, 9)))
        .With(Materials.Leather, () => Shape.Many(6, Washer));

    private static readonly Grasp Fist = new Grasp(Arm.Right, palm: new(13, 4, -56), along: new(0.15f, -1, 0.42f), back: new(1, 0.15f, 0))
        .Around(new(new(0, 0, -58), Width: 25, Depth: 32, Pitch: 90)).Thumb(tip: new(-25, -10, -28), pointing: new(-0.1f, -1, 0.1f));

    private static readonly Grasp Guard = Grasp.Free(Arm.Left, curl: 0.3f);

    public override EquipmentType Type => EquipmentType.CombatKnife;

    internal override BonePose Stance => At(150, -110, 440, pitch: -42, yaw: -30, roll: 14);

    private protected override Part[] Parts { get; } = [new(Body, Knife)];

    private protected override Arm[] Carriers => [Arm.Right];

    private static Shape Blade => Shape.Loft([.. Outline.Select(each => Section(each.Z, each.Spine, each.Edge))]).Smooth(crease: 12);

    private protected override void TakeHold(Pose pose) => pose.Take(Fist).Put(Guard, At(-230, -380, 260, pitch: -20, roll: 30));

    private protected override IEnumerable<ClipMaker> WriteClips() =>
    [
        Idle(Melee_Idle, strength: 1.5f), Idle(Melee_Hold, strength: 0.4f), Raise(Melee_Equip, 0.4f), Lower(Melee_Unequip),
        Slash(Melee_Attack_1, Cues.SwingRight,
            windUp: pose => pose.Sway(x: 90, y: 130, z: -20, pitch: -5, yaw: 50, roll: -25),
            middle: pose => pose.Sway(x: -90, y: 70, z: 110, pitch: 12, yaw: -25, roll: 0),
            end: pose => pose.Sway(x: -330, y: -50, z: 20, pitch: 5, yaw: -55, roll: 30)),
        Slash(Melee_Attack_2, Cues.SwingLeft,
            windUp: pose => pose.Sway(x: -260, y: 70, z: -20, pitch: -5, yaw: -40, roll: 30),
            middle: pose => pose.Sway(x: -110, y: 60, z: 130, pitch: 15, yaw: 5, roll: 35),
            end: pose => pose.Sway(x: 170, y: -20, z: 70, pitch: 30, yaw: 70, roll: 35)),
    ];

    private static Vector3[] Section(float z, float spine, float edge)
    {
        // Thickness follows height up to a limit: at Z 2 the height of 28 would give 3.5 and is
        // cut to 2.4, while at the tip a height of 1 gives 0.125, so the blade thins to a point.
        var (half, grind) = (MathF.Min(2.4f, (spine - edge) / 8), float.Lerp(edge, spine, 0.42f));
        return [new(0, edge, z), new(half, grind, z), new(half, spine, z), new(-half, spine, z), new(-half, grind, z)];
    }

    private static Shape Washer(int index)
    {
        // Each washer starts where the last one ends: index 0 runs from -116 to -97, index 5 from
        // -21 to -2. The sine swells the middle of the grip, from 14.65 at the ends to 16.41 at
        // indices 2 and 3. Its divisor of 6 must match the count given to Shape.Many.
        var (from, swell) = (-116 + index * 19, 14 + 2.5f * MathF.Sin(MathF.PI * (index + 0.5f) / 6));
        return Carved((from, swell - 2, 2 - swell, swell * 1.35f), (from + 2, swell, -swell, swell * 1.6f),
            (from + 17, swell, -swell, swell * 1.6f),
            (from + 19, swell - 2, 2 - swell, swell * 1.35f));
    }

    /// <summary>
    /// Both slashes raise HitRight, whichever way they swing, because the knife has a single
    /// collider and the rig wires only that event to it. It is open from 0.16 to 0.3 s, around the
    /// middle of the stroke.
    /// </summary>
    private ClipMaker Slash(AnimationName name, string swing, Action<Pose> windUp, Action<Pose> middle, Action<Pose> end) =>
        Clip(name, 0.62f)
        .Key(0.12f, windUp, Ease.OutQuad).Key(0.2f, middle, Ease.InQuad).Key(0.31f, end, Ease.OutQuad).Return()
        .Track().Key(0.14f, pose => pose.Put(Guard, At(-210, -160, 390, pitch: -35, yaw: 15, roll: 25))).Return(0.3f)
        .Event(0.09f, swing).Event(0.16f, Cues.HitRight).Event(0.3f, Cues.HitEnd);
}
