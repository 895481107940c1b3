/*
 * Builds a pump-action shotgun and animates the pump and the shells. The right hand stays on the
 * neck of the stock in every clip, and the left one does the work: it carries shells by OnShell
 * and moves the pump by Support. Rack adds the stroke of the pump to a shot on a track of its own,
 * while FeedShell adds one shell to a hand track that the caller has begun. Single loading is an
 * opening clip, a clip for one shell and a closing clip, joined by the pose with the gun rolled
 * over and the hand at the pocket.
 */
using Talvore.Animation;
using Talvore.Kit;
using Talvore.Player.Equipment;
using static Talvore.Animation.AnimationName;
using static Talvore.Content.Gunsmith;
using static Talvore.Content.Millimetres;
using static Talvore.Content.Sounds;

namespace Talvore.Content;

/// <summary>The R870, which is fed shell by shell from below.</summary>
internal sealed class PumpShotgun : Firearm
{
    /// <summary>
    /// Parts registers the two moving pieces under these names, and the clips address them by the
    /// same strings.
    /// </summary>
    private const string Pump = "pump", Shell = "shell";
    /// <summary>
    /// Millimetres. TubeY is the height of the magazine tube and its cap, and SightLine sets the
    /// sights and Eye together.
    /// </summary>
    private const float SightLine = 30, TubeY = -26, PumpTravel = 84;

    /// <summary>
    /// Stock and ButtPad must get the same neckTop, since they meet at z = -345. The four spare
    /// shells on the left lie at z = 76, 99, 122 and 145, inside a holder that runs from 62 to 158.
    /// The barrel and its hole end at 630, which is also Muzzle.
    /// </summary>
    private static readonly Model Gun = new Model("pump shotgun")
        .With(Blued, () =>
            Carved((-44, -4, -43, 29), (-26, 7, -42, 32), (4, 14, -41, 34), (40, 16, -41, 34), (172, 16, -41, 34), (176, 14, -39, 30))
            + Pipe(11.5f, 170, 630) + Hole(9.5f, 630) + Pipe(11.5f, 170, 540).Up(TubeY)
            + Turned(10, (0, 538), (14, 538), (14, 560), (9, 568), (0, 568)).Up(TubeY) + Block(14, z: (522, 537), y: (TubeY, 0), bevel: 2)
            + TriggerAndGuard(-40) + Block(20, z: (48, 150), y: (-41.6f, -39)).Shade(0.2f)
            + Block(11, z: (10, 172), y: (15, 16.8f)).Shade(0.55f)
            + RearSight(200, 9, SightLine, width: 20) + Block(12, z: (198, 240), y: (9, 17), bevel: 1) + FrontSight(602, 10, SightLine))
        .With(BrightSteel, () => Pin(-8, -28, 3, 35) + Pin(52, -30, 2.4f, 35) + Pin(-22, -47, 3.5f, 16)
            + Block(4, z: (72, 142), y: (-12, 7), bevel: 1).Move(15.4f, 0, 0))
        .With(Paint, () => (Block(4, z: (62, 158), y: (-31, 3), bevel: 1.5f).Move(-18, 0, 0).Shade(0.13f)
            + Cartridge.Shell.Round.Turn(pitch: 90).Move(-28, 14, 76).Repeat(4, new(0, 0, 23))
            + Block(23, z: (63, 157), y: (-26, -8), bevel: 5).Move(-28, 0, 0).Shade(0.13f)))
        .With(Walnut, () => Stock(neckTop: -5))
        .With(Materials.Rubber, () => ButtPad(neckTop: -5))
        .With(SightDot, () => Bead(SightLine, 602));

    /// <summary>
    /// The twenty ribs run from 292 to 470.6, so they fit in order between the end sections at 286
    /// and 476. The tint finds a rib's index again from its z: at 320.2 it gets 3, which is odd and
    /// so dark, just where Rib cuts a groove. It therefore needs the same 292 and 9.4 as Rib. The
    /// steel bar reaches back to 170 and travels with the wood.
    /// </summary>
    private static readonly Model ForeEnd = new Model("pump")
        .With(Walnut, () => Carved([(286, -10, -43, 34), .. Enumerable.Range(0, 20).Select(Rib), (476, -10, -43, 34)])
            .Tint(point => Color.Grey(point.Z is > 300 and < 462 && (int)MathF.Round((point.Z - 292) / 9.4f) % 2 == 1 ? 0.45f : 1)))
        .With(BrightSteel, () => Block(27, z: (170, 290), y: (-23, -17)));

