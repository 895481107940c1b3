/*
 * Builds the double-barrelled gun in code: its shapes, moving parts, grasps, and its firing and
 * reload clips. The barrels turn on a hinge in the action, and the shells are children of the
 * barrels, so they tip with them and slide along the bores. Reload makes both reload clips from a
 * list of shells, running the gun, the top lever, and the barrels with shells and left hand on
 * three tracks whose times must agree. Shapes and pivots are in millimetres at rest, with z
 * towards the muzzles.
 */
using Talvore.Animation;
using Talvore.Kit;
using Talvore.Player.Equipment;
using static Talvore.Animation.AnimationName;
using static Talvore.Content.Gunsmith;
using static Talvore.Content.Millimetres;
using static Talvore.Content.Sounds;

namespace Talvore.Content;

/// <summary>A side-by-side coach gun with outside hammers, which breaks open to load.</summary>
internal sealed class DoubleBarrel : Firearm
{
    private const string Barrels = "barrels", Lever = "lever", Hammers = "hammers", LeftShell = "left shell", RightShell = "right shell";
    /// <summary>
    /// Breech is the z of the face where barrels and action meet. Apart is half the distance
    /// between the bores; at 12.5 it is less than the barrels' radius of 13.6, so the two tubes run
    /// into each other. Drop is the angle in degrees at which the barrels hang open.
    /// </summary>
    private const float SightLine = 25, Breech = 62, Apart = 12.5f, Drop = 36;

    /// <summary>
    /// Has to stay above Action, which takes this material while static fields are being set from
    /// top to bottom.
    /// </summary>
    private static readonly Material Engraved = Surface.Tiling("engraved steel", metres: 0.06f, pixels: 128, s =>
    {
        // One mask both darkens the lines and sinks them, so the colour and the relief stay
        // together.
        var scrolls = s.Noise(7, 1).Waves(5).Step(0.7f, 0.95f);
        s.Fill(0x74726C, gloss: 0.7f).Mottle(0.2f).Coat(scrolls * 0.6f, 0x34302A, gloss: 0.2f).Raise(scrolls, -0.0002f);
    }).Metallic(0.7f);

    private static readonly Model Action = new Model("double barrel")
        .With(Engraved, () =>
            Plate(41, 4, (-42, -6, 4), (10, 6, 14), (Breech, 11), (Breech, -13), (118, -13), (120, -34, 10), (40, -41, 10), (-42, -43, 4))
            + Turned(10, (0, 34), (9, 38), (14, 50), (14, Breech), (0, Breech)).Move(Apart, 0, 0).MirrorX())
        .With(Blued, () => TriggerAndGuard(-40) + Pin(108, -24, 5, 43) + Pin(-22, -26, 2.5f, 43)
            + Hole(2, Breech).Move(Apart, 0, 0).MirrorX())
        .With(Walnut, () => PumpShotgun.Stock(neckTop: -5))
        .With(Materials.Rubber, () => PumpShotgun.ButtPad(neckTop: -5));

    /// <summary>
    /// The brackets matter: Move and MirrorX turn one tube with its two holes into a pair, while
    /// the rib, the block and the sight stay in the middle.
    /// </summary>
    private static readonly Model BarrelsModel = new Model("two barrels")
        .With(Blued, () => (Turned(12, (0, Breech), (13.6f, Breech), (13.4f, 140), (11.8f, 260), (11.4f, 560), (0, 560)) + Hole(9.6f, 560)
            + Hole(10.2f, Breech))
                .Move(Apart, 0, 0).MirrorX()
            + Plate(9, 1, (Breech, 0), (Breech, 15), (558, 14), (558, 0)) + Block(14, z: (Breech + 4, 120), y: (-25, -6))
            + FrontSight(544, 13, SightLine - 1))
        .With(Walnut, () => Carved((120, -6, -35, 42), (150, -4, -37, 52), (300, -4, -29, 47), (345, -6, -21, 34), (352, -9, -15, 20)))
        .With(SightDot, () => Bead(SightLine, 544));

    /// <summary>
    /// At x 22 each hammer sits against the outside of the action, which is 41 wide. Both are one
    /// part and so move together.
    /// </summary>
    private static readonly Model HammersModel = new Model("two hammers").With(Blued, () =>
        Plate(6, 1.2f, (6, -22, 4), (20, -20, 4), (15, -2, 5), (24, 8), (22, 16), (10, 11, 3), (-2, 22), (-7, 19), (3, 3, 5)).Move(22, 0, 0)
            .MirrorX());

    private static readonly Grasp OnShells =
        Grasp.Pinch(Arm.Left, new(-10, 2, Breech + 2), along: new(0.5f, 0.7f, 0.45f), back: new(-0.8f, 0.5f, 0.3f), gap: 20);

    public override EquipmentType Type => EquipmentType.Double;
    /// <summary>
    /// Has to match the z at which the barrels end in BarrelsModel.
    /// </summary>
    public override float Muzzle => 560;
    public override Vector3 Eye => new(0, SightLine, -115);
    public override Cartridge Cartridge => Cartridge.Shell;
    public override (Vector3, Vector3) Ejection => (new(0, 44, 30), new(0.9f, 1.5f, -0.7f));
    public override AudioClip ShotSound => Guns.DoubleShot;
    public override AudioClip[] ReloadSounds => [Guns.BreakOpen, Guns.ShellIn, Guns.BreakClose];

    internal override BonePose Stance => At(145, -100, 300, pitch: -2, yaw: -6, roll: 0);

