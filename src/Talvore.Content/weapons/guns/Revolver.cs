/*
 * Builds a revolver whose moving parts hang from one another: the cylinder and the loader from the
 * crane, and the rounds from the cylinder, so that swinging the crane carries them all. Fire adds
 * tracks for the hammer and the cylinder to the shared Kick and ejects nothing, since the cases
 * stay in until Reload. Reload is one clip used under two names, with a track for the gun, one for
 * the crane and one for the left hand with its load. No track waits for another, so their times
 * must be changed together.
 */
using Talvore.Animation;
using Talvore.Kit;
using Talvore.Player.Equipment;
using static Talvore.Animation.AnimationName;
using static Talvore.Content.Gunsmith;
using static Talvore.Content.Millimetres;
using static Talvore.Content.Sounds;

namespace Talvore.Content;

/// <summary>A six-shot magnum in bright steel, with a ribbed barrel and a cylinder that swings out to the left.</summary>
internal sealed class Revolver : Firearm
{
    /// <summary>
    /// Names of the moving parts, used in Parts both to register them and to give Cylinder, Rounds
    /// and Loader their parents.
    /// </summary>
    private const string Crane = "crane", Cylinder = "cylinder", Rounds = "rounds", Loader = "loader", Hammer = "hammer";
    /// <summary>
    /// Millimetres. Axis is the height of the cylinder's middle line below the bore and also the
    /// radius of the ring of chambers, which is what brings the top chamber level with the barrel.
    /// </summary>
    private const float SightLine = 22, Axis = -13.5f, TriggerY = -52;

    /// <summary>
    /// The window spans z = -11 to 39 and leaves 21.5 above and below Axis. The cylinder runs from
    /// -8 to 37 with a radius of 20.5, so it clears the frame by 1 at the top and bottom. A larger
    /// cylinder needs a larger window.
    /// </summary>
    private static readonly Model Frame = new Model("revolver frame")
        .With(BrightSteel, () => Plate(17, 2, new Profile(
                (56, 13, 2), (56, -30, 4), (40, -43, 6), (-22, -43, 6), (-32, -58), (-66, -52), (-58, -28, 8), (-42, -14, 10), (-30, 13, 6))
                .WithHole(Profile.Rectangle(50, 43).Move(14, Axis)))
            + Turned(12, (0, -25), (11, -22), (18.5f, -14), (18.5f, -11), (0, -11)).Up(Axis)
            + Pipe(9.2f, 54, 196) + Hole(5.4f, 196) + Plate(13, 4, (54, -4), (195, -4), (195, -16, 3), (186, -25, 3), (54, -25))
            + Block(8, z: (54, 195), y: (12, 15), bevel: 0.8f) + Block(7, z: (54, 66), y: (8, 12)).Repeat(4, new(0, 0, 43))
            + TriggerAndGuard(-41))
        .With(Blued, () => RearSight(-24, 11, SightLine) + Block(9, z: (-24, 14), y: (12, 15)) + FrontSight(178, 14, SightLine)
            + Plate(4, 1, (-26, -12), (-26, -22), (-42, -24, 3), (-42, -16, 3)).Move(-10, 0, 0) + Pin(-30, -34, 2.5f, 18.5f)
            + Pin(44, -33, 2.5f, 18.5f))
        .With(Walnut, () => Grip((-36, -62, -36, 22), (-48, -74, -26, 30), (-66, -79, -33, 32), (-95, -92, -44, 34), (-126, -102, -48, 36),
            (-132, -98, -52, 28)))
        .With(SightDot, () => Bead(SightLine, 178));

    /// <summary>
    /// Of 24 points round the rim every fourth is drawn in to 17, which makes six flutes. The tint
    /// darkens whatever lies nearer the axis than 18, so the flutes come out dark and the ridges at
    /// 20.5 bright. It is built round height 0 and lowered by Axis last, because the tint measures
    /// from the middle line.
    /// </summary>
    private static readonly Model CylinderModel = new Model("revolver cylinder").With(BrightSteel, () =>
        (Shape.Extrude(Profile.Radial(24, i => i % 4 == 0 ? 17 : 20.5f), depth: 30).Turn(roll: -7.5f).Move(0, 0, 22)
            .Tint(point => Color.Grey(point.AlongPlane(Vector3.UnitZ).Length() < 18 ? 0.4f : 0.9f))
        + Pipe(20.5f, -8, 7, sides: 18) + Pipe(3, 37, 80, sides: 6) + Chambers(Hole(5.4f, -8) + Hole(5, 37))).Up(Axis));

