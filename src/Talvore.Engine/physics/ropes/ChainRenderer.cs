namespace Talvore.Engine;

/// <summary>Draws a rope as a chain: two crossed bands, whose material shows one link to each unit of UV.</summary>
public sealed class ChainRenderer(RopeStrand rope, Material material) : Renderer(material)
{
    private const float WidthsToALink = 2;

    private readonly LiveMesh bands = new();

    public float Width { get; init; } = 0.2f;

    public override Matrix4x4 Placement => Matrix4x4.Identity;

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var point in rope.Points) bounds = bounds.Including(point);
            return bounds.Grown(Width);
        }
    }

    public override void Shape(in Eye eye)
    {
        bands.Clear();
        var points = rope.Points;
        var linksToAPoint = rope.RestLength / (points.Length - 1) / (Width * WidthsToALink);
        var across = Vector3.One;
        for (var i = 0; i < points.Length; i++)
        {
            // Each frame of the band is carried on from the one before, so that it never twists.
            var along = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Unit();
            across = across.AlongPlane(along).Unit();
            var other = Vector3.Cross(along, across);
            AddRung(points[i], across, other, i * linksToAPoint, isFirst: i == 0);
            AddRung(points[i], other, -across, i * linksToAPoint + 0.5f, isFirst: i == 0);
        }
    }

    public override Geometry GeometryOf(int slot) => bands;

    private void AddRung(Vector3 point, Vector3 across, Vector3 normal, float links, bool isFirst)
    {
        const int VerticesToAPoint = 4;
        var left = bands.Add(new(point - across * Width / 2, normal, new(0, links)));
        bands.Add(new(point + across * Width / 2, normal, new(1, links)));
        if (!isFirst) bands.Quad(left - VerticesToAPoint, left, left + 1, left + 1 - VerticesToAPoint);
    }
}
