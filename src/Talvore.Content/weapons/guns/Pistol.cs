/*
 * Builds a magazine-fed pistol and animates its slide, hammer and magazine. Fire adds one track
 * for the slide and one for the hammer to the shared Kick. Both reloads are made by
 * ChangeMagazine, which leaves the track of the whole gun current so that the caller can finish
 * it: the plain reload only returns, while the empty one adds the jerk of the closing slide and
 * then a track for the slide itself. OnGrip and OverGrip place the two hands from the height of
 * the trigger, and the revolver uses them too.
 */
using Talvore.Animation;
using Talvore.Kit;
using Talvore.Player.Equipment;
using static Talvore.Animation.AnimationName;
using static Talvore.Content.Gunsmith;
using static Talvore.Content.Millimetres;
using static Talvore.Content.Sounds;

namespace Talvore.Content;

/// <summary>The M1911.</summary>
internal sealed class Pistol : Firearm
{
    /// <summary>
    /// The same strings name the pieces in Parts and in the Shift and Take calls of the clips.
    /// </summary>
    private const string Slide = "slide", Hammer = "hammer", Magazine = "magazine";
    /// <summary>
    /// Millimetres. SightLine sets the sights, their dots and the height of Eye together, and
    /// SlideTravel serves both the shot and the empty reload.
    /// </summary>
    private const float SightLine = 18, SlideTravel = 44;

    /// <summary>
    /// Drawn seated in the grip. Its front edge runs back 27 over a drop of 108, a slope of 0.25,
    /// which Drawn nearly follows when it slides the magazine out.
    /// </summary>
    public static readonly Model MagazineModel = new Model("pistol magazine")
        .With(Blued, () => Plate(14, 2, (-46, -20), (-12, -16), (-39, -124), (-75, -122))
            + Plate(17, 1, (-77, -121), (-33, -123), (-33, -127), (-77, -125)))
        .With(Paint, () => Cartridge.Pistol.Round.Turn(pitch: -8).Move(0, -16, -45));

    /// <summary>
    /// The barrel is part of the frame, so it stays put while the slide runs back over it. Its end
    /// at 128 has to match Muzzle. The hole in the outline is the opening of the trigger guard.
    /// </summary>
    private static readonly Model Frame = new Model("pistol frame")
        .With(Blued, () => Plate(20, 2, new Profile(
                (88, -12), (88, -22, 4), (40, -24, 3), (42, -48, 12), (-10, -50, 6), (-31, -121, 2), (-84, -119, 5), (-78, -90, 16),
                (-60, -40, 12),
                (-70, -27, 5), (-88, -24), (-84, -19), (-66, -12)).WithHole(new((-4, -25), (35, -25, 4), (37, -45, 10), (-5, -46, 6))))
            + (Plate(3, 0.8f, (22, -15), (22, -21), (-12, -22), (-14, -13), (-4, -13))
                + Plate(4, 1, (-42, -14), (-44, -20), (-64, -26), (-66, -15))).Move(-11, 0, 0)
            + Pin(-14, -42, 4, 26) + Pin(19, -18, 3, 26))
        .With(BrightSteel, () => Plate(7, 1, (-6, -26), (5, -26), (2, -35, 5), (5, -44), (-6, -45)) + Pipe(7.2f, 10, 128) + Hole(5.6f, 128)
            + Pin(-37, -38, 3, 33) + Pin(-56, -105, 3, 33))
        .With(Materials.Chequering, () => Plate(31, 4, (-19, -26, 5), (-41, -116, 4), (-74, -115, 4), (-50, -26, 8)));

    /// <summary>
    /// Drawn closed. The two bars overlap by 1 at z = 87 to 88 so that no gap shows where the
    /// section deepens towards the front. The eight dark strips are 23.6 wide on a slide 23 wide,
    /// so they stand 0.3 proud on each side.
    /// </summary>
    private static readonly Model SlideModel = new Model("pistol slide")
        .With(Blued, () => Bar(-64, 88, 1.2f, (11.5f, -12), (11.5f, 3), (9.5f, 8), (5.5f, 11.3f), (0, 12.3f)).Worn(2.4f, 0.12f)
            + Bar(87, 127, 1.2f, (0, -23), (6, -21), (8, -15), (8, -8), (11.5f, -4), (11.5f, 3), (9.5f, 8), (5.5f, 11.3f), (0, 12.3f))
                .Worn(2.4f, 0.12f)
            + Block(23.6f, z: (-58, -56.4f), y: (-11, 3)).Repeat(8, new(0, 0, 3.6f)).Shade(0.35f)
            + RearSight(-56, 9, SightLine) + FrontSight(110, 11, SightLine))
        .With(BrightSteel, () => Pipe(8, 2, 36, sides: 8).Move(4, 3.8f, 0) + Pipe(5, 126, 128.5f, sides: 8).Up(-15)
            + Pipe(2, -64.6f, -63, sides: 6))
        .With(SightDot, () => Bead(SightLine, 110) + Dot(6.2f, SightLine - 2.4f, -57.4f).MirrorX());