    /// <summary>
    /// Pinches the knob of the loader, which reaches from z = -36 to -22 on the cylinder's axis.
    /// </summary>
    private static readonly Grasp OnLoader =
        Grasp.Pinch(Arm.Left, new(0, Axis, -30), along: new(0.5f, -0.62f, 0.6f), back: new(0.1f, 0.7f, 0.6f));

    public override EquipmentType Type => EquipmentType.Revolver;
    /// <summary>
    /// Under 300, so IsHandgun holds and the handgun's run pose and quicker Gun_Equip apply.
    /// </summary>
    public override float Muzzle => 196;
    public override Vector3 Eye => new(0, SightLine, -330);
    public override Cartridge Cartridge => Cartridge.Magnum;
    /// <summary>
    /// Where the open cylinder is: a roll of 92 about the crane's pivot carries its middle to about
    /// (-31, -37). The cases leave backwards, and only during Reload.
    /// </summary>
    public override (Vector3, Vector3) Ejection => (new(-32, -38, -40), new(-0.1f, 0, -0.7f));
    public override AudioClip ShotSound => Guns.RevolverShot;
    public override AudioClip[] ReloadSounds => [Guns.CylinderOpen, Guns.CasesOut, Guns.RoundIn, Guns.CylinderClose];
    public override AudioClip[] ActionSounds => [Guns.HammerCock];

    internal override BonePose Stance => At(122, -58, 385, pitch: -1, yaw: -7, roll: 0);

    /// <summary>
    /// Parents are given by name. The crane pivots low in the frame, so its roll swings the
    /// cylinder out and down, while the cylinder and rounds pivot on Axis and turn in place. The
    /// loader is drawn touching the back of the cylinder and stays hidden until Reload shows it.
    /// </summary>
    private protected override Part[] Parts { get; } =
    [
        new(Body, Frame),
        new(Crane, new Model("crane").With(BrightSteel, () => Block(9, z: (38, 46), y: (-42, Axis + 5), bevel: 1)), Pivot: new(-4, -40, 0)),
        new(Cylinder, CylinderModel, Pivot: new(0, Axis, 0), Parent: Crane),
        new(Rounds, new Model("six rounds")
            .With(Paint, () => Chambers(Cartridge.Magnum.Round).Move(0, Axis, -9.6f)), new(0, Axis, 0), Cylinder),
        new(Loader, new Model("speed loader")
            .With(Blued, () => Turned(10, (0, -36), (6, -36), (6, -22), (19, -21), (19, -10), (0, -10)).Up(Axis)),
            new(0, Axis, 0), Crane, IsHidden: true),
        new(Hammer, new Model("revolver hammer")
            .With(Blued, () => Plate(7, 1, (-32, -18), (-32, 2), (-40, 6), (-46, 0), (-60, 2, 2), (-60, -3), (-46, -9), (-44, -22))),
            Pivot: new(0, -22, -38)),
    ];

    /// <summary>
    /// The trigger is 17 lower than the pistol's and the grip 12 further back, which puts the palm
    /// at (16, -89, -76).
    /// </summary>
    private protected override Grasp Trigger { get; } = Pistol.OnGrip(TriggerY, back: 12);

    private protected override Grasp Support { get; } = Pistol.OverGrip(TriggerY, back: 12);

    /// <summary>
    /// The hammer starts fallen at 22 and is drawn back between 0.3 and 0.44, in step with the
    /// cylinder. Strength scales only the climb, from 22 to 9.9 when aiming; the push back stays
    /// 52.
    /// </summary>
    private protected override ClipMaker Fire(AnimationName name, float strength) =>
        Kick(name, 0.6f, back: 52, rise: 22 * strength, settled: 0.55f).Event(0, Cues.Shoot).Sound(0.3f, Guns.HammerCock)
            .Track().Key(0, pose => pose.Shift(Hammer, pitch: 22)).Hold(0.3f).Key(0.44f, pose => pose.Shift(Hammer))

            // A sixth of a turn looks like none, so the cylinder may start each shot where it started the last.
            .Track().Key(0, pose => pose.Shift(Cylinder, roll: -60)).Hold(0.3f).Key(0.44f, pose => pose.Shift(Cylinder));

