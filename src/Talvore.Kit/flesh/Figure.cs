namespace Talvore.Kit;

/// <summary>How finely a figure is made.</summary>
/// <param name="Triangles">Of the flesh, up close.</param>
/// <param name="Cell">Centimetres. Flesh with a smaller radius breaks up, though it still shows as relief on something thicker.</param>
/// <param name="Pixels">Along one side of the skin's textures; a power of two.</param>
public sealed record Fineness(int Triangles = 2000, int FarTriangles = 600, float Cell = 1, int Pixels = 512);

/// <summary>A sculpt as skinned meshes, near and far, with a skin painted for it alone. Nothing is made until it is drawn.</summary>
public sealed class Figure
{
    private const float FocusImportance = 10, FocusDensity = 1.1f, FarDensity = 0.3f;

    /// <summary>Attached shapes of fewer cells than this across are left out of the far meshes.</summary>
    private const float SmallestFarTrim = 7;

    /// <summary>Painting a skin takes all cores and tens of megabytes, so figures take turns at it.</summary>
    private static readonly Lock Easel = new();

    private readonly Lock making = new();
    private readonly Dictionary<MadeAsset, object> untaken = [];
    private readonly Func<Sculpt> model;
    private readonly Fineness fineness;

    /// <param name="trims">The materials of what the sculpt attaches.</param>
    public Figure(string name, Skeleton skeleton, Action<Sculpt> sculpt, Material[]? trims = null, Fineness? fineness = null)
    {
        this.fineness = fineness ?? new();
        model = () =>
        {
            var clay = new Sculpt(name, skeleton);
            sculpt(clay);
            return clay;
        };
        Skin = new(name) { Albedo = NewTexture(name), Relief = NewTexture($"{name} relief"), Gloss = 1 };
        Look = [.. (trims ?? []).Prepend(Skin).Select(material => new MeshPart(NewMesh($"{name}: {material}"), material))];
        FarLook = [.. Look.Select(part => NewMesh($"{part.Mesh}, far"))];
    }

    public Material Skin { get; }

    /// <summary>The flesh, and then a part for each of the trims.</summary>
    public IReadOnlyList<MeshPart> Look { get; }

    public IReadOnlyList<Mesh> FarLook { get; }

    /// <summary>Sets the light of the dyes that glow.</summary>
    public Figure Glowing(int color, float strength)
    {
        (Skin.Emission, Skin.EmissionStrength) = (Color.Hex(color), strength);
        return this;
    }

    private static MeshData Trim(Sculpt sculpt, Material material, float smallest)
    {
        var trims = sculpt.Trims.FindAll(trim => trim.Material == material && trim.Shape.Bounds.Size.Length() >= smallest);
        var merged = Shape.Merge(trims.Select(trim => trim.Shape));
        var skin = trims.SelectMany(trim =>
            trim.Shape.Vertices.ToArray().Select(each => Skinning.Among(sculpt.Skeleton, trim.Bones, each.Position)));
        return new([.. merged.Vertices], [.. merged.Indices]) { Skin = [.. skin] };
    }

    private Mesh NewMesh(string name)
    {
        Mesh mesh = null!;
        return mesh = new(name, () => (MeshData)Take(mesh));
    }

    private Texture NewTexture(string name)
    {
        Texture texture = null!;
        return texture = new(name, () => (TextureData)Take(texture));
    }

    /// <summary>All assets are made together, and each is held only until it is asked for.</summary>
    private object Take(MadeAsset asset)
    {
        lock (making)
        {
            if (!untaken.ContainsKey(asset)) Make();
            untaken.Remove(asset, out var data);
            return data!;
        }
    }

    private void Make()
    {
        var sculpt = model();
        if (sculpt.Trims.Find(trim => Look.Skip(1).All(part => part.Material != trim.Material)).Material is { } stray)
            throw new ContentException($"Figure '{Skin}' attaches '{stray}', which is not among its trims.");

        var field = new FleshField(sculpt.Forms, fineness.Cell * Sculpt.Centimetre);
        var simplifier = new Simplifier(SurfaceNet.Of(field), point => 1 + FocusImportance * sculpt.FocusAt(point));
        float Density(Vector3 point) => 1 + FocusDensity * sculpt.FocusAt(point);
        var near = SkinChart.Cut(simplifier.ReduceTo(fineness.Triangles), Density);
        var far = SkinChart.Cut(simplifier.ReduceTo(fineness.FarTriangles), point => FarDensity * Density(point));
        SkinChart.Pack([.. near, .. far], fineness.Pixels, SkinPainter.Margin);

        MeshData[] fleshes = [Flesh(near, field), Flesh(far, field)];
        (untaken[Look[0].Mesh], untaken[FarLook[0]]) = (fleshes[0], fleshes[1]);
        lock (Easel)
        {
            var painter = new SkinPainter(sculpt, field, fineness.Pixels);
            foreach (var flesh in fleshes) painter.Cover(flesh);
            (untaken[Skin.Albedo!], untaken[Skin.Relief!]) = painter.Paint();
        }

        for (var slot = 1; slot < Look.Count; slot++)
        {
            untaken[Look[slot].Mesh] = Trim(sculpt, Look[slot].Material, smallest: 0);
            untaken[FarLook[slot]] = Trim(sculpt, Look[slot].Material, SmallestFarTrim * field.Cell);
        }
    }

    private MeshData Flesh(List<SkinChart> charts, FleshField field)
    {
        var hull = charts[0].Hull;
        var (normals, weights) = (hull.Normals(), Array.ConvertAll(hull.Points, point => Skinning.OfFlesh(field, point)));
        var (vertices, skin, indices) = (new List<Vertex>(), new List<SkinWeights>(), new List<int>());
        foreach (var chart in charts)
        {
            var known = new Dictionary<int, int>();
            foreach (var point in chart.Triangles.SelectMany(triangle => hull.Indices[(triangle * 3)..(triangle * 3 + 3)]))
            {
                if (known.TryAdd(point, vertices.Count))
                {
                    vertices.Add(new(hull.Points[point], normals[point], chart.PixelOf(hull.Points[point]) / fineness.Pixels));
                    skin.Add(weights[point]);
                }
                indices.Add(known[point]);
            }
        }
        return new([.. vertices], [.. indices]) { Skin = [.. skin] };
    }
}
