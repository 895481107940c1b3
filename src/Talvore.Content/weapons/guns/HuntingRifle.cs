/*
 * Builds a bolt-action rifle from shapes measured in millimetres and writes its firing and
 * reloading clips. Fire and Reloads put the motion of the whole gun on a clip's first track, then
 * call Track for the right hand, the bolt and the rounds, while the supporting hand is left alone.
 * Open and Close append the working of the bolt to the current track, so their times must run on
 * from its last key. Loading single rounds takes three clips, each starting in the pose where the
 * one before it ends; the empty reload is one clip.
 */
using Talvore.Animation;
using Talvore.Kit;
using Talvore.Player.Equipment;
using static Talvore.Animation.AnimationName;
using static Talvore.Content.Gunsmith;
using static Talvore.Content.Millimetres;
using static Talvore.Content.Sounds;

namespace Talvore.Content;

/// <summary>A bolt action in a long walnut stock, fed from above: by single rounds, or by a clip of five when it is empty.</summary>
internal sealed class HuntingRifle : Firearm
{
    /// <summary>
    /// Parts registers the moving pieces under these names, and Shift, Take and Shown look them up
    /// by the same strings.
    /// </summary>
    private const string Bolt = "bolt", Round = "round", Charger = "charger";
    /// <summary>
    /// Millimetres, but degrees for BoltLift. The sights, the ring round the front one and Eye all
    /// take SightLine, so the aim follows when it changes.
    /// </summary>
    private const float SightLine = 33, BoltTravel = 88, BoltLift = 72;

    /// <summary>
    /// The rounds lie at heights 22, 33.6, 45.2, 56.8 and 68.4, and the strip behind them spans 15
    /// to 76. Five steps of 11.6 make the 58 by which Gun_EmptyReload pushes the clip down, so
    /// change the spacing and that push together.
    /// </summary>
    public static readonly Model ChargerModel = new Model("clip of five").With(Paint, () =>
        Cartridge.Rifle.Round.Move(0, 22, 44).Repeat(5, new(0, 11.6f, 0)) + Block(14, z: (41, 46), y: (15, 76)).Shade(0.4f));

    /// <summary>
    /// Has to stay above OnKnob, whose initializer reads it at once: static fields are set in
    /// textual order, and a later Knob would still be zero there.
    /// </summary>
    private static readonly Vector3 Knob = new(50, -22, -8);

    /// <summary>
    /// The walnut begins at z = -44 with top -9, bottom -47 and width 30, which is the last section
    /// of PumpShotgun.Stock (0, -38, 30) lowered by 9, so the two pieces meet without a step. The
    /// barrel and its hole end at 715, as Muzzle does.
    /// </summary>
    private static readonly Model Gun = new Model("hunting rifle")
        .With(Blued, () => Pipe(16, -14, 38)
            + Turned(12, (0, 126), (17, 126), (17, 168), (13.5f, 172), (13, 230), (10, 290), (8, 715), (0, 715)) + Hole(4.5f, 715)
            + Block(30, z: (36, 128), y: (-14, 1), bevel: 1).Shade(0.6f) + TriggerAndGuard(-42)
            + Block(22, z: (34, 135), y: (-47, -42), bevel: 1.5f)
            + Plate(17, 1.5f, (236, 8), (236, 19), (290, 15), (296, 8)) + RearSight(238, 16, SightLine, width: 22)
            + Plate(10, 1.5f, (660, 6), (690, 17), (712, 17), (712, 6)) + FrontSight(696, 16, SightLine)
            + Shape.Extrude(Profile.Circle(14).Border(1.3f), depth: 20).Move(0, SightLine - 2, 702)
            + Carved((432, 12, -26, 33), (446, 12, -26, 33))
            + Shape.Torus(10, 1.5f, sides: 8, wireSides: 4).Turn(pitch: 90).Move(0, -34, 439))
        .With(BrightSteel, () => Pin(140, -24, 5, 45).Shade(0.7f))
        .With(Walnut, () => PumpShotgun.Stock(neckTop: -9)
            + Carved((-44, -9, -47, 30), (-10, -3, -46, 40), (130, -2, -45, 44), (260, -1, -35, 39), (480, -1, -23, 29), (505, -2, -25, 28),
                (516, -6, -16, 16)))
        .With(Materials.Leather, () => PumpShotgun.ButtPad(neckTop: -9) + Carved((-290, -40, -152, 45), (-185, -31, -114, 43))
            + Strap(22, 2.5f, (439, -42), (380, -105), (200, -170), (-60, -185), (-280, -152)))
        .With(SightDot, () => Bead(SightLine, 696));

