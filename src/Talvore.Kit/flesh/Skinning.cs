namespace Talvore.Kit;

/// <summary>Shares points out among bones.</summary>
internal static class Skinning
{
    private const float Negligible = 0.04f;

    /// <summary>Flesh follows the bones of the forms that it lies on, and hands over as softly as they blend.</summary>
    public static SkinWeights OfFlesh(FleshField field, Vector3 point)
    {
        const float Sharpest = 0.003f;
        var near = field.FormsNear(point).Where(form => form.Use == FormUse.Adds)
            .Select(form => (form, Distance: form.Distance(point))).ToList();
        if (near.Count == 0) return SkinWeights.Rigid(0);
        var least = near.Min(each => each.Distance);
        return Strongest(near.GroupBy(each => each.form.Bone).Select(bone =>
            (bone.Key, bone.Max(each => MathF.Exp((least - each.Distance) / MathF.Max(each.form.Softness * 0.55f, Sharpest))))));
    }

    /// <summary>By the distance to each bone, which runs from its joint to that of its first child.</summary>
    public static SkinWeights Among(Skeleton skeleton, int[] bones, Vector3 point) => bones is [var only]
        ? SkinWeights.Rigid(only)
        : Strongest(bones.Select(bone =>
        {
            var from = skeleton[bone].RestInModel.Position;
            var span = (skeleton.Bones.FirstOrDefault(child => child.Parent == bone) ?? skeleton[bone]).RestInModel.Position - from;
            var nearest = from + span * Maths.Clamp01(Vector3.Dot(point - from, span) / (span.LengthSquared() + 1e-9f));
            return (bone, MathF.Pow(nearest.DistanceTo(point) + 0.01f, -3));
        }));

    private static SkinWeights Strongest(IEnumerable<(int Bone, float Weight)> pulls)
    {
        var sorted = pulls.OrderByDescending(pull => pull.Weight).ToList();
        (byte Bone, float Weight) Rank(int rank) =>
            rank < sorted.Count && sorted[rank].Weight > sorted[0].Weight * Negligible
                ? ((byte)sorted[rank].Bone, sorted[rank].Weight)
                : default;
        var weights = new Vector4(Rank(0).Weight, Rank(1).Weight, Rank(2).Weight, Rank(3).Weight);
        return new(Rank(0).Bone, Rank(1).Bone, Rank(2).Bone, Rank(3).Bone, weights / Vector4.Sum(weights));
    }
}
