/*
 * Makes a plain stand-up doll for any kind of monster, with a mesh of rods and simple keyed clips.
 * For returns a new body each time, but all of them share one skeleton and one look; only the
 * clips depend on the kind. The clip helpers and the mesh builder both read the shared skeleton,
 * so the bone names in MakeSkeleton must match those the clips turn and those that Girth's parts
 * name.
 */
using Talvore.Kit;

namespace Talvore.Content;

/// <summary>A jointed doll with the plainest clips that each kind needs.</summary>
internal static class Mannequin
{
    /// <summary>
    /// Static fields are set in the order they are written, and MakeMesh reads this one, so it must
    /// stay ahead of Look.
    /// </summary>
    private static readonly Skeleton Skeleton = MakeSkeleton();
    private static readonly MeshPart[] Look = [new(new Mesh("mannequin", MakeMesh), Materials.Skin)];

    public static MonsterBody For(MonsterKind kind) => new() { Skeleton = Skeleton, Look = Look, Clips = Clips(kind) };

    private static AnimationClip[] Clips(MonsterKind kind)
    {
        AnimationClip[] gaits = [Lean("Idle", 2, 3).Loop(), Gait("Walk", 1.1f), Gait("Run", 0.6f)];
        AnimationClip[] flinches = [Lean("GetHitLeft", 0.7f, -25), Lean("GetHitRight", 0.7f, -25), Lean("Rage", 1.5f, -35)];
        // Clip names and extras such as Leap, Lunge and Dies differ by kind. A kind that isn't
        // named here gets the flying set, which has neither gaits nor flinches.
        return kind switch
        {
            MonsterKind.Dynamic => [.. gaits, .. flinches, Swipe("Attack_1", 1), Swipe("Attack_2", 2), Swipe("Attack_3", 3), Fall("GetUp", rises: true)],
            MonsterKind.Dasher =>
            [
                .. gaits, Lean("PrepareAttack", 1, -30),
                Swipe("Attack_1", 1).Lunge(0.3f, 0.6f), Swipe("Attack_2", 2).Lunge(0.3f, 0.6f), Swipe("Attack_3", 3).Lunge(0.3f, 0.6f),
            ],
            MonsterKind.Jumper =>
                [.. gaits, Lean("PrepareAttack", 0.7f, 40), Swipe("Attack_1", 1), Swipe("Attack_2", 2).Leap(0.1f, 0.7f), Swipe("Attack_3", 3).Leap(0.1f, 0.7f)],
            MonsterKind.Fear =>
            [
                .. gaits, .. flinches, Swipe("AttackLeftHandSingle", 1), Swipe("AttackRightHandSingle", 2), Swipe("AttackBothHandsCombo", 3),
                Fall("Dead").Dies(), Fall("DeadSimple").Dies(), Fall("DeadFromShotgun").Dies(),
            ],
            _ => [Lean("Flying", 1, 10).Loop(), Lean("FlyingUp", 1.1f, -20), Lean("AttackCannonThrow", 1.2f, 30).Throw(0.5f), Lean("Dead", 1, 40)],
        };
    }

    /// <summary>
    /// Reaches the full angle at 30 percent of the length and spends the rest coming back.
    /// </summary>
    private static ClipMaker Lean(string name, float length, float degrees) =>
        new ClipMaker(name, Skeleton, length).Key(length * 0.3f, p => p.Turn("spine", degrees)).Return();

    /// <summary>
    /// The cosine makes one full turn per clip, so the loop closes. The thighs swing against each
    /// other, and the steps at 0 and half the length fall where the swing is widest.
    /// </summary>
    private static ClipMaker Gait(string name, float length) => new ClipMaker(name, Skeleton, length).Loop().Steps(0, length / 2)
        .Layer((p, time) => p.Turn("thighL", 25 * MathF.Cos(time / length * MathF.Tau)).Turn("thighR", -25 * MathF.Cos(time / length * MathF.Tau)));

    /// <summary>
    /// Both arms rise by 0.5 and come down by 0.8, inside the strike window of 0.55 to 0.85. The
    /// attack number is also cast to Limbs, so it must be a valid value there as well.
    /// </summary>
    private static ClipMaker Swipe(string name, int attack) => new ClipMaker(name, Skeleton, 1.3f)
        .Key(0.5f, p => p.Turn("upperArmL", -170).Turn("upperArmR", -170))
        .Key(0.8f, p => p.Turn("upperArmL", -50).Turn("upperArmR", -50).Turn("spine", 25))
        .Return().Strike(attack, (Limbs)attack, 0.55f, 0.85f).Finish();

    /// <summary>
    /// Rising plays the fall backwards: it lies down at time 0 and is upright at 1.4. Falling lies
    /// flat at 1 and holds that to the end.
    /// </summary>
    private static ClipMaker Fall(string name, bool rises = false) => new ClipMaker(name, Skeleton, 1.4f)
        .Key(rises ? 0 : 1, p => p.Turn("hips", 90).Move("hips", y: -0.8f)).Key(1.4f, p => p.Turn("hips", rises ? 0 : 90).Move("hips", y: rises ? 0 : -0.8f));

    private static Skeleton MakeSkeleton()
    {
        // Positions are in model space, not relative to the parent, and each parent is added
        // before its children.
        var skeleton = new Skeleton().Add("hips", null, new(0, 0.95f, 0)).Add("spine", "hips", new(0, 1.1f, 0)).Add("chest", "spine", new(0, 1.3f, 0))
            .Add("neck", "chest", new(0, 1.5f, 0)).Add("head", "neck", new(0, 1.6f, 0)).Add("crown", "head", new(0, 1.8f, 0));
        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
        {
            skeleton.Add("upperArm" + side, "chest", new(0.24f * x, 1.45f, 0)).Add("forearm" + side, "upperArm" + side, new(0.27f * x, 1.12f, 0))
                .Add("hand" + side, "forearm" + side, new(0.27f * x, 0.8f, 0.05f)).Add("claw" + side, "hand" + side, new(0.27f * x, 0.6f, 0.05f))
                .Add("thigh" + side, "hips", new(0.1f * x, 0.9f, 0)).Add("shin" + side, "thigh" + side, new(0.11f * x, 0.5f, 0.03f))
                .Add("foot" + side, "shin" + side, new(0.11f * x, 0.06f, 0));
        }

        return skeleton;
    }

    private static MeshData MakeMesh()
    {
        var (vertices, indices, skin) = (new List<Vertex>(), new List<int>(), new List<SkinWeights>());
        foreach (var part in new Girth().Parts())
        {
            var rod = Shape.Rod(Skeleton[part.Bone].RestInModel.Position, Skeleton[part.End].RestInModel.Position, part.Radius, 7).ToMeshData();
            // Indices go in before the vertices, while vertices.Count is still the number laid by
            // earlier rods. If those came to 40, index 0 of this rod becomes 40. Swapping the two
            // lines would point the triangles past their own rod.
            indices.AddRange(rod.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(rod.Vertices);
            // One entry for each vertex, in the same order, tied wholly to the bone where the rod
            // starts.
            skin.AddRange(rod.Vertices.Select(_ => SkinWeights.Rigid(Skeleton.IndexOf(part.Bone))));
        }

        return new([.. vertices], [.. indices]) { Skin = [.. skin] };
    }
}
