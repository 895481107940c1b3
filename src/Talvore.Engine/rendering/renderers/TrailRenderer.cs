/*
 * Marks where its object has been; each late frame ages, drops and adds marks, from which the base
 * class shapes the band.
 */
namespace Talvore.Engine;

/// <summary>A streak along the way that its object came. Its texture is stretched from the head to the tail.</summary>
public sealed class TrailRenderer(Material material) : RibbonRenderer(material)
{
    private const float Spacing = 0.02f;

    /// <summary>
    /// Newest first, so ages never fall towards the end and trimming can stop at the first young
    /// one.
    /// </summary>
    private readonly List<(Vector3 Point, float Age)> marks = new(16);

    public float Seconds { get; set; } = 0.1f;

    public override int Count => marks.Count;

    protected override float Taper => 0.2f;

    public void Clear() => marks.Clear();

    protected override void LateFrame()
    {
        for (var i = 0; i < marks.Count; i++) marks[i] = (marks[i].Point, marks[i].Age + Clock.Delta);
        while (marks.Count > 0 && marks[^1].Age > Seconds) marks.RemoveAt(marks.Count - 1);
        var here = Transform.Position;
        // Up to 0.02 from the newest mark nothing is added, unless all have expired.
        if (marks.Count == 0 || marks[0].Point.DistanceTo(here) > Spacing) marks.Insert(0, (here, 0));
    }

    protected override Vector3 PointAt(int index) => marks[index].Point;

    protected override float Along(float metres, float share) => share;
}
