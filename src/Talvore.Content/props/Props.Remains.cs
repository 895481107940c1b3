/*
 * Builds skeletal remains, wrapped bodies and living tissue as static Prop values. SkullShape,
 * LongBone and Ribcage make the recurring pieces; Jointed strings bones through a list of points,
 * and it and LongBone both rely on Shaft for a single bone. Bundle returns a two-material model
 * that stands upright, which one prop lays down and another hangs by the feet. Scattering and
 * roughness use fixed seeds or noise, so the shapes come out the same each time.
 */
using static Talvore.Content.Fittings;
using static Talvore.Content.Materials;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

public static partial class Props
{
    public static readonly Prop Skull = OnFloor("skull", size: new(0.16f, 0.19f, 0.21f)).With(Bone, SkullShape);

    public static readonly Prop Bones = OnFloor("scattered bones", size: new(1.3f, 0.19f, 1.3f))
        .With(Bone, () => Strewn(6, 1.1f, 1.1f, seed: 3, dice => LongBone(dice.Range(0.25f, 0.45f)))
            + SkullShape().Turn(-10, 30, 14).Move(0.15f, 0.01f, 0.25f));

    /// <summary>
    /// The bones are strewn flat and then raised to follow the mound: the lift is 0.44 at the
    /// middle and fades to 0 at a distance of 0.8. The skulls step down and outward, from height
    /// 0.38 to 0.18, with yaws of 0, -40 and 20 degrees.
    /// </summary>
    public static readonly Prop BonePile = OnFloor("pile of bones", size: new(1.6f, 0.6f, 1.5f))
        .With(Ossuary, () => Lathe(10, (0.72f, 0), (0.4f, 0.26f), (0, 0.38f)).Roughen(0.04f, 0.2f).BoxMapped())
        .With(Bone, () => Strewn(10, 1.4f, 1.3f, seed: 9, dice => LongBone(dice.Range(0.3f, 0.5f)))
            .Deform(p => p + Vector3.UnitY * MathF.Max(0, 0.44f - p.Flat().Length() * 0.55f), crease: 95)
            + Many(3, i => SkullShape().Turn(-12, 0, i * 14 - 10).Move(0, 0.38f - i * 0.1f, 0.05f + i * 0.2f)
                .Turn(yaw: i * i * 50 - i * 90)));

    /// <summary>Sits against the wall with its legs out.</summary>
    public static readonly Prop Skeleton = ByWall("skeleton", size: new(0.7f, 0.85f, 1.1f))
        .With(Bone, () => (Ribcage().Turn(-14).Move(0, 0.08f, 0.22f) + SkullShape().Turn(22, 15, 18).Move(0, 0.66f, 0.12f)
            + Cushion(0.27f, 0.13f, 0.14f, 0.9f, 6).Move(0, 0.07f, 0.24f)
            + Jointed(new(0.18f, 0.58f, 0.1f), new(0.25f, 0.28f, 0.13f), new(0.3f, 0.03f, 0.3f), new(0.33f, 0.02f, 0.45f)).MirrorX()
            + Jointed(new(0.1f, 0.05f, 0.27f), new(0.17f, 0.05f, 0.66f), new(0.2f, 0.03f, 1.02f), new(0.27f, 0.17f, 1.08f))
            + Jointed(new(-0.1f, 0.05f, 0.27f), new(-0.2f, 0.36f, 0.56f), new(-0.15f, 0.04f, 0.8f), new(-0.16f, 0.02f, 0.98f)))
        .Move(0, 0, -0.55f));

    /// <summary>
    /// The tint is applied before the addition, so it colours the ribs and not the loose bone. The
    /// blood's outline varies its radius by hashed steps, and lies 0.012 up to stay clear of the
    /// floor.
    /// </summary>
    public static readonly Prop Carcase = OnFloor("carcase", size: new(1.1f, 0.3f, 1.2f))
        .With(Bone, () => Ribcage().Scale(1.3f).Turn(-90).Move(0, 0.06f, 0.4f).Tint(Color.Hex(0xE0A090))
            + LongBone(0.42f).Turn(yaw: 50).Move(0.35f, 0, 0.35f))
        .With(Materials.Flesh.Enlarged(0.4f), () => Lump(3, 7).Scale(0.36f, 0.2f, 0.7f).BoxMapped()
            + Tube(Spline.Through(3, new(0, 0.1f, 0.15f), new(-0.2f, 0.03f, 0.4f), new(-0.42f, 0.03f, 0.25f), new(-0.3f, 0.03f, 0.1f),
                new(-0.25f, 0.04f, 0.55f)), 0.028f, 4))
        .With(Blood, () => Flat(Profile.Radial(14, i => 0.42f + SolidNoise.Hash(i, 4) * 0.2f).Rounded(0.1f)).Turn(-90).Up(0.012f));

    /// <summary>
    /// Pitching the upright bundle by -90 lays it from Z 0 to -1.8, and the move of 0.9 centres it.
    /// </summary>
    public static readonly Prop WrappedBody =
        OnFloor("wrapped body", size: new(0.52f, 0.32f, 1.8f)).With(Bundle().Turn(-90).Move(0, 0.15f, 0.9f));

    /// <summary>Head down.</summary>
    public static readonly Prop HangingBody =
        Hanging("hanging body", size: new(0.52f, 2.5f, 0.34f)).With(Bundle().Turn(roll: 180).Move(0, -0.7f, 0))
        .With(Rope, () => Spindle(0.014f, 0.8f).Up(-0.8f));

