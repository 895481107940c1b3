namespace Talvore.Engine;

/// <summary>A band along points of the world, which always shows its face. Under light it is shaded as a round cord.</summary>
public abstract class RibbonRenderer : Renderer
{
    private readonly LiveMesh band = new();

    protected RibbonRenderer(Material material) : base(material) => CastsShadow = false;

    public float Width { get; set; } = 0.02f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public override Matrix4x4 Placement => Matrix4x4.Identity;

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var i = 0; i < Count; i++) bounds = bounds.Including(PointAt(i));
            return Count < 2 ? Bounds.Empty : bounds.Grown(Width);
        }
    }

    public abstract int Count { get; }

    /// <summary>The width at the end, as a share of that at the start.</summary>
    protected virtual float Taper => 1;

    public override void Shape(in Eye eye)
    {
        band.Clear();
        var run = 0f;
        for (var i = 0; i < Count; i++)
        {
            var point = PointAt(i);
            var before = PointAt(Math.Max(i - 1, 0));
            var toEye = (eye.Position - point).Unit();
            var across = Vector3.Cross(toEye, PointAt(Math.Min(i + 1, Count - 1)) - before).Unit();
            var share = i / (Count - 1f);
            var reach = across * (Width / 2 * float.Lerp(1, Taper, share));
            var tint = Color.Lerp(StartColor, EndColor, share);
            run += point.DistanceTo(before);
            var u = Along(run, share);
            var left = band.Add(new(point - reach, toEye * 0.5f - across, new(u, 0)) { Tint = tint });
            band.Add(new(point + reach, toEye * 0.5f + across, new(u, 1)) { Tint = tint });
            if (i > 0) band.Quad(left - 2, left, left + 1, left - 1);
        }
    }

    public override Geometry GeometryOf(int slot) => band;

    protected abstract Vector3 PointAt(int index);

    /// <summary>The texture's U, given the metres and the share of the points that lie behind.</summary>
    protected abstract float Along(float metres, float share);
}