    /// <summary>
    /// Set for the shell as drawn in Parts, a little below its middle line, so that the fingers
    /// hold it from underneath.
    /// </summary>
    private static readonly Grasp OnShell =
        Grasp.Pinch(Arm.Left, new(0, -54, 76), along: new(0.55f, 0.35f, 0.75f), back: new(-0.2f, -1, 0.4f), gap: 20);

    public override EquipmentType Type => EquipmentType.R870;
    /// <summary>
    /// Above the limit of 300 in IsHandgun, so this counts as a long gun for RunPose and the time
    /// of Gun_Equip.
    /// </summary>
    public override float Muzzle => 630;
    public override Vector3 Eye => new(0, SightLine, -105);
    public override Cartridge Cartridge => Cartridge.Shell;
    public override (Vector3, Vector3) Ejection => (new(22, 4, 90), new(1.4f, 1.3f, 0.2f));
    public override AudioClip ShotSound => Guns.R870Shot;
    public override AudioClip[] ReloadSounds => [Guns.ShellIn];
    /// <summary>
    /// Rack plays both after a shot, and Gun_EmptyReload plays them again when it chambers the
    /// first shell.
    /// </summary>
    public override AudioClip[] ActionSounds => [Guns.PumpBack, Guns.PumpForward];

    /// <summary>
    /// AimPose works out the opposite of this stance, so it can be changed without moving the
    /// sights off the middle of the view.
    /// </summary>
    internal override BonePose Stance => At(150, -100, 300, pitch: -2, yaw: -6, roll: 0);

    /// <summary>
    /// The shell stays hidden except during the time that FeedShell passes to Shown. It is drawn
    /// just under the action, and every shift in the clips counts from there.
    /// </summary>
    private protected override Part[] Parts { get; } =
    [
        new(Body, Gun), new(Pump, ForeEnd),
        new(Shell, new Model("shell").With(Paint, () => Cartridge.Shell.Round.Move(0, -48, 66)), Pivot: new(0, -48, 96), IsHidden: true),
    ];

    private protected override Grasp Trigger { get; } = Grasp.StockNeck(triggerY: -52);

    /// <summary>
    /// Lies within the fore-end, whose ribs have their middle at -27.5 and are 47 wide. Given with
    /// Pump in Take, the same grasp rides back with the pump.
    /// </summary>
    private protected override Grasp Support { get; } = Grasp.Cradle(z: 350, y: -28, width: 46, height: 42);

    /// <summary>A sporting stock with a half pistol grip, which joins its action 42 mm behind the trigger.</summary>
    public static Shape Stock(float neckTop) => Carved(
        (-345, -38, -158, 40), (-250, -30, -128, 42), (-160, -22, -92, 38), (-138, -31, -84, 35), (-124, -35, -102, 34),
        (-104, -30, -92, 34),
        (-84, -20, -62, 32), (-62, -9, -45, 31), (-42, 0, -38, 30)).Up(neckTop);

    public static Shape ButtPad(float neckTop) => Carved((-366, -42, -158, 36), (-362, -39, -161, 41), (-345, -37, -159, 41)).Up(neckTop);

    /// <summary>
    /// The kick has settled at 0.3, before the pump starts back at 0.32. Eject comes at 0.43, just
    /// before the pump is fully open at 0.44. The pushes of -16 and 9 along the bore are not scaled
    /// by strength, since they answer the strokes of the pump and not the shot.
    /// </summary>
    private protected override ClipMaker Fire(AnimationName name, float strength) =>
        Rack(Kick(name, 0.85f, back: 62 * strength, rise: 9 * strength, settled: 0.3f)
            .Key(0.46f, pose => pose.Sway(y: 6 * strength, z: -16, pitch: -4 * strength, roll: 9 * strength))
            .Key(0.62f, pose => pose.Sway(z: 9, pitch: strength, roll: 3 * strength)).Return(), back: 0.32f, forward: 0.52f)
            .Event(0.43f, Cues.Eject);

