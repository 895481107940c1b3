/*
 * Builds the skinned meshes of both arms from pieces drawn once, in millimetres, for the right arm
 * with the wrist at the origin. Each Piece pairs a shape with one SkinWeights for each vertex, in
 * vertex order. Skinned collects the pieces of both arms, scales them to metres, mirrors the left
 * ones and moves them to the wrist's rest position. AttachTo then builds the bones from the same
 * Skeleton whose indices the weights hold, so the two must stay in step.
 */
using Talvore.Kit;
using static Talvore.Content.Gunsmith;
using static Talvore.Content.Millimetres;

namespace Talvore.Content;

/// <summary>Two hands in the sleeves of a wet wool coat, with a wristwatch on the left.</summary>
public static class ArmsModel
{
    public static readonly Skeleton Skeleton = Arm.BuildSkeleton();

    private static readonly Color Flushed = Color.Hex(0xF0CCC4);

    private static readonly Material Skin = Surface.Tiling("hand", metres: 0.2f, pixels: 256, s => s
        .Fill(0x94786A, gloss: 0.3f).Mottle(0.1f).Stain(s.Patches(5, 0.35f, softness: 0.5f) * 0.5f, 0xE4BCB4)
        .Coat(s.Patches(4, 0.14f, softness: 0.45f) * 0.35f, 0x4A382C, gloss: 0.1f).Coat(s.Scratches(7, 0.08f) * 0.5f, 0x6A2820)
        .Raise(s.Fibres(14, 60), 0.00025f));

    private static readonly Material Wool = Surface.Tiling("coat", metres: 0.3f, pixels: 256, s => s
        .Fill(0x45443A, gloss: 0.04f).Vary((Field.U + Field.V).Waves(64), 0.1f).Vary(s.Grit(), 0.1f).Mottle(0.2f)
        .Stain(s.Patches(3, 0.35f, softness: 0.3f) * 0.7f, 0xA09C94).Raise(s.Wobbled(s.Fibres(2, 9), 3, 0.02f), 0.009f));

    private static readonly MeshPart[] Parts =
    [
        Skinned("hands", Skin, arm =>
            [Hand(arm), .. Enumerable.Range(0, Arm.Fingers.Length).Select(finger => Rigid(Nail(finger), arm.Joint(finger, 2)))]),
        Skinned("sleeves", Wool, arm => [Sleeve(arm)]),
        Skinned("cuffs", Paint, arm => [Rigid(Cuff + (arm == Arm.Left ? Watch : Shape.Empty), arm.Fore)]),
    ];

    /// <summary>Drawn for the right arm, with the wrist at the origin.</summary>
    private sealed record Piece(Shape Shape, SkinWeights[] Skin);

    /// <summary>
    /// The sleeve's hem lies at z = -55 and this band reaches -40, so about 15 mm show beyond the
    /// wool. The watch strap starts at -36, clear of it.
    /// </summary>
    private static Shape Cuff =>
        Carved((-75, 26, -26, 66), (-40, 25, -25, 65), (-39, 18, -18, 50)).Tint(Color.Hex(0x767268))
        + Shape.Sphere(6, sides: 6).Scale(0.4f, 1, 1).Move(38, 0, -78).Tint(Color.Hex(0x201A14));

    private static Shape Watch =>
        Carved((-36, 23, -23, 63), (-20, 23, -23, 62)).Tint(Color.Hex(0x2C1C12))
        + Shape.Cylinder(15, 7, sides: 12, bevel: 1.5f).Move(0, 20, -27).Tint(Color.Hex(0x8A8478))
        + Shape.Cylinder(12, 1, sides: 12).Move(0, 26.4f, -27).Tint(Color.Hex(0xC8C0A4))
        + (Shape.Box(1.2f, 1, 10).Move(0, 0, 5) + Shape.Box(7, 1, 1.4f).Move(3.5f, 0, 0)).Move(0, 27.3f, -27).Shade(0.1f);

    public static void AttachTo(SceneObject arms)
    {
        var bones = Skeleton.BuildUnder(arms);
        arms.Add(new SkinnedRenderer(Parts) { Bones = bones, BindPoses = Skeleton.BindMatrices(), CastsShadow = false });
    }

    private static Piece Rigid(Shape shape, string bone) =>
        new(shape, [.. Enumerable.Repeat(SkinWeights.Rigid(Skeleton.IndexOf(bone)), shape.Vertices.Length)]);

