namespace Talvore.Engine;

/// <summary>
/// Draws meshes that follow bones. They are bent here, once a frame for the picture and all its shadows, which on a software
/// rasteriser is many times cheaper than bending them in a shader.
/// </summary>
public sealed class SkinnedRenderer(params IReadOnlyList<MeshPart> parts) : Renderer([.. parts.Select(part => part.Material)])
{
    private readonly Mesh[] meshes = [.. parts.Select(part => part.Mesh)];
    private readonly LiveMesh[] posed = [.. parts.Select(_ => new LiveMesh())];
    private Matrix4x4[] palette = [];
    private float[]? boneReach;

    public SkinnedRenderer(Mesh mesh, Material material) : this(new MeshPart(mesh, material)) { }

    public IReadOnlyList<Mesh> Meshes => meshes;
    public IReadOnlyList<Transform> Bones { get; set; } = [];

    /// <summary>For each bone: from the space of the meshes to that of the bone, in the pose in which the meshes were made.</summary>
    public IReadOnlyList<Matrix4x4> BindPoses { get; set; } = [];

    /// <summary>Coarser meshes for beyond <see cref="FarDistance"/>, by slot. A slot without one keeps its mesh.</summary>
    public IReadOnlyList<Mesh?> FarMeshes { get; set; } = [];

    public float FarDistance { get; set; } = 7;

    public override Matrix4x4 Placement => Matrix4x4.Identity;

    public override IEnumerable<MadeAsset?> Assets => base.Assets.Concat(meshes).Concat(FarMeshes);

    public override Bounds WorldBounds
    {
        get
        {
            boneReach ??= MeasureReach();
            var bounds = Bounds.Empty;
            for (var bone = 0; bone < boneReach.Length; bone++)
            {
                if (boneReach[bone] == 0) continue;
                var world = Bones[bone].Matrix;
                var scale = new Vector3(world.M11, world.M12, world.M13).Length();
                bounds = bounds.Including(Bounds.Around(world.Translation, new Vector3(2 * boneReach[bone] * scale)));
            }
            return bounds;
        }
    }

    /// <summary>Takes the pose that the bones stand in now as the one in which the meshes were made, in the space of this object.</summary>
    public SkinnedRenderer BindCurrentPose()
    {
        BindPoses = [.. Bones.Select(bone => Matrix4x4.Invert(bone.Matrix, out var toBone) ? Transform.Matrix * toBone : Transform.Matrix)];
        return this;
    }

    /// <summary>Takes now the memory and the time that it would take when first seen. Makes the meshes.</summary>
    public void Prepare()
    {
        boneReach ??= MeasureReach();
        for (var slot = 0; slot < meshes.Length; slot++) posed[slot].CopyFrom(meshes[slot].Data);
    }

    public override void Shape(in Eye eye)
    {
        if (palette.Length != Bones.Count) palette = new Matrix4x4[Bones.Count];
        for (var bone = 0; bone < palette.Length; bone++) palette[bone] = BindPoses[bone] * Bones[bone].Matrix;

        var isFar = WorldBounds.Center.DistanceTo(eye.Position) > FarDistance;
        for (var slot = 0; slot < meshes.Length; slot++)
        {
            var mesh = (isFar && slot < FarMeshes.Count ? FarMeshes[slot] : null) ?? meshes[slot];
            Bend(posed[slot].CopyFrom(mesh.Data), SkinOf(mesh));
        }
    }

    public override Geometry GeometryOf(int slot) => posed[slot];

    private static SkinWeights[] SkinOf(Mesh mesh) =>
        mesh.Data.Skin ?? throw new ContentException($"Mesh '{mesh}' is to follow bones, but has no skin.");

    private void Bend(Span<Vertex> vertices, SkinWeights[] skin)
    {
        for (var i = 0; i < vertices.Length; i++)
        {
            var (first, second, third, fourth, weights) = skin[i];
            var blend = palette[first] * weights.X;
            if (weights.Y > 0) blend += palette[second] * weights.Y;
            if (weights.Z > 0) blend += palette[third] * weights.Z;
            if (weights.W > 0) blend += palette[fourth] * weights.W;
            ref var vertex = ref vertices[i];
            vertex.Position = Vector3.Transform(vertex.Position, blend);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, blend);
        }
    }

    /// <summary>For each bone, how far from it the farthest vertex lies that it leads.</summary>
    private float[] MeasureReach()
    {
        if (BindPoses.Count != Bones.Count)
        {
            throw new ContentException($"Mesh '{meshes[0]}' has {Bones.Count} bones but {BindPoses.Count} bind poses.");
        }
        var reach = new float[Bones.Count];
        foreach (var mesh in meshes)
        {
            var skin = SkinOf(mesh);
            for (var i = 0; i < skin.Length; i++)
            {
                var bone = skin[i].Bone0;
                reach[bone] = MathF.Max(reach[bone], Vector3.Transform(mesh.Data.Vertices[i].Position, BindPoses[bone]).Length());
            }
        }
        return reach;
    }
}
