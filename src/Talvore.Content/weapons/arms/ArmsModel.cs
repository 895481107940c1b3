using Talvore.Kit;
using static Talvore.Content.Gunsmith;
using static Talvore.Content.Millimetres;

namespace Talvore.Content;

/// <summary>Two hands in the sleeves of a wet wool coat, with a wristwatch on the left.</summary>
public static class ArmsModel
{
    public static readonly Skeleton Skeleton = Arm.BuildSkeleton();

    private static readonly Color Flushed = Color.Hex(0xF0C8BE), Nail = Color.Hex(0xFFE8E0);

    private static readonly Material Skin = Surface.Tiling("hand", metres: 0.2f, pixels: 256, s => s
        .Fill(0xA8806A, gloss: 0.3f).Mottle(0.1f).Stain(s.Patches(5, 0.35f, softness: 0.5f) * 0.5f, 0xE4BCB4)
        .Coat(s.Patches(4, 0.14f, softness: 0.45f) * 0.35f, 0x4A382C, gloss: 0.1f).Coat(s.Scratches(7, 0.08f) * 0.5f, 0x6A2820)
        .Raise(s.Fibres(14, 60), 0.00025f));

    private static readonly Material Wool = Surface.Tiling("coat", metres: 0.3f, pixels: 256, s => s
        .Fill(0x4C4A3A, gloss: 0.04f).Vary((Field.U + Field.V).Waves(64), 0.1f).Vary(s.Grit(), 0.1f).Mottle(0.2f)
        .Stain(s.Patches(3, 0.35f, softness: 0.3f) * 0.7f, 0xA09C94).Raise(s.Wobbled(s.Fibres(2, 9), 3, 0.02f), 0.009f));

    private static readonly MeshPart[] Parts =
    [
        Skinned("hands", Skin, arm => [Palm(arm), .. Enumerable.Range(0, Arm.Fingers.Length).Select(finger => Finger(arm, finger))]),
        Skinned("sleeves", Wool, arm => [Sleeve(arm)]),
        Skinned("cuffs", Paint, arm => [new(Cuff + (arm == Arm.Left ? Watch : Shape.Empty), BonePose.Identity, [(arm.Fore, 0)])]),
    ];

    /// <summary>A shape along Z, put at a place relative to the wrist; each bone takes over at a distance along it.</summary>
    private sealed record Piece(Shape Shape, BonePose Place, (string Bone, float From)[] Bones, float Blend = 1);

    private static Shape Cuff =>
        Carved((-75, 25, -25, 62), (-40, 24, -24, 61), (-39, 18, -18, 50)).Tint(Color.Hex(0x8C8678))
        + Shape.Sphere(6, sides: 6).Scale(0.4f, 1, 1).Move(38, 0, -78).Tint(Color.Hex(0x201A14));

    private static Shape Watch =>
        Carved((-35, 21.5f, -21.5f, 58), (-19, 21, -21, 58)).Tint(Color.Hex(0x2C1C12))
        + Shape.Cylinder(15, 7, sides: 12, bevel: 1.5f).Move(0, 19, -27).Tint(Color.Hex(0x8A8478))
        + Shape.Cylinder(12, 1, sides: 12).Move(0, 25.4f, -27).Tint(Color.Hex(0xC8C0A4))
        + (Shape.Box(1.2f, 1, 10).Move(0, 0, 5) + Shape.Box(7, 1, 1.4f).Move(3.5f, 0, 0)).Move(0, 26.3f, -27).Shade(0.1f);

    public static void AttachTo(SceneObject arms)
    {
        var bones = Skeleton.BuildUnder(arms);
        arms.Add(new SkinnedRenderer(Parts) { Bones = bones, BindPoses = Skeleton.BindMatrices(), CastsShadow = false });
    }

    private static Piece Palm(Arm arm)
    {
        var shape = Carved(
            (-70, 21, -21, 56), (-28, 19, -19, 54), (-8, 18, -18, 54), (8, 18, -20, 60), (26, 17, -22, 72), (50, 15, -18, 80),
            (76, 13, -15, 83), (92, 11, -14, 81), (103, 2, -11, 72));

        // The knuckles lie on an arch, and the little finger's is set back.
        var arched = shape.Deform(point => point - Maths.Fraction(30, 92, point.Z) * Fall(point.X + 6), crease: 100);
        return new(arched.Tint(point => Color.Lerp(Color.White, Flushed, Maths.Fraction(0, -18, point.Y))), BonePose.Identity, [(arm.Fore, 0), (arm.Hand, -2)], Blend: 18);

        static Vector3 Fall(float across) => new Vector3(0, 0.0022f, 0.006f) * across * across;
    }

