/*
 * Builds the assault rifle in code: its shapes, the places where hands hold it, and its firing and
 * reload clips. Shapes, grasps and pivots share one space in millimetres, with y up and z towards
 * the muzzle, and each part is modelled and gripped where it sits at rest. The clips then shift
 * named parts and put hands on them with Take, which reads where a part lies in the pose, so a
 * part must be shifted before the Take that follows it. ChangeMagazine lays down the keys that
 * both reloads share, and Reloads finishes each clip.
 */
using Talvore.Animation;
using Talvore.Kit;
using Talvore.Player.Equipment;
using static Talvore.Animation.AnimationName;
using static Talvore.Content.Gunsmith;
using static Talvore.Content.Millimetres;
using static Talvore.Content.Sounds;

namespace Talvore.Content;

/// <summary>The AKM.</summary>
internal sealed class AssaultRifle : Firearm
{
    private const string Bolt = "bolt", Magazine = "magazine";
    /// <summary>
    /// SightLine sets the height of both sights, the bead and Eye, so they stay in line when it
    /// changes. BoltTravel drives the bolt and also places the hand that lets go of it.
    /// </summary>
    private const float SightLine = 48, GasY = 23, BoltTravel = 105;

    /// <summary>
    /// The three ribs are 27 wide on a body of 24, so they stand out from its sides, and they
    /// follow the same arc because Curved draws them all.
    /// </summary>
    public static readonly Model MagazineModel = new Model("rifle magazine")
        .With(Blued, () => Plate(24, 2.5f, Curved(0, 64)) + Plate(27, 1, Curved(12, 18)) + Plate(27, 1, Curved(29, 35))
            + Plate(27, 1, Curved(46, 52)))
        .With(Paint, () => Cartridge.Carbine.Round.Move(3, -22, 68));

    private static readonly (float Z, float Y)[] Rivets = [(-52, -12), (-48, -29), (2, -24), (24, -18), (160, -8), (186, -8), (176, -22)];
    /// <summary>
    /// Static fields are set from top to bottom, and Gun passes this material on at once, so it has
    /// to stay above Gun.
    /// </summary>
    private static readonly Material Laminate = Walnut.Tinted(0xE8BCA0);

    /// <summary>
    /// The rivets are 36 long in a receiver 34 wide, so both ends show. MirrorX binds tighter than
    /// the plus signs and doubles just the ear of the front sight.
    /// </summary>
    private static readonly Model Gun = new Model("assault rifle")
        .With(Blued, () => Plate(34, 1.5f, (-68, 6), (200, 6), (200, -30), (60, -36), (-68, -40))
            + Carved((-68, 10, 0, 28), (-52, 27, -6, 33), (150, 28, -6, 33))
            + Carved((-22, 29, -2, 35), (-17, 29, -2, 35)).Repeat(4, new(0, 0, 42)).Shade(0.8f)
            + Block(9, z: (-72, -60), y: (9, 18), bevel: 1.5f)
            + Plate(26, 2, (150, 4), (150, 32), (172, 34), (215, 41, 3), (226, 36), (226, 4))
            + Plate(14, 1, (158, 37), (158, 41), (216, 43), (216, 39)) + Pin(178, 40, 4, 24) + RearSight(158, 38, SightLine, width: 20)
            + Pipe(8.5f, 200, 575) + Pipe(9, 226, 440, sides: 10).Up(GasY) + Pipe(2.6f, 360, 560, sides: 6).Up(-15)
            + Carved((356, 35, -25, 32), (366, 35, -24, 31)) + Plate(19, 4, (428, -11), (428, 33), (446, 33), (470, 9), (470, -11))
            + Plate(16, 2.5f, (536, -19), (536, 8), (546, 36), (558, 36), (562, -19)) + FrontSight(548, 35, SightLine)
            + Shape.Extrude(new((4, 34), (10, 38), (11.5f, 46), (9, 53), (8, 52), (9.6f, 46), (8.4f, 40), (4, 37)), depth: 10)
                .Move(0, 0, 552).MirrorX()
            + Pipe(10.5f, 570, 594) + Hole(5, 594) + TriggerAndGuard(-38) + Plate(9, 1, (44, -36), (56, -36), (52, -66), (47, -66))
            + Block(34.6f, z: (78, 112), y: (-22, -13)).Shade(0.45f)
            + Plate(2, 0.5f, (-40, -6), (-40, -18), (60, -8), (62, 2)).Move(18, 0, 0))
        .With(BrightSteel, () => Shape.Merge(Rivets.Select(rivet => Pin(rivet.Z, rivet.Y, 2.6f, 36))).Shade(0.6f))
        .With(Laminate, () => Carved((200, 6, -33, 38), (224, 7, -36, 46), (250, 7, -29, 44), (356, 7, -24, 37))
            + Carved((230, 38, 11, 33), (356, 35, 11, 30))
            + Carved((-305, -14, -120, 38), (-180, -8, -80, 36), (-110, -8, -52, 32), (-68, 2, -39, 32)))
        .With(Materials.Chequering, () =>
            Grip((-38, -66, -22, 27), (-58, -66, -26, 28), (-95, -86, -38, 31), (-132, -100, -56, 29), (-137, -96, -60, 22)))
        .With(SightDot, () => Bead(SightLine, 548));

