namespace Talvore.Kit;

/// <summary>
/// A thing in several materials, with one mesh for each. Nothing is meshed until it is drawn. A model never changes, so keep it
/// in a static field and all its copies share their meshes.
/// </summary>
public sealed class Model(string name)
{
    public string Name { get; } = name;
    public IReadOnlyList<ModelPart> Parts { get; private init; } = [];

    /// <summary>Makes the meshes.</summary>
    public int TriangleCount => Parts.Sum(part => part.Mesh.Data.TriangleCount);

    /// <summary>Makes the meshes.</summary>
    public Bounds Bounds => Parts.Aggregate(Bounds.Empty, (box, part) => box.Including(part.Mesh.Bounds));

    public static Model operator +(Model a, Model b) => Merge(a.Name, a, b);

    /// <summary>One model, and so one draw call for each material, out of many.</summary>
    public static Model Merge(string name, params IEnumerable<Model> models) => new(name)
    {
        Parts = [.. models.SelectMany(model => model.Parts).GroupBy(part => part.Material).Select(same => same.Count() == 1
            ? same.First()
            : Rearranged(name, same.Key, () => Shape.Merge(same.Select(part => part.Shape))))],
    };

    public Model With(Material material, Func<Shape> recipe) => this + new Model(Name) { Parts = [Part(Name, material, recipe)] };

    public Model Move(float x, float y, float z) => Rearrange(shape => shape.Move(x, y, z));

    public Model Turn(float pitch = 0, float yaw = 0, float roll = 0) => Rearrange(shape => shape.Turn(pitch, yaw, roll));

    public Model Scale(float factor) => Rearrange(shape => shape.Scale(factor));

    public Model Transformed(Matrix4x4 matrix) => Rearrange(shape => shape.Transformed(matrix));

    /// <summary>Does the same to every part, when it is made.</summary>
    public Model Edit(Func<Shape, Shape> change) =>
        new(Name) { Parts = [.. Parts.Select(part => Part(Name, part.Material, () => change(part.Shape)))] };

    /// <summary>The same meshes with one material in place of another.</summary>
    public Model Swap(Material from, Material to) =>
        Merge(Name, new Model(Name) { Parts = [.. Parts.Select(part => part.Material == from ? part with { Material = to } : part)] });

    public Model Without(Material material) => new(Name) { Parts = [.. Parts.Where(part => part.Material != material)] };

    /// <summary>Draws it on a scene object, with one material slot for each part.</summary>
    public MeshRenderer AttachTo(SceneObject target) =>
        target.Add(new MeshRenderer([.. Parts.Select(part => new MeshPart(part.Mesh, part.Material))]));

    public override string ToString() => Name;

    private Model Rearrange(Func<Shape, Shape> change) =>
        new(Name) { Parts = [.. Parts.Select(part => Rearranged(Name, part.Material, () => change(part.Shape)))] };

    private static ModelPart Rearranged(string name, Material material, Func<Shape> recipe) =>
        Part(name, material, recipe) with { Rearrange = recipe };

    private static ModelPart Part(string name, Material material, Func<Shape> recipe) =>
        new(material, new Mesh($"{name} ({material.Name})", () => recipe().ToMeshData()));
}