    /// <summary>Living tissue that has come through a wall.</summary>
    public static readonly Prop WallGrowth = OnWall("growth", size: new(2.4f, 2.4f, 0.35f), height: 1.5f)
        .With(Materials.Flesh, () => (Sphere(0.5f, 9).Roughen(0.16f, 0.3f, crease: 80).Scale(1, 1.2f, 0.6f) + Many(8, i =>
            Tube(Spline.Of(5, t => new(SolidNoise.At(new(t * 4, i, 0)) * 0.25f * t, 0.3f + t * (0.95f - i % 3 * 0.12f), 0.08f * (1 - t))),
                t => 0.12f * (1.05f - t), 4).Turn(roll: i * 45))).BoxMapped());

    /// <summary>Rests on its teeth and faces +Z; the hollows are tinted in.</summary>
    private static Shape SkullShape()
    {
        var cranium = Sphere(0.075f, 8).Scale(0.98f, 0.95f, 1.22f).Move(0, 0.118f, -0.01f);
        // Extruded evenly about Z 0.056, so its front lies at 0.091.
        var face = Extrude(Profile.Symmetric((0.028f, 0.02f), (0.034f, 0.055f), (0.064f, 0.075f), (0.058f, 0.135f), (0, 0.15f)), 0.07f,
            0.01f).Move(0, 0, 0.056f);
        // Eye sockets, one drawn and mirrored, and a nose opening. They are flat shapes placed at
        // Z 0.092, just before the face, and get their depth from near-black shading alone.
        var hollows = Flat(new Profile((0.009f, 0.108f), (0.016f, 0.085f), (0.044f, 0.083f), (0.051f, 0.11f), (0.034f, 0.122f))).MirrorX()
            + Flat(Profile.Symmetric((0.012f, 0.052f), (0, 0.086f)));
        // Starts at height 0, the surface the skull rests on. The top and back faces are left out
        // because they are buried in the jaw.
        var teeth = Block(0.008f, 0.022f, 0.02f).WithoutFaces(Vector3.UnitY).WithoutFaces(-Vector3.UnitZ).Row(4, 0.012f).Move(0, 0, 0.078f);
        return cranium + face + hollows.Shade(0.06f).Move(0, 0, 0.092f) + teeth;
    }

    /// <summary>Lies along Z, centred.</summary>
    private static Shape LongBone(float length) => Shaft(new(0, 0.025f, -length / 2), new(0, 0.025f, length / 2));

    /// <summary>
    /// Builds the bone upright, then turns it toward the target and moves it into place; the turn
    /// must come first, since it works about the origin. The two points must differ, or there is no
    /// direction to turn to. Thickness is fixed, while the knuckles keep their share of the length.
    /// </summary>
    private static Shape Shaft(Vector3 from, Vector3 to)
    {
        var length = from.DistanceTo(to);
        return Lathe(4, (0, 0), (0.032f, length * 0.06f), (0.015f, length * 0.2f), (0.014f, length * 0.8f), (0.03f, length * 0.94f),
            (0, length))
            .Smooth(crease: 95).Turn(Rotations.Between(Vector3.UnitY, to - from)).Move(from);
    }

    /// <summary>
    /// Pairs each joint with the next, so four joints give three bones, and a single joint gives
    /// none.
    /// </summary>
    private static Shape Jointed(params Vector3[] joints) => Merge(joints.Zip(joints.Skip(1), Shaft));

    /// <summary>A spine that stands on the origin, with ribs and collar bones.</summary>
    private static Shape Ribcage() => Spindle(0.02f, 0.6f).Move(0, 0, -0.04f) + Block(0.36f, 0.02f, 0.025f).Up(0.51f)
        + Block(0.03f, 0.18f, 0.012f).Move(0, 0.31f, 0.13f) + Many(5, i =>
    {
        // The ribs are widest at i 1 and 2, at 0.132, and shrink to 0.1 at the top.
        var radius = 0.14f - MathF.Abs(i - 1.5f) * 0.016f;
        // The arc is moved up by its radius so that it starts at the origin, which keeps that end
        // at the spine through the scaling and the turn. The lowest two ribs stop short at 50
        // degrees.
        return Tube(Spline.Arc(radius, -90, i < 2 ? 50 : 85, 4), 0.01f, 3).Move(0, radius, 0).Scale(1, 0.72f, 1.3f).Turn(102)
            .Move(0, 0.28f + i * 0.052f, -0.04f).MirrorX();
    });

    /// <summary>A body sewn into a sheet and tied, standing on the origin.</summary>
    private static Model Bundle()
    {
        // Radius and height from one end to the other. Entries 2, 4, 6 and 8 are the narrow waists
        // where the ropes go, so a corner added among them would shift the ties.
        Corner[] outline = [(0, 0), (0.13f, 0.03f), (0.1f, 0.18f), (0.16f, 0.4f), (0.15f, 0.55f), (0.22f, 0.9f), (0.2f, 1.08f),
            (0.26f, 1.4f), (0.09f, 1.53f), (0.13f, 1.64f), (0.11f, 1.76f), (0, 1.8f)];
        // Flattening is done on the finished model, so cloth and ropes keep fitting each other. It
        // squeezes Z to 0.66 only between heights 0.1 and 1.5, which leaves the ends round.
        return new Model("bundle").With(StainedLinen, () => Lathe(8, outline).Roughen(0.012f, 0.1f, crease: 85).BoxMapped())
            .With(Rope, () => Many(4, i => Spindle(outline[2 + i * 2].X + 0.02f, 0.035f, 8).Up(outline[2 + i * 2].Y - 0.018f)))
            .Edit(shape => shape.Deform(point => point with { Z = point.Z * (point.Y is > 0.1f and < 1.5f ? 0.66f : 1) }, crease: 85));
    }
}