    /// <summary>
    /// A straight bar stands in for the curved magazine. At y -110 the middle of the curve lies
    /// near z 113 and leans about 21 degrees, hence the centre at z 112 and the pitch of -22.
    /// Reshaping Curved means moving this too.
    /// </summary>
    private static readonly Grasp OnMagazine =
        new Grasp(Arm.Left, palm: new(-15, -112, 104), along: new(0.15f, 0.4f, 1), back: new(-1, 0, 0.15f))
        .Around(new(new(0, -110, 112), Width: 26, Depth: 62, Pitch: -22)).Thumb(tip: new(-19, -52, 96), pointing: new(0.1f, 0.7f, 0.7f));

    /// <summary>
    /// Pinches the bolt's handle 4 short of its end at x 42, with the bolt at rest.
    /// </summary>
    private static readonly Grasp OnBolt = Grasp.Pinch(Arm.Right, new(38, 10, 132), along: new(-0.15f, 0.45f, 1), back: new(1, 0.1f, 0));

    public override EquipmentType Type => EquipmentType.AKM;
    public override bool IsAutomatic => true;
    /// <summary>
    /// Has to match the z at which the barrel and its hole end in Gun.
    /// </summary>
    public override float Muzzle => 594;
    public override Vector3 Eye => new(0, SightLine, -125);
    public override Cartridge Cartridge => Cartridge.Carbine;
    public override (Vector3, Vector3) Ejection => (new(20, 16, 100), new(1.8f, 1.5f, 0.7f));
    public override AudioClip ShotSound => Guns.AkmShot;
    public override AudioClip[] ReloadSounds => [Guns.RifleMagazineOut, Guns.RifleMagazineIn, Guns.ChargingHandle];

    internal override BonePose Stance => At(150, -116, 320, pitch: -2, yaw: -6, roll: 0);

    /// <summary>
    /// The magazine's pivot lies by its upper front corner, so a negative pitch swings its lower
    /// end forward, as if the front edge were hooked in the receiver.
    /// </summary>
    private protected override Part[] Parts { get; } =
    [
        new(Body, Gun),
        new(Bolt, new Model("bolt carrier").With(BrightSteel, () =>
            Block(6, z: (70, 148), y: (5, 19), bevel: 1).Move(14.5f, 0, 0)
                + Shape.Rod(new(14, 10, 134), new(42, 12, 132), 4, endRadius: 5.5f))),
        new(Magazine, MagazineModel, Pivot: new(0, -32, 128)),
    ];

    private protected override Grasp Trigger { get; } = Pistol.OnGrip(triggerY: -51, back: 10);

    /// <summary>
    /// Cradle puts the palm at y -10 - 18 - 3 = -31, just under the wood, whose underside is near
    /// -27 at this z.
    /// </summary>
    private protected override Grasp Support { get; } = Grasp.Cradle(z: 295, y: -10, width: 42, height: 36);

    /// <summary>
    /// Strength scales the kick but not the bolt, which makes its full travel on a track of its
    /// own: back by 0.04 and home by 0.09.
    /// </summary>
    private protected override ClipMaker Fire(AnimationName name, float strength) =>
        Kick(name, 0.2f, back: 24 * strength, rise: 2.4f * strength, settled: 0.2f).Event(0, Cues.Shoot).Event(0.03f, Cues.Eject)
            .Track().Key(0.04f, pose => pose.Shift(Bolt, z: -BoltTravel), Ease.OutQuad).Return(0.09f, Ease.InQuad);