    /// <summary>
    /// Drawn closed and turned down. The rod lies at height 2, the same as the bolt's Pivot in
    /// Parts, so a roll spins it in place and swings only the handle.
    /// </summary>
    private static readonly Model BoltModel = new Model("rifle bolt")
        .With(BrightSteel, () => Pipe(9.5f, -20, 128, sides: 10).Up(2) + Shape.Sphere(10.5f).Move(Knob)
            + Shape.Tube(Spline.Through(2, new(0, 2, -18), new(24, 1, -17), new(40, -9, -12), Knob), radius: 4.2f))
        .With(Blued, () => Turned(10, (0, -58), (6, -58), (7, -46), (12, -44), (13.5f, -24), (0, -24)).Up(1));

    /// <summary>
    /// Placed for the closed bolt. Take(OnKnob) holds that spot on the gun, while Take(OnKnob,
    /// Bolt) goes along with the moving bolt; the two agree while the bolt is at rest.
    /// </summary>
    private static readonly Grasp OnKnob = Grasp.Pinch(Arm.Right, Knob, along: new(0.05f, 0.3f, 1), back: new(0.5f, -1, 0.2f), gap: 18);
    private static readonly Grasp OnRound = Grasp.Pinch(Arm.Right, new(0, 26, 66), along: new(-0.6f, 0.1f, 0.8f), back: new(0.4f, 1, 0));
    private static readonly Grasp OnCharger = Grasp.Pinch(Arm.Right, new(0, 72, 58), along: new(-0.6f, 0.1f, 0.8f), back: new(0.4f, 1, 0));

    public override EquipmentType Type => EquipmentType.HuntingRifle;
    /// <summary>
    /// Above the limit of 300 in IsHandgun, so the rifle gets the run pose of long guns and the
    /// slower Gun_Equip.
    /// </summary>
    public override float Muzzle => 715;
    public override Vector3 Eye => new(0, SightLine, -125);
    public override Cartridge Cartridge => Cartridge.Rifle;
    public override (Vector3, Vector3) Ejection => (new(12, 16, 60), new(1, 1.6f, 0.2f));
    public override AudioClip ShotSound => Guns.HuntingRifleShot;
    public override AudioClip[] ReloadSounds => [Guns.RoundIn, Guns.RifleMagazineIn];
    public override AudioClip[] ActionSounds => [Guns.BoltOpen, Guns.BoltClose];

    /// <summary>
    /// AimPose turns by the inverse of this and brings Eye to the origin, so a change here moves
    /// the gun at the hip but leaves the sights centred.
    /// </summary>
    internal override BonePose Stance => At(145, -98, 310, pitch: -2, yaw: -6, roll: 0);

    /// <summary>
    /// Round and Charger are hidden until a clip names them in Shown, and their models are drawn
    /// where they enter the action, so an unshifted part is a seated one.
    /// </summary>
    private protected override Part[] Parts { get; } =
    [
        new(Body, Gun), new(Bolt, BoltModel, Pivot: new(0, 2, 0)),
        new(Round, new Model("rifle round")
            .With(Paint, () => Cartridge.Rifle.Round.Move(0, 22, 44)), Pivot: new(0, 22, 70), IsHidden: true),
        new(Charger, ChargerModel, Pivot: new(0, 22, 44), IsHidden: true),
    ];

    private protected override Grasp Trigger { get; } = Grasp.StockNeck(triggerY: -55);

    /// <summary>
    /// Fits the walnut at z = 290, where the sections at 260 and 480 blend to a top of -1, a bottom
    /// near -33 and a width near 38, with the middle at about -17.
    /// </summary>
    private protected override Grasp Support { get; } = Grasp.Cradle(z: 290, y: -17, width: 38, height: 33);

    /// <summary>
    /// Strength scales only the kick: at 0.45 the gun goes back 26 instead of 58. The keys at 0.6
    /// and 0.92 are not scaled, so the gun leaves the eye while the bolt is worked. The hand stays
    /// on the trigger until 0.26 and reaches the knob at 0.42; the bolt is fully back at 0.68, with
    /// Eject just before it at 0.67, and Close runs from 0.76 to 1.22 of 1.3.
    /// </summary>
    private protected override ClipMaker Fire(AnimationName name, float strength) =>
        Close(Open(Kick(name, 1.3f, back: 58 * strength, rise: 8 * strength, settled: 0.32f)
            .Key(0.6f, pose => pose.Sway(x: 14, y: -42, z: 120, pitch: -4, yaw: -2, roll: 13))
            .Key(0.92f, pose => pose.Sway(x: 14, y: -46, z: 131, pitch: -2, yaw: -2, roll: 9)).Return()
            .Track().Hold(0.26f), at: 0.42f), at: 0.76f).Event(0.67f, Cues.Eject);