    /// <summary>
    /// The barrels' pivot, y -24 and z 108, is the centre of the hinge pin drawn in Action, so the
    /// two must be moved together.
    /// </summary>
    private protected override Part[] Parts { get; } =
    [
        new(Body, Action), new(Barrels, BarrelsModel, Pivot: new(0, -24, 108)), new(Hammers, HammersModel, Pivot: new(0, -16, 12)),
        new(Lever, new Model("top lever")
            .With(Blued, () => Plate(9, 1.5f, (36, 6), (36, 13), (10, 10), (-26, 3), (-26, -2))), Pivot: new(0, 10, 30)),
        Chambered(LeftShell, -Apart), Chambered(RightShell, Apart),
    ];

    private protected override Grasp Trigger { get; } = Grasp.StockNeck(triggerY: -52);

    private protected override Grasp Support { get; } = Grasp.Cradle(z: 265, y: -12, width: 50, height: 38);

    /// <summary>
    /// The hammers are modelled cocked. They are down from the first moment, stay there until 0.2
    /// and are back at rest by 0.32.
    /// </summary>
    private protected override ClipMaker Fire(AnimationName name, float strength) =>
        Kick(name, 0.5f, back: 78 * strength, rise: 13 * strength, settled: 0.5f)
            .Track().Key(0, pose => pose.Shift(Hammers, pitch: 28)).Hold(0.2f).Key(0.32f, pose => pose.Shift(Hammers));

    /// <summary>
    /// The plain reload changes the left shell, the empty one both.
    /// </summary>
    private protected override IEnumerable<ClipMaker> Reloads() =>
        [Reload(Gun_Reload, LeftShell), Reload(Gun_EmptyReload, LeftShell, RightShell)];

    /// <summary>
    /// The pivot is on the axis of the shell's own bore, at the breech. With Barrels as parent, a
    /// shift in z still runs along the bore when the gun is open.
    /// </summary>
    private static Part Chambered(string bone, float x) =>
        new(bone, new Model(bone)
            .With(Paint, () => Cartridge.Shell.Round.Move(x, 0, Breech - 1.5f)), Pivot: new(x, 0, Breech), Parent: Barrels);

    /// <summary>
    /// Here a positive jolt lowers the gun and brings the muzzles down: 9 gives y 11 and pitch
    /// -7.5, while -8 gives y 28 and pitch -16.
    /// </summary>
    private static void Broken(Pose pose, float jolt) => pose.Sway(x: -50, y: 20 - jolt, z: 60, pitch: -12 + jolt / 2, yaw: -20, roll: 12);

    private ClipMaker Reload(AnimationName name, params string[] shells)
    {
        // Moves each listed shell by the same offset from its place in the barrels.
        Pose Slide(Pose pose, float x, float y, float z) => shells.Aggregate(pose, (moved, shell) => moved.Shift(shell, x, y, z));
        // The hand follows the left shell even when there are two, since the right one keeps pace
        // with it. The list must therefore include LeftShell, and the slide must come before Take.
        void Feed(Pose pose, float x, float y, float z) => Slide(pose, x, y, z).Take(OnShells, LeftShell);

        // The lever is over at 0.2, before the barrels start to fall at 0.22, and is held until
        // they are almost shut. The keys after 0.4 don't repeat the drop: they count on the
        // barrels staying open until Shift(Barrels) closes them at 1.72. New shells line up 68
        // behind the breech at 1.08 and are home at 1.26.
        var clip = Clip(name, 2.1f)
            .Key(0.24f, pose => Broken(pose, -8)).Key(0.42f, pose => Broken(pose, 9), Ease.OutQuad).Key(0.7f, pose => Broken(pose, 0))
            .Hold(1.16f)
            .Key(1.28f, pose => Broken(pose, 5)).Key(1.6f, pose => Broken(pose, 4))
            .Key(1.76f, pose => pose.Sway(x: -20, y: 22, z: 20, pitch: -9, yaw: -8), Ease.OutCubic).Return()
            .Track().Key(0.2f, pose => pose.Shift(Lever, yaw: -35)).Hold(1.68f).Return(1.74f)
            .Track().Hold(0.22f).Key(0.4f, pose => Slide(pose.Shift(Barrels, pitch: Drop), 0, 0, 0).Take(Support, Barrels), Ease.InQuad)
            .Key(0.47f, pose => Slide(pose, 0, 0, z: -58), Ease.InQuad)
            .Key(0.76f, pose => Feed(pose, x: -170, y: -140, z: -230))
            .Key(1.08f, pose => Feed(pose, 0, 0, z: -68), Ease.OutCubic).Key(1.26f, pose => Feed(pose, 0, 0, 0))
            .Key(1.42f, pose => pose.Take(Support, Barrels, x: -65, y: -10, z: -70)).Key(1.58f, pose => pose.Take(Support, Barrels))
            .Key(1.72f, pose => pose.Shift(Barrels).Take(Support), Ease.InCubic)
            .Sound(0.2f, Guns.BreakOpen).Sound(1.14f, Guns.ShellIn).Sound(1.68f, Guns.BreakClose);
        // Each shell is thrown out at 0.47 and hidden until 0.76, while its part travels to the
        // hand's low position. There it shows again as the fresh shell, so these times must match
        // the keys above.
        foreach (var shell in shells) clip.Event(0.47f, Cues.Eject).Gone(shell, 0.47f, 0.76f);
        return clip;
    }
}