    /// <summary>
    /// ChangeMagazine leaves the gun's own track open at 1.5, so later keys must come after that.
    /// The plain reload just returns. The empty one adds a right-hand track: the hand reaches the
    /// handle at 1.98 and rides the bolt back until 2.14. At 2.23 the bolt is home, but the hand is
    /// placed from the body, 10 behind the full travel, so it lets go instead of following. The gun
    /// jerks back and forward at nearly the same times.
    /// </summary>
    private protected override IEnumerable<ClipMaker> Reloads() =>
    [
        ChangeMagazine(Gun_Reload, 2.05f).Return(),
        ChangeMagazine(Gun_EmptyReload, 2.75f)
            .Key(1.95f, pose => pose.Sway(x: -45, y: 15, z: 50, pitch: -8, yaw: -8, roll: 34))
            .Key(2.15f, pose => pose.Sway(x: -45, y: 19, z: 34, pitch: -11, yaw: -7, roll: 37))
            .Key(2.26f, pose => pose.Sway(x: -42, y: 10, z: 58, pitch: -6, yaw: -8, roll: 30), Ease.OutQuad).Return()
            .Track().Hold(1.7f).Key(1.84f, pose => pose.Take(OnBolt, x: 25, y: -35, z: -50))
            .Key(1.98f, pose => pose.Shift(Bolt).Take(OnBolt))
            .Key(2.14f, pose => pose.Shift(Bolt, z: -BoltTravel).Take(OnBolt, Bolt)).Hold(2.18f)
            .Key(2.23f, pose => pose.Shift(Bolt).Take(OnBolt, x: 22, z: -BoltTravel - 10), Ease.InQuad).Return(2.55f)
            .Sound(1.99f, Guns.ChargingHandle),
    ];

    /// <summary>A strip of the magazine's side, between two distances from its spine.</summary>
    private static Profile Curved(float from, float to)
    {
        const float Radius = 290, Sweep = 42, Steps = 6;
        Corner On(float inward, int step)
        {
            var (sine, cosine) = MathF.SinCos((2 + Sweep * step / Steps) * Maths.ToRadians);
            // The centre of the arc is at z 354, y -18, and a larger inward distance means a
            // smaller radius, nearer the front. For the spine, step 0 (2 degrees) gives about (64,
            // -28) and step 6 (44 degrees) about (145, -219).
            return (64 + Radius - (Radius - inward) * cosine, -18 - (Radius - inward) * sine);
        }
        var steps = Enumerable.Range(0, (int)Steps + 1).ToArray();
        // Goes down one edge and back up the other, so that the outline closes without crossing
        // itself.
        return new([.. steps.Select(step => On(from, step)), .. Enumerable.Reverse(steps).Select(step => On(to, step))]);
    }

    /// <summary>
    /// A positive jolt lifts the gun and tips its muzzle further up: 11 gives y 89 and pitch
    /// -16.75, while -7 gives y 71 and pitch -12.25.
    /// </summary>
    private static void Tilted(Pose pose, float jolt) => pose.Sway(x: -20, y: 78 + jolt, z: 50, pitch: -14 - jolt / 4, yaw: -20, roll: -30);

    /// <summary>
    /// Down is a positive distance below the seated place. One magazine part plays both the old and
    /// the new one in ChangeMagazine: it sinks by 340, waits until 0.92 and comes up again, so that
    /// low point must stay out of view.
    /// </summary>
    private static void Rocked(Pose pose, float down, float pitch) =>
        pose.Shift(Magazine, y: -down, pitch: pitch).Take(OnMagazine, Magazine);

    /// <summary>Ends on the track of the gun as a whole, just after the new magazine has been rocked in.</summary>
    private ClipMaker ChangeMagazine(AnimationName name, float length) => Clip(name, length)
        .Key(0.16f, pose => pose.Take(Support, x: -40, y: -60, z: -70)).Key(0.34f, pose => Rocked(pose, 0, 0))
        .Key(0.48f, pose => Rocked(pose, 8, -22))
        .Key(0.78f, pose => pose.Shift(Magazine, x: -60, y: -340, z: -120, pitch: -10, roll: -25).Take(OnMagazine, Magazine), Ease.InQuad)
        .Hold(0.92f)
        .Key(1.24f, pose => Rocked(pose, 26, -26), Ease.OutCubic).Key(1.34f, pose => Rocked(pose, 2, -20))
        .Key(1.45f, pose => Rocked(pose, 0, 0), Ease.InCubic).Hold(1.52f)
        .Key(1.68f, pose => pose.Take(Support, x: -40, y: -50, z: -60)).Return(1.84f)
        .Sound(0.36f, Guns.RifleMagazineOut).Sound(1.36f, Guns.RifleMagazineIn)
        .Track().Key(0.34f, pose => Tilted(pose, 0)).Key(0.52f, pose => Tilted(pose, -7)).Key(1.42f, pose => Tilted(pose, 0))
        .Key(1.5f, pose => Tilted(pose, 11), Ease.OutCubic);
}
