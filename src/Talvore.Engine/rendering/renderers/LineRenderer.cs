/*
 * Keeps a copy of the points given to SetPoints and serves them to RibbonRenderer in world space.
 */
namespace Talvore.Engine;

/// <summary>A cord through given points. Its texture runs along it in metres.</summary>
public sealed class LineRenderer(Material material) : RibbonRenderer(material)
{
    private readonly List<Vector3> points = [];

    public bool IsWorldSpace { get; set; } = true;

    public override int Count => points.Count;

    public void SetPoints(ReadOnlySpan<Vector3> through)
    {
        points.Clear();
        points.AddRange(through);
    }

    /// <summary>
    /// Local points are transformed at each call, so the line follows its object without another
    /// SetPoints.
    /// </summary>
    protected override Vector3 PointAt(int index) => IsWorldSpace ? points[index] : Vector3.Transform(points[index], Transform.Matrix);

    protected override float Along(float metres, float share) => metres;
}