    /// <summary>
    /// All six rounds are replaced at once, so an empty cylinder and a partly used one take the
    /// same motion.
    /// </summary>
    private protected override IEnumerable<ClipMaker> Reloads() => [Reload(Gun_Reload), Reload(Gun_EmptyReload)];

    /// <summary>
    /// Raises the shape to the chamber's distance from the axis and repeats it every 60 degrees
    /// round height 0. The result still has to be lowered by Axis, which puts the first copy back
    /// on the bore.
    /// </summary>
    private static Shape Chambers(Shape each) => Shape.Many(6, i => each.Up(-Axis).Turn(roll: 60 * i));

    /// <summary>
    /// Gives the rounds and the loader the same shift so that they move as one load. This works
    /// because the cylinder is not turned on the crane during Reload.
    /// </summary>
    private static Pose Feed(Pose pose, float x, float y, float z) =>
        pose.Shift(Rounds, x, y, z).Shift(Loader, x, y, z).Take(OnLoader, Loader);

    /// <summary>
    /// Jolt drops the gun and tips its muzzle down as the rounds go home: 4 gives a height of 8 and
    /// a pitch of 14.
    /// </summary>
    private static void Tipped(Pose pose, float jolt) => pose.Sway(x: -50, y: 12 - jolt, z: 45, pitch: 10 + jolt, yaw: -14, roll: 12);

    /// <summary>
    /// The crane is open from 0.34 to 1.78, and the rounds must come and go within that time. The
    /// muzzle points up at 0.58 and the gun drops by 20 to shake out the cases at 0.68. Rounds then
    /// vanishes until 0.95 and comes back as the fresh load beside the loader, so one part plays
    /// both. The load is home at 1.46, the gun jolts at 1.5, and the roll to -16 by 1.92 flicks the
    /// crane shut.
    /// </summary>
    private ClipMaker Reload(AnimationName name) => Clip(name, 2.3f)
        .Key(0.3f, pose => pose.Sway(x: -30, y: 30, z: -15, pitch: -14, yaw: -22, roll: 20))
        .Key(0.58f, pose => pose.Sway(x: -35, y: 62, z: -20, pitch: -58, yaw: -20, roll: 8))
        .Key(0.68f, pose => pose.Sway(x: -35, y: 42, z: -24, pitch: -62, yaw: -20, roll: 8), Ease.OutQuad)
        .Key(1.08f, pose => Tipped(pose, 0)).Hold(1.42f).Key(1.5f, pose => Tipped(pose, 4), Ease.OutQuad)
        .Key(1.78f, pose => Tipped(pose, 0))
        .Key(1.92f, pose => pose.Sway(x: -5, y: 14, pitch: -3, yaw: -8, roll: -16), Ease.OutCubic).Return()
        .Track().Hold(0.2f).Key(0.34f, pose => pose.Shift(Crane, roll: 92), Ease.OutBack).Hold(1.78f).Return(1.88f, Ease.InQuad)
        .Track().Key(0.24f, pose => pose.Take(Support, x: -70, y: -60))
        .Key(0.56f, pose => pose.Shift(Rounds).Take(Support, x: -130, y: -170, z: -190))
        .Key(0.68f, pose => pose.Shift(Rounds, z: -38), Ease.InQuad)
        .Key(0.95f, pose => Feed(pose, x: -240, y: 130, z: -110))
        .Key(1.3f, pose => Feed(pose, 0, 0, z: -50), Ease.OutCubic).Key(1.46f, pose => Feed(pose, 0, 0, 0), Ease.InQuad).Hold(1.54f)
        .Key(1.8f, pose => pose.Shift(Loader, x: -150, y: 100, z: -90).Take(OnLoader, Loader), Ease.InQuad)
        .Key(2.02f, pose => pose.Shift(Loader).Take(Support, x: -45, y: -40)).Return(2.22f)
        .Shown(Loader, 0.95f, 1.8f).Gone(Rounds, 0.68f, 0.95f)
        .Sound(0.2f, Guns.CylinderOpen).Sound(0.62f, Guns.CasesOut).Sound(1.38f, Guns.RoundIn).Sound(1.84f, Guns.CylinderClose)
        .Event(0.68f, Cues.Eject).Event(0.69f, Cues.Eject).Event(0.71f, Cues.Eject).Event(0.73f, Cues.Eject);
}