    /// <summary>
    /// Drawn cocked, so an unshifted hammer is a cocked one, and a positive pitch drops it towards
    /// the slide.
    /// </summary>
    private static readonly Model HammerModel = new Model("pistol hammer")
        .With(BrightSteel, () => Plate(7, 1, (-62, -18), (-66, -8), (-73, -2), (-84, -4, 2), (-83, -9), (-73, -12), (-70, -20)));

    /// <summary>
    /// Closes round the foot of the seated magazine, at a height of -130. The x: -70 given in one
    /// Take keeps the hand beside the falling magazine rather than on it.
    /// </summary>
    private static readonly Grasp OnMagazine =
        new Grasp(Arm.Left, palm: new(-15, -152, -78), along: new(0.3f, 0.3f, 1), back: new(-1, -0.3f, 0.3f))
        .Around(new(new(0, -130, -58), Width: 16, Depth: 36, Pitch: 15)).Thumb(tip: new(-15, -96, -52), pointing: new(0.2f, 0.8f, 0.5f));

    public override EquipmentType Type => EquipmentType.M1911;
    /// <summary>
    /// Under the limit of 300 in IsHandgun, which gives the run pose of handguns and the quicker
    /// Gun_Equip.
    /// </summary>
    public override float Muzzle => 128;
    /// <summary>
    /// Much further behind the trigger than on the long guns, because a pistol is aimed at arm's
    /// length.
    /// </summary>
    public override Vector3 Eye => new(0, SightLine, -330);
    public override Cartridge Cartridge => Cartridge.Pistol;
    public override (Vector3, Vector3) Ejection => (new(10, 10, 10), new(1.3f, 1.7f, 0.1f));
    public override AudioClip ShotSound => Guns.M1911Shot;
    public override AudioClip[] ReloadSounds => [Guns.PistolMagazineOut, Guns.PistolMagazineIn, Guns.PistolSlide];

    /// <summary>
    /// Moves the gun at the hip only: AimPose cancels it by turning the other way and bringing Eye
    /// to the origin.
    /// </summary>
    internal override BonePose Stance => At(122, -66, 380, pitch: -1, yaw: -7, roll: 0);

    /// <summary>
    /// The magazine is not hidden at any time, since one part plays both the old and the new. Its
    /// pivot is near its foot, so it tilts about the end that the hand holds.
    /// </summary>
    private protected override Part[] Parts { get; } =
        [new(Body, Frame), new(Slide, SlideModel), new(Hammer, HammerModel, Pivot: new(0, -17, -66)),
            new(Magazine, MagazineModel, Pivot: new(0, -120, -56))];

    /// <summary>
    /// With these values the palm comes to (16, -72, -64) and the fingers close round a point at
    /// height -75, in the middle of the grip.
    /// </summary>
    private protected override Grasp Trigger { get; } = OnGrip(triggerY: -35, back: 0);

    /// <summary>
    /// The ring it closes round is 62 by 76 against 30 by 52 for the right hand, which leaves room
    /// for the right hand's fingers inside it.
    /// </summary>
    private protected override Grasp Support { get; } = OverGrip(triggerY: -35, back: 0);

    /// <summary>The right hand on a pistol grip that lies <paramref name="back"/> further behind its trigger than this one's.</summary>
    public static Grasp OnGrip(float triggerY, float back) =>
        new Grasp(Arm.Right, palm: new(16, triggerY - 37, -64 - back), along: new(0.2f, -0.16f, 1), back: new(1, 0, -0.2f))
            .Around(new(new(0, triggerY - 40, -44 - back), Width: 30, Depth: 52, Pitch: 15))
            .OnTrigger(triggerY)
            .Thumb(tip: new(-24, triggerY - 3, -34 - back), pointing: new(0, -0.1f, 1));

