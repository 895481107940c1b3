namespace Talvore.Content;

/// <summary>
/// All that makes a monster's shape and movement. Its skeleton stands on the origin, faces +Z and has the bones named in
/// <see cref="Bones"/>.
/// Lengths and speeds are in the skeleton's own metres, before <see cref="Scale"/>.
/// </summary>
public sealed record MonsterBody
{
    public required Skeleton Skeleton { get; init; }

    /// <summary>Skinned meshes, made in the skeleton's rest pose with its bone indices.</summary>
    public required IReadOnlyList<MeshPart> Look { get; init; }

    /// <summary>Coarser meshes for a distance, by the slots of <see cref="Look"/>.</summary>
    public IReadOnlyList<Mesh?> FarLook { get; init; } = [];

    /// <summary>Each becomes a state and a trigger of its name.</summary>
    public required IReadOnlyList<AnimationClip> Clips { get; init; }

    public Girth Girth { get; init; } = new();

    /// <summary>What else can be shot: wings, a growth. Each bone is one without a part so far; parents first.</summary>
    public IReadOnlyList<Flesh> FurtherFlesh { get; init; } = [];

    /// <summary>Bones whose parents swing loosely; parents first.</summary>
    public IReadOnlyList<string> LooseTips { get; init; } = [];

    /// <summary>
    /// The ground that the clips "Walk" and "Run" cover in a second. They are played faster or slower to match the real pace.
    /// </summary>
    public float WalkSpeed { get; init; } = 1.2f;

    /// <inheritdoc cref="WalkSpeed"/>
    public float RunSpeed { get; init; } = 3.5f;

    /// <summary>Of the upright capsule that it takes up as it stands.</summary>
    public float Height { get; init; } = 1.8f;

    /// <inheritdoc cref="Height"/>
    public float Radius { get; init; } = 0.35f;

    public float Scale { get; init; } = 1;

    public IEnumerable<Flesh> Flesh => Girth.Parts().Concat(FurtherFlesh);

    public AnimationClip? FindClip(string name) => Clips.FirstOrDefault(clip => clip.Name == name);
}
