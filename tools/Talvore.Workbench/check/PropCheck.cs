using Talvore.Content;

namespace Talvore.Workbench;

/// <summary>Levels place props by their declared size without meshing them, so each has to keep within it.</summary>
public sealed class PropCheck : IContentCheck
{
    private const int MostTriangles = 1000;
    private const float Slack = 0.05f, SlackShare = 0.1f;

    public IEnumerable<string> FindFaults() =>
        Props.All.SelectMany(entry => FaultsOf(entry.Prop).Select(fault => $"Prop {entry.Name} {fault}."));

    private static IEnumerable<string> FaultsOf(Prop prop)
    {
        var (min, max) = prop.Model.Bounds;

        // What is sunk into the floor or the wall does not count.
        if (prop.Standing == Standing.Floor) min.Y = MathF.Max(min.Y, 0);
        if (prop.Standing == Standing.OnWall) min.Z = MathF.Max(min.Z, 0);
        var allowed = Bounds.Around(prop.Bounds.Center, prop.Size * (1 + 2 * SlackShare)).Grown(Slack);
        if (!allowed.Contains(min)
            || !allowed.Contains(max)) yield return $"reaches from {min:0.00} to {max:0.00}, beyond its size {prop.Size}";
        if (prop.Model.TriangleCount > MostTriangles) yield return $"has {prop.Model.TriangleCount} triangles, over {MostTriangles}";
    }
}
