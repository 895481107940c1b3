namespace Talvore.Engine;

/// <summary>Named bones and their rest pose. A parent comes before its children. Shared by every model and clip made for it.</summary>
public sealed class Skeleton
{
    private readonly List<Bone> bones = [];
    private readonly Dictionary<string, int> indices = [];

    /// <param name="Parent">-1 for a bone at the top.</param>
    /// <param name="Rest">Relative to the parent.</param>
    /// <param name="RestInModel">Relative to the model.</param>
    public sealed record Bone(string Name, int Parent, BonePose Rest, BonePose RestInModel);

    public IReadOnlyList<Bone> Bones => bones;

    public int Count => bones.Count;

    public Bone this[int index] => bones[index];

    public Bone this[string name] => bones[IndexOf(name)];

    /// <summary>Adds a bone whose joint lies at a point of the model. Unless turned, its axes are those of the model.</summary>
    public Skeleton Add(string name, string? parent, Vector3 at, Quaternion? rotation = null)
    {
        var parentIndex = parent is null ? -1 : IndexOf(parent);
        var frame = parent is null ? BonePose.Identity : bones[parentIndex].RestInModel;
        var inModel = new BonePose(at, rotation ?? Quaternion.Identity);
        var rest = new BonePose((at - frame.Position).Rotated(frame.Rotation.Inverse()), frame.Rotation.Inverse() * inModel.Rotation);
        if (!indices.TryAdd(name, bones.Count)) throw new ContentException($"The skeleton has two bones named '{name}'.");
        bones.Add(new(name, parentIndex, rest, inModel));
        return this;
    }

    public bool Has(string name) => indices.ContainsKey(name);

    public int IndexOf(string name) =>
        indices.TryGetValue(name, out var index) ? index : throw new ContentException($"The skeleton has no bone named '{name}'.");

    /// <summary>Makes one scene object for each bone, at rest, and gives their transforms in bone order.</summary>
    public Transform[] BuildUnder(SceneObject model)
    {
        var made = new SceneObject[Count];
        for (var i = 0; i < Count; i++)
        {
            var (name, parent, rest, _) = bones[i];
            made[i] = (parent < 0 ? model : made[parent]).Child(name, rest.Position);
            made[i].Transform.LocalRotation = rest.Rotation;
        }
        return [.. made.Select(bone => bone.Transform)];
    }

    /// <summary>For each bone, the matrix from the model's space to the bone's own, at rest.</summary>
    public Matrix4x4[] BindMatrices() =>
        [.. bones.Select(bone => Matrix4x4.Invert(bone.RestInModel.Matrix, out var inverse) ? inverse : Matrix4x4.Identity)];
}