    private static Piece Finger(Arm arm, int index)
    {
        var (_, knuckle, lengths, radius) = Arm.Fingers[index];
        var (second, third, tip) = (lengths[0], lengths[0] + lengths[1], lengths.Sum());
        (float Z, float Girth)[] root = index == Arm.Thumb
            ? [(-14, 0.7f), (0, 1.55f), (second * 0.45f, 1.6f)]
            : [(-22, 0.7f), (-6, 1.2f), (6, 1.16f), (second * 0.55f, 0.96f)];
        (float Z, float Girth)[] rings =
        [
            .. root, (second - 6, 1.02f), (second, 1.06f), (second + 6, 0.94f), (third - 4, 0.88f), (third + 4, 0.88f),
            (tip - 8, 0.82f), (tip - 2.5f, 0.6f), (tip, 0.25f),
        ];
        var shape = Shape.Loft([.. rings.Select(ring => Oval(2 * radius * ring.Girth, 1.9f * radius * ring.Girth, points: 7, roundness: 0.9f)
            .Select(point => new Vector3(point, ring.Z)).ToArray())]).Smooth(crease: 100);

        var nail = Shape.Sphere(1, sides: 6, rings: 3).Scale(radius * 0.62f, 2.4f, 7.5f).Turn(pitch: 6).Move(0, radius * 0.6f, tip - 9).Tint(Nail);
        return new(
            shape.Tint(point => Color.Lerp(Flushed, Color.White, Maths.Fraction(2, 12, MathF.Min(MathF.Abs(point.Z - second), MathF.Abs(point.Z))))) + nail,
            knuckle,
            [(arm.Hand, 0), (arm.Joint(index, 0), 0), (arm.Joint(index, 1), second), (arm.Joint(index, 2), third)],
            Blend: 7);
    }

    private static Piece Sleeve(Arm arm)
    {
        (float Z, float Radius)[] rings =
        [
            (-570, 58), (-420, 57), (-320, 55), (-270, 54), (-235, 49), (-210, 52), (-185, 45), (-162, 48), (-140, 41), (-120, 43),
            (-104, 37), (-100, 39.5f), (-58, 37), (-55, 34), (-66, 26),
        ];
        var shape = Shape.Loft([.. rings.Select((ring, i) => Oval(2.1f * ring.Radius, 1.85f * ring.Radius, points: 10, roundness: 0.95f)
            .Select(point => new Vector3(point, ring.Z + Slant(ring.Z, i, point))).ToArray())]).Smooth(crease: 70);
        return new(shape, BonePose.Identity, [(arm.Upper, 0), (arm.Fore, -Arm.ForeLength)], Blend: 45);

        // Folds run askew round the arm; the cuff stays square.
        static float Slant(float z, int ring, Vector2 point) => z < -110 ? MathF.Sin(MathF.Atan2(point.Y, point.X) + ring / 2 * 1.3f) * 11 : 0;
    }

    private static MeshPart Skinned(string name, Material material, Func<Arm, Piece[]> pieces) => new(new Mesh(name, () =>
    {
        var (shapes, skin) = (new List<Shape>(), new List<SkinWeights>());
        foreach (var arm in Arm.Both)
        {
            foreach (var piece in pieces(arm))
            {
                foreach (var vertex in piece.Shape.Vertices) skin.Add(Weigh(piece, vertex.Position.Z));
                shapes.Add(piece.Shape.InMetres().Transformed(piece.Place.Matrix).Scale(arm.Side, 1, 1).Move(arm.WristAtRest));
            }
        }
        var whole = Shape.Merge(shapes).ToMeshData();
        return new(whole.Vertices, whole.Indices) { Skin = [.. skin] };
    }), material);

    private static SkinWeights Weigh(Piece piece, float z)
    {
        var last = Math.Max(Array.FindLastIndex(piece.Bones, bone => z > bone.From - piece.Blend), 0);
        var (bone, from) = piece.Bones[last];
        var share = last == 0 ? 1 : Maths.Smooth(from - piece.Blend, from + piece.Blend, z);
        var before = piece.Bones[Math.Max(last - 1, 0)].Bone;
        return new((byte)Skeleton.IndexOf(bone), (byte)Skeleton.IndexOf(before), 0, 0, new(share, 1 - share, 0, 0));
    }
}
