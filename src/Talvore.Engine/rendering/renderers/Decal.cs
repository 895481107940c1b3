namespace Talvore.Engine;

/// <summary>A mark on a flat surface. Its object lies on the surface, with +Z pointing into it.</summary>
public sealed class Decal : FlatRenderer
{
    private const float Clearance = 0.004f;

    public Decal(Material material) : base(material) => SortOrder = -10;

    public float Opacity { get; set; } = 1;

    public override Color Tint => Color.White.WithAlpha(Opacity);
    public override Matrix4x4 Placement => Matrix4x4.CreateTranslation(0, 0, -Clearance) * base.Placement;
}