    /// <summary>The left hand wrapped round the right.</summary>
    public static Grasp OverGrip(float triggerY, float back) =>
        new Grasp(Arm.Left, palm: new(-28, triggerY - 58, -42 - back), along: new(-0.08f, -0.15f, 1), back: new(-1, -0.15f, 0))
            .Around(new(new(6, triggerY - 48, -36 - back), Width: 62, Depth: 76, Pitch: 15))
            .Thumb(tip: new(-22, triggerY - 10, 12 - back), pointing: new(0.2f, 0.15f, 1));

    /// <summary>
    /// Strength scales the rise but not the push back of 34, so an aimed shot climbs 4.95 instead
    /// of 11. The slide is fully back at 0.033, just after Eject at 0.03, and shut at 0.1. The
    /// hammer starts fallen at 45, is pressed 12 past its cocked place as the slide reaches the
    /// rear, and settles when the slide shuts.
    /// </summary>
    private protected override ClipMaker Fire(AnimationName name, float strength) =>
        Kick(name, 0.32f, back: 34, rise: 11 * strength, settled: 0.32f).Event(0, Cues.Shoot).Event(0.03f, Cues.Eject)
            .Track().Key(0.033f, pose => pose.Shift(Slide, z: -SlideTravel), Ease.OutQuad).Return(0.1f, Ease.InQuad)
            .Track().Key(0, pose => pose.Shift(Hammer, pitch: 45)).Key(0.033f, pose => pose.Shift(Hammer, pitch: -12))
            .Key(0.1f, pose => pose.Shift(Hammer));

    /// <summary>
    /// ChangeMagazine has to come first, because the next keys belong to the track it leaves open
    /// and Track closes that one off. In the empty reload the slide is held back until 1.35 and
    /// runs home by 1.39, while the gun lurches between 1.36 and 1.42.
    /// </summary>
    private protected override IEnumerable<ClipMaker> Reloads() =>
    [
        ChangeMagazine(Gun_Reload, 1.5f).Return(),
        ChangeMagazine(Gun_EmptyReload, 1.85f)
            .Key(1.36f, pose => pose.Sway(x: -22, y: 22, z: -20, pitch: -12, yaw: -14, roll: -8))
            .Key(1.42f, pose => pose.Sway(x: -22, y: 16, z: -6, pitch: -6, yaw: -14, roll: -6), Ease.OutQuad).Return()
            .Track().Key(0.05f, pose => pose.Shift(Slide, z: -SlideTravel)).Hold(1.35f).Return(1.39f, Ease.InQuad)
            .Sound(1.2f, Guns.PistolSlide),
    ];

    /// <summary>
    /// Slides the magazine along the slant of the grip, 0.26 back for each 1 down: 380 down is also
    /// 98.8 back. Straight down would push it through the front of the grip.
    /// </summary>
    private static Pose Drawn(Pose pose, float down) => pose.Shift(Magazine, y: -down, z: -down * 0.26f);

    /// <summary>
    /// Jolt lifts the gun and tips up its muzzle: 14 gives a height of 86 and a pitch of about
    /// -30.7, and -4 gives 68 and about -24.7.
    /// </summary>
    private static void Tilted(Pose pose, float jolt) => pose.Sway(x: -10, y: 72 + jolt, z: 60, pitch: -26 - jolt / 3, yaw: -22, roll: -44);

    /// <summary>Ends on the track of the gun as a whole, just after the new magazine has been driven home.</summary>
    private ClipMaker ChangeMagazine(AnimationName name, float length) => Clip(name, length)
        .Key(0.2f, pose => Drawn(pose, 0).Take(Support, x: -55, y: -70, z: -20))
        .Key(0.46f, pose => Drawn(pose, 380).Take(OnMagazine, Magazine, x: -70), Ease.InQuad)
        .Key(0.56f, pose => pose.Shift(Magazine, x: -50, y: -340, z: -110, pitch: 20, roll: -20).Take(OnMagazine, Magazine))
        .Key(0.86f, pose => Drawn(pose, 112).Take(OnMagazine, Magazine), Ease.OutCubic)
        .Key(1.02f, pose => Drawn(pose, 0).Take(OnMagazine, Magazine), Ease.InCubic).Hold(1.08f)
        .Key(1.2f, pose => pose.Take(Support, x: -32, y: -30)).Return(1.36f)
        .Sound(0.18f, Guns.PistolMagazineOut).Sound(0.94f, Guns.PistolMagazineIn)
        .Track().Key(0.26f, pose => Tilted(pose, 4)).Key(1, pose => Tilted(pose, -4)).Key(1.07f, pose => Tilted(pose, 14), Ease.OutCubic);
}
