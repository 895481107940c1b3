namespace Talvore.Engine;

/// <summary>A picture that stands in the world.</summary>
public sealed class SpriteRenderer(Material material) : FlatRenderer(material)
{
    private Matrix4x4 facing = Matrix4x4.Identity;

    public SpriteRenderer(Texture picture)
        : this(new Material(picture.Name) { Albedo = picture, Blending = Blending.Transparent, IsLit = false, IsTwoSided = true }) { }

    public Color Color { get; set; } = Color.White;
    public bool FacesView { get; set; }

    /// <summary>
    /// Metres by which a sprite that faces the view comes towards it, so that a halo clears its lamp and the wall behind.
    /// </summary>
    public float Lift { get; set; }

    public override Color Tint => Color;
    public override Matrix4x4 Placement => FacesView ? facing : base.Placement;
    public override Bounds WorldBounds =>
        FacesView ? Bounds.Around(Transform.Position, new Vector3(Size.Length() * WorldScale)) : base.WorldBounds;

    private float WorldScale => Vector3.TransformNormal(Vector3.UnitX, Transform.Matrix).Length();

    public override void Shape(in Eye eye)
    {
        if (!FacesView) return;
        var toEye = eye.Position - Transform.Position;
        var place = Transform.Position + (toEye / 2).Limited(Lift);
        var size = Size * WorldScale;
        facing = Matrix4x4.Create(new(eye.Right * size.X, 0), new(eye.Up * size.Y, 0), new(eye.Forward, 0), new Vector4(place, 1));
    }
}
