namespace Talvore.Engine;

/// <summary>A rope or chain: a string of particles that the <see cref="RopeSolver"/> on or above its object moves.</summary>
public sealed class RopeStrand : Component
{
    private const float Tiny = 1e-6f;

    // The points are kept from an origin of their own: far out in a level, a float is too coarse for so small a step.
    private Vector3[] points = [], before = [], velocities = [], inWorld = [];
    private Vector3 origin;
    private float[] lightness = [];
    private float link;

    /// <summary>The corners of the line along which it lies at the start, in the space of its object. This gives it its length.</summary>
    public required IReadOnlyList<Vector3> Path { get; init; }

    /// <summary>Metres between particles. Keep it under the radius of the thinnest thing that the rope is pulled round.</summary>
    public float Spacing { get; init; } = 0.25f;

    public float Radius { get; init; } = 0.02f;

    /// <summary>A heavier rope stretches less under the same load.</summary>
    public float KilogramsPerMetre { get; init; } = 0.5f;

    /// <summary>Kept on the rope's points.</summary>
    public LineRenderer? Line { get; init; }

    /// <summary>In the world.</summary>
    public ReadOnlySpan<Vector3> Points => inWorld;

    public float RestLength { get; private set; }
    public float Length => LengthOf(points);

    /// <summary>The stretch, as a share of the length at rest.</summary>
    public float Strain => Length / RestLength - 1;

    internal List<RopePin> Pins { get; } = [];

    /// <summary>Lays it along its path again, at rest.</summary>
    public void Reset()
    {
        origin = Transform.Position;
        Vector3[] corners = [.. Path.Select(corner => Transform.ToWorld(corner) - origin)];
        RestLength = LengthOf(corners);
        var links = Math.Max(1, (int)MathF.Round(RestLength / Spacing));
        link = RestLength / links;
        points = [.. Enumerable.Range(0, links + 1).Select(i => Along(corners, i * link))];
        (before, velocities, lightness) = (new Vector3[points.Length], new Vector3[points.Length], new float[points.Length]);
        inWorld = Array.ConvertAll(points, point => point + origin);
        Line?.SetPoints(inWorld);
    }

    internal int IndexAt(float share) => (int)MathF.Round(share * (points.Length - 1));

    /// <summary>How far a particle can get within a time, at its present speed.</summary>
    internal float Reach(int index, float seconds) => velocities[index].Length() * seconds;

    internal void BeginStep(float seconds)
    {
        Array.Fill(lightness, 1 / (KilogramsPerMetre * link));
        foreach (var pin in Pins)
        {
            var index = IndexAt(pin.Along);
            lightness[index] = 1 / (pin.Body?.Mass ?? float.PositiveInfinity);
            velocities[index] = (pin.Goal - origin - points[index]) / seconds;
        }
    }

    internal void Fly(float seconds, Vector3 gravity, float drag)
    {
        points.CopyTo(before, 0);
        for (var i = 0; i < points.Length; i++) points[i] += (velocities[i] * (1 - drag * seconds) + gravity * seconds) * seconds;

        // What holds a pinned particle has had its own gravity and drag.
        foreach (var pin in Pins)
        {
            var index = IndexAt(pin.Along);
            points[index] = before[index] + velocities[index] * seconds;
        }
    }

    /// <summary>Even links, then odd ones, so that neither end is favoured.</summary>
    internal void HoldTogether()
    {
        for (var first = 0; first < 2; first++)
        {
            for (var i = first; i < points.Length - 1; i += 2)
            {
                var span = points[i + 1] - points[i];
                var (length, give) = (span.Length(), lightness[i] + lightness[i + 1]);
                if (length < Tiny || give == 0) continue;
                var pull = span * ((length - link) / (length * give));
                points[i] += pull * lightness[i];
                points[i + 1] -= pull * lightness[i + 1];
            }
        }
    }

    internal void KeepOut(int index, in RoundedBox shape, float radius, float friction)
    {
        var depth = radius - (shape with { Center = shape.Center - origin }).Separation(points[index], out var normal);
        if (depth <= 0 || lightness[index] == 0) return;
        var slide = (points[index] - before[index]).AlongPlane(normal);
        points[index] += normal * depth - slide.Limited(depth * friction);
    }

    internal void Flatten(Vector3 through, Vector3 normal)
    {
        through -= origin;
        for (var i = 0; i < points.Length; i++) points[i] -= normal * Vector3.Dot(points[i] - through, normal);
    }

    internal void TakeVelocities(float seconds)
    {
        for (var i = 0; i < points.Length; i++) velocities[i] = (points[i] - before[i]) / seconds;
    }

    internal void EndStep()
    {
        for (var i = 0; i < points.Length; i++) inWorld[i] = points[i] + origin;
        foreach (var pin in Pins) pin.Body?.Follow(inWorld[IndexAt(pin.Along)], velocities[IndexAt(pin.Along)]);
    }

    protected override void WhenCreated() => Reset();

    protected override void LateFrame()
    {
        if (Line is { IsRunning: true }) Line.SetPoints(inWorld);
    }

    private static float LengthOf(ReadOnlySpan<Vector3> line)
    {
        var length = 0f;
        for (var i = 1; i < line.Length; i++) length += line[i].DistanceTo(line[i - 1]);
        return length;
    }

    private static Vector3 Along(Vector3[] corners, float metres)
    {
        for (var i = 1; i < corners.Length; i++)
        {
            var side = corners[i].DistanceTo(corners[i - 1]);
            if (metres < side) return Vector3.Lerp(corners[i - 1], corners[i], metres / side);
            metres -= side;
        }

        return corners[^1];
    }
}
