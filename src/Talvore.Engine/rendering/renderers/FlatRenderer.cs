namespace Talvore.Engine;

/// <summary>A rectangle in the XY plane of its object, which reads rightly to someone who looks along +Z.</summary>
public abstract class FlatRenderer : Renderer
{
    /// <summary>A metre wide, round the origin.</summary>
    public static readonly Mesh Square = new("square", () =>
        new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]));

    protected FlatRenderer(Material material) : base(material) => CastsShadow = false;

    public Vector2 Size { get; set; } = Vector2.One;

    public override Matrix4x4 Placement => Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Transform.Matrix;
    public override Bounds WorldBounds => Square.Bounds.Transformed(Placement);

    public override Geometry GeometryOf(int slot) => Square;

    private static Vertex Corner(float u, float v) => new(new(u - 0.5f, v - 0.5f, 0), -Vector3.UnitZ, new(u, v));
}