    /// <summary>
    /// Gun_Reload ends with the bolt open and the hand at the pocket, and both procedural clips key
    /// that pose at 0, so neither starts with a jump. The gun dips by 5 or 9 as the rounds are
    /// pressed in. The charger is hidden at 1.5, just after its push ends at 1.48.
    /// </summary>
    private protected override IEnumerable<ClipMaker> Reloads() =>
    [
        Open(Clip(Gun_Reload, 0.7f).Key(0.4f, pose => Offered(pose, 0)).Track(), at: 0.2f)
            .Key(0.7f, pose => AtPocket(pose, Round, OnRound)),
        Clip(Gun_ReloadProcedural_2, 0.6f).Key(0, pose => Offered(pose, 0)).Hold(0.3f).Key(0.4f, pose => Offered(pose, 5)).Return()
            .Track().Key(0, pose => AtPocket(Opened(pose), Round, OnRound))
            .Key(0.26f, pose => pose.Shift(Round, y: 14, pitch: 12).Take(OnRound, Round), Ease.OutQuad)
            .Key(0.39f, pose => pose.Shift(Round, y: -18).Take(OnRound, Round)).Return(ease: Ease.InQuad)
            .Shown(Round, 0, 0.39f).Sound(0.3f, Guns.RoundIn),
        Close(Clip(Gun_ReloadProcedural_3, 0.75f).Key(0, pose => Offered(pose, 0)).Hold(0.3f).Key(0.75f, pose => pose.Sway())
            .Track().Key(0, pose => AtPocket(Opened(pose), Round, OnRound)).Key(0.2f, pose => pose.Take(OnKnob, Bolt)), at: 0.22f),
        Close(Open(Clip(Gun_EmptyReload, 2.4f).Key(0.4f, pose => Offered(pose, 0)).Hold(1.25f).Key(1.48f, pose => Offered(pose, 9))
            .Key(1.9f, pose => Offered(pose, 0)).Return().Track(), at: 0.2f)
            .Key(0.78f, pose => AtPocket(pose, Charger, OnCharger))
            .Key(1.1f, pose => pose.Shift(Charger, y: 16).Take(OnCharger, Charger), Ease.OutQuad)
            .Key(1.22f, pose => pose.Shift(Charger).Take(OnCharger, Charger))
            .Key(1.48f, pose => pose.Shift(Charger, y: -58).Take(OnCharger, Charger), Ease.InQuad)
            .Key(1.62f, pose => pose.Take(OnCharger, x: 40, y: -20, z: -40)).Key(1.8f, pose => pose.Take(OnKnob, Bolt)), at: 1.84f)
            .Shown(Charger, 0.78f, 1.5f).Sound(1.3f, Guns.RifleMagazineIn),
    ];

    /// <summary>
    /// Push lowers the gun under the thumb: 0 gives a height of 4, and 9 gives -5.
    /// </summary>
    private static void Offered(Pose pose, float push) => pose.Sway(x: -55, y: 4 - push, z: 70, pitch: -11, yaw: -16, roll: 20);

    private static Pose Opened(Pose pose) => pose.Shift(Bolt, z: -BoltTravel, roll: BoltLift);

    /// <summary>
    /// Moves the part and the hand together, so the hand travels even in clips where the part stays
    /// hidden.
    /// </summary>
    private static void AtPocket(Pose pose, string part, Grasp grasp) =>
        pose.Shift(part, x: 210, y: -260, z: -140, roll: -40).Take(grasp, part);

    /// <summary>
    /// Lifts the handle before drawing the bolt back, and takes 0.26 in all. The unshifted key at
    /// the start pins the bolt shut until then.
    /// </summary>
    private static ClipMaker Open(ClipMaker clip, float at) => clip.Sound(at, Guns.BoltOpen)
        .Key(at, pose => pose.Shift(Bolt).Take(OnKnob))
        .Key(at + 0.1f, pose => pose.Shift(Bolt, roll: BoltLift).Take(OnKnob, Bolt))
        .Key(at + 0.26f, pose => Opened(pose).Take(OnKnob, Bolt));

    /// <summary>
    /// Mirrors Open: the bolt goes forward still lifted and is turned down only at the front. Hold
    /// keeps the last pose until the start, and the hand is back on the trigger 0.46 later, so the
    /// clip must be at least that much longer.
    /// </summary>
    private ClipMaker Close(ClipMaker clip, float at) => clip.Sound(at, Guns.BoltClose).Hold(at)
        .Key(at + 0.14f, pose => pose.Shift(Bolt, roll: BoltLift).Take(OnKnob, Bolt))
        .Key(at + 0.24f, pose => pose.Shift(Bolt).Take(OnKnob))
        .Key(at + 0.46f, pose => pose.Take(Trigger));
}