    /// <summary>
    /// Edit changes only texture coordinates and tint, so the vertices still match the weights from
    /// HandCage. Adding 0.6 of Y to U keeps the texture from smearing into streaks on upright
    /// sides, where X hardly changes.
    /// </summary>
    private static Piece Hand(Arm arm)
    {
        var (shape, skin) = new HandCage(arm, Skeleton).Make();
        return new(shape.Edit(vertex =>
            vertex with { Uv = new(vertex.Position.X + vertex.Position.Y * 0.6f, vertex.Position.Z), Tint = Complexion(vertex) }), skin);
    }

    /// <summary>Raw at the knuckles, and shaded between the fingers.</summary>
    private static Color Complexion(Vertex vertex)
    {
        // Takes two points for each finger, at its base and its second joint, lifted by the
        // finger's radius to the skin. Apply works in metres, hence the conversion there and back.
        // The flush fades out between 4 and 16 mm from the nearest point.
        var knuckles = Arm.Fingers.SelectMany(finger => ((float[])[0, finger.Lengths[0]])
            .Select(z => finger.Knuckle.Apply(Mm(0, finger.Radius, z)) / ToMetres));
        var shade = Maths.Fraction(92, 108, vertex.Position.Z) * vertex.Normal.X * vertex.Normal.X * 0.3f;
        return Color.Lerp(Flushed, Color.White,
            Maths.Fraction(4, 16, knuckles.Min(knuckle => knuckle.DistanceTo(vertex.Position)))) * (1 - shade);
    }

    /// <summary>
    /// The nail's centre lies 9 mm short of the fingertip: the index finger's lengths add up to 91,
    /// so it sits at 82. It is turned before it is moved, so that it swings about the knuckle.
    /// </summary>
    private static Shape Nail(int finger)
    {
        var (_, knuckle, lengths, radius) = Arm.Fingers[finger];
        return Shape.Sphere(1, sides: 6, rings: 3).Scale(radius * 0.6f, 2.2f, 7).Turn(pitch: 8).Move(0, radius * 0.68f, lengths.Sum() - 9)
            .Turn(knuckle.Rotation).Move(knuckle.Position / ToMetres).Tint(Color.Hex(0xFFE8E4));
    }

    private static Piece Sleeve(Arm arm)
    {
        (float Z, float Radius)[] rings =
        [
            (-570, 58), (-420, 57), (-320, 55), (-270, 54), (-235, 49), (-210, 52), (-185, 45), (-162, 48), (-140, 41), (-120, 43),
            (-104, 37), (-100, 39.5f), (-58, 37), (-55, 34), (-66, 26),
        ];
        // Rings run from the shoulder at -570, which is the two arm lengths together, to the hem
        // at -55. The last one goes back to -66 with a smaller radius, which tucks the edge
        // inside.
        var shape = Shape.Loft([.. rings.Select((ring, i) => Oval(2.1f * ring.Radius, 1.85f * ring.Radius, points: 10, roundness: 0.95f)
            .Select(point => new Vector3(point, ring.Z + Slant(ring.Z, i, point))).ToArray())]).Smooth(crease: 70);
        var (upper, fore) = ((byte)Skeleton.IndexOf(arm.Upper), (byte)Skeleton.IndexOf(arm.Fore));
        // The elbow is at z = -270. The forearm's share rises from 0 at -315 through a half at the
        // elbow to 1 at -225, so the sleeve bends without a break. Weights are taken after
        // smoothing, to match the final vertices.
        var foreShares = shape.Vertices.ToArray().Select(vertex => Maths.Smooth(-45, 45, vertex.Position.Z + Arm.ForeLength));
        return new(shape, [.. foreShares.Select(share => new SkinWeights(fore, upper, 0, 0, new(share, 1 - share, 0, 0)))]);

        // Folds run askew round the arm; the cuff stays square.
        static float Slant(float z, int ring, Vector2 point) =>
            z < -110 ? MathF.Sin(MathF.Atan2(point.Y, point.X) + ring / 2 * 1.3f) * 11 : 0;
    }

    private static MeshPart Skinned(string name, Material material, Func<Arm, Piece[]> pieces) => new(new Mesh(name, () =>
    {
        var (shapes, skin) = (new List<Shape>(), new List<SkinWeights>());
        foreach (var arm in Arm.Both)
        {
            foreach (var piece in pieces(arm))
            {
                // Weights and shapes must be added in the same order, since the merged mesh
                // matches them by position alone.
                skin.AddRange(piece.Skin);
                // The order matters: WristAtRest is in metres and already mirrored, at X = 0.2 for
                // the right arm and -0.2 for the left, so scaling and mirroring come before the
                // move.
                shapes.Add(piece.Shape.InMetres().Scale(arm.Side, 1, 1).Move(arm.WristAtRest));
            }
        }
        var whole = Shape.Merge(shapes).ToMeshData();
        return new(whole.Vertices, whole.Indices) { Skin = [.. skin] };
    }), material);
}
