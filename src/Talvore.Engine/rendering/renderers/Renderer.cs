namespace Talvore.Engine;

/// <summary>The triangles of one material slot: made once, or rewritten at run time.</summary>
public readonly record struct Geometry(Mesh? Made, LiveMesh? Live)
{
    public static implicit operator Geometry(Mesh mesh) => new(mesh, null);

    public static implicit operator Geometry(LiveMesh mesh) => new(null, mesh);
}

/// <summary>Where the picture is seen from, for things that turn towards it or simplify with distance.</summary>
public readonly record struct Eye(Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward);

/// <summary>Something that is drawn, with a material in each of its slots.</summary>
public abstract class Renderer(params Material[] slots) : Component, IHoldsAssets
{
    private readonly Material[] slots = [.. slots];
    private readonly bool[] isOwn = new bool[slots.Length];
    private int placeOnStage;

    public bool CastsShadow { get; set; } = true;

    /// <summary>It is drawn only while this room can be seen. Without one, the rooms that its bounds touch count.</summary>
    public Room? Room { get; set; }

    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Among things that are not solid, a higher order is drawn later.</summary>
    public int SortOrder { get; set; }

    /// <summary>Its glow flickers with this light and goes out with it.</summary>
    public Light? GlowsWith { get; set; }

    public LightMap? LightMap { get; set; }

    /// <summary>The place in the light map is <see cref="Vertex.LightUv"/> times XY, plus ZW.</summary>
    public Vector4 LightMapScaleOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>The place of <see cref="LightMap"/> in <see cref="Surroundings.LightMaps"/>, or -1.</summary>
    public int LightMapIndex
    {
        get => LightMap is null ? -1 : Surroundings.LightMaps.IndexOf(LightMap);
        set => LightMap = value < 0 ? null : Surroundings.LightMaps[value];
    }

    /// <summary>What is in the slots now. Other renderers may show the same materials.</summary>
    public IReadOnlyList<Material> SharedMaterials => slots;

    public Material SharedMaterial
    {
        get => slots[0];
        set => SetSharedMaterial(0, value);
    }

    /// <summary>This renderer's own copies, made on first use: changing them changes nothing else.</summary>
    public IReadOnlyList<Material> Materials
    {
        get
        {
            for (var slot = 0; slot < slots.Length; slot++) Own(slot);
            return slots;
        }
    }

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material Material
    {
        get => Own(0);
        set => (slots[0], isOwn[0]) = (value, true);
    }

    /// <summary>Kept here by the drawing back end, which alone knows what it is.</summary>
    public object? DrawingState { get; set; }

    /// <summary>In the world. For drawing only: it may make the mesh.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>From the space of the geometry to the world.</summary>
    public virtual Matrix4x4 Placement => Transform.Matrix;

    /// <summary>Multiplies the colour of every material.</summary>
    public virtual Color Tint => Color.White;

    /// <summary>The meshes and textures that drawing it may need.</summary>
    public virtual IEnumerable<MadeAsset?> Assets =>
        slots.SelectMany(material => new[] { material.Albedo, material.Relief })
            .Concat<MadeAsset?>([LightMap?.Colors, LightMap?.Directions, LightMap?.ShadowMask]);

    public void SetSharedMaterial(int slot, Material material) => (slots[slot], isOwn[slot]) = (material, false);

    /// <summary>Brings the geometry up to date. Called once in each frame in which it is drawn, and never without a window.</summary>
    public virtual void Shape(in Eye eye) { }

    public abstract Geometry GeometryOf(int slot);

    protected override void WhenEnabled()
    {
        placeOnStage = Stage.Renderers.Count;
        Stage.Renderers.Add(this);
    }

    protected override void WhenDisabled()
    {
        // There are thousands, so the last one fills the gap.
        var all = Stage.Renderers;
        if (placeOnStage >= all.Count || all[placeOnStage] != this) return;
        all[placeOnStage] = all[^1];
        all[placeOnStage].placeOnStage = placeOnStage;
        all.RemoveAt(all.Count - 1);
    }

    private Material Own(int slot)
    {
        if (!isOwn[slot]) (slots[slot], isOwn[slot]) = (slots[slot].Copy(), true);
        return slots[slot];
    }
}