    /// <summary>
    /// The clip for one shell starts and ends with the hand at the pocket, so it can follow itself.
    /// In the empty reload FeedShell starts at 0.32, seats the shell at 0.65 as the gun is pushed 7
    /// forward, and then the same track goes on to the pump: back by 1, held to 1.06, shut at 1.16.
    /// </summary>
    private protected override IEnumerable<ClipMaker> Reloads() =>
    [
        Clip(Gun_Reload, 0.32f).Key(0.32f, pose => AtPocket(Rolled(pose, 0))),
        FeedShell(Clip(Gun_ReloadProcedural_2, 0.5f).Key(0, pose => Rolled(pose, 0)).Hold(0.24f).Key(0.33f, pose => Rolled(pose, 7))
            .Return()
            .Track().Key(0, AtPocket), start: 0).Key(0.5f, AtPocket, Ease.InQuad),
        Clip(Gun_ReloadProcedural_3, 0.36f).Key(0, pose => AtPocket(Rolled(pose, 0))).Key(0.36f, pose => pose.Sway().Take(Support)),

        // The first shell goes into the tube and is pumped straight into the chamber.
        FeedShell(Clip(Gun_EmptyReload, 1.35f).Key(0.3f, pose => Rolled(pose, 0)).Hold(0.56f).Key(0.65f, pose => Rolled(pose, 7))
            .Key(1, pose => pose.Sway(y: 12, z: -18, pitch: -8, yaw: -6, roll: 4)).Key(1.16f, pose => pose.Sway(z: 9)).Return()
            .Track().Key(0.32f, AtPocket), start: 0.32f)
            .Key(0.88f, pose => pose.Shift(Pump).Take(Support))
            .Key(1, pose => pose.Shift(Pump, z: -PumpTravel).Take(Support, Pump)).Hold(1.06f)
            .Key(1.16f, pose => pose.Shift(Pump).Take(Support))
            .Sound(0.88f, Guns.PumpBack).Sound(1.06f, Guns.PumpForward),
    ];

    /// <summary>
    /// Odd indices from 3 to 17 give a groove 42 wide and the others a ridge 47 wide, which leaves
    /// both ends of the fore-end plain. Index 3 lies at 292 + 28.2 = 320.2.
    /// </summary>
    private static (float, float, float, float) Rib(int index) =>
        index is > 1 and < 18 && index % 2 == 1 ? (292 + index * 9.4f, -8, -46, 42) : (292 + index * 9.4f, -6, -49, 47);

    /// <summary>
    /// Turns the underside towards the left hand. Push moves the gun forward as a shell goes in: 7
    /// gives a z of 32. It returns the pose so that AtPocket can be applied to it as well.
    /// </summary>
    private static Pose Rolled(Pose pose, float push) => pose.Sway(x: -25, y: 38, z: 25 + push, pitch: -15, yaw: -17, roll: -48);

    /// <summary>
    /// Takes hold of the shell as it moves it, so the hand goes down to the pocket even while the
    /// shell is hidden.
    /// </summary>
    private static void AtPocket(Pose pose) => pose.Shift(Shell, x: 30, y: -260, z: -110, pitch: -40).Take(OnShell, Shell);

    /// <summary>
    /// Needs a hand track with AtPocket keyed at start. The shell comes to the port nose up by 22,
    /// then goes 58 forward and 30 up into the tube, and is hidden on arrival at start + 0.33. The
    /// track stays open, so the caller must say where the hand goes next.
    /// </summary>
    private static ClipMaker FeedShell(ClipMaker clip, float start) => clip
        .Key(start + 0.2f, pose => pose.Shift(Shell, y: -14, z: -10, pitch: -22).Take(OnShell, Shell), Ease.OutQuad)
        .Key(start + 0.33f, pose => pose.Shift(Shell, y: 16, z: 48, pitch: -6).Take(OnShell, Shell, y: -8))
        .Shown(Shell, start, start + 0.33f).Sound(start + 0.22f, Guns.ShellIn);

    /// <summary>
    /// Begins a new track, so the keys for the gun as a whole must be finished first. Forward has
    /// to be no earlier than back + 0.12, when the pump reaches the rear: a shot has 0.32 and 0.52,
    /// which leaves it open from 0.44 to 0.52.
    /// </summary>
    private ClipMaker Rack(ClipMaker clip, float back, float forward) => clip.Track()
        .Hold(back).Key(back + 0.12f, pose => pose.Shift(Pump, z: -PumpTravel).Take(Support, Pump)).Hold(forward).Return(forward + 0.1f)
        .Sound(back, Guns.PumpBack).Sound(forward, Guns.PumpForward);
}
