using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Talvore.Engine;

/// <summary>Every collider's shape in world space: a box with no radius, a sphere with no extent, a capsule with one.</summary>
internal readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 Extent, float Radius) : ISupportMappable
{
    private const float Touching = 2e-4f;
    private const int MostAdvances = 24;
    private const int Halvings = 12;

    public bool IsRound => Radius > 0;

    public Bounds Bounds
    {
        get
        {
            var box = new Bounds(-Extent, Extent).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return new Bounds(Center + box.Min, Center + box.Max).Grown(Radius);
        }
    }

    public Vector3 ToLocal(Vector3 point) => (point - Center).Rotated(Rotation.Inverse());

    public Vector3 ToWorld(Vector3 point) => Center + point.Rotated(Rotation);

    /// <summary>The distance to the surface, negative inside, and the way out.</summary>
    public float Separation(Vector3 point, out Vector3 normal)
    {
        var separation = LocalSeparation(ToLocal(point), out normal);
        normal = normal.Rotated(Rotation);
        return separation;
    }

    /// <summary>The same for the point of a line segment that comes nearest.</summary>
    public float Separation(Vector3 from, Vector3 to, out Vector3 nearest, out Vector3 normal)
    {
        var start = ToLocal(from);
        var along = ToLocal(to) - start;

        // The distance to a convex shape has one minimum along a line, so its slope says which half to keep.
        var (low, high) = (0f, 1f);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (low + high) / 2;
            LocalSeparation(start + along * middle, out normal);
            if (Vector3.Dot(normal, along) < 0) low = middle;
            else high = middle;
        }

        nearest = Vector3.Lerp(from, to, low == 0 ? 0 : high);
        return Separation(nearest, out normal);
    }

    /// <summary>Moves a sphere along a unit direction until it touches; one that starts in touch hits at distance 0.</summary>
    public bool Sweep(Vector3 origin, float radius, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        var start = ToLocal(origin);
        var way = direction.Rotated(Rotation.Inverse());
        distance = 0;
        normal = default;
        for (var i = 0; i < MostAdvances && distance <= reach; i++)
        {
            var gap = LocalSeparation(start + way * distance, out normal) - radius;
            if (gap < Touching)
            {
                normal = normal.Rotated(Rotation);
                return true;
            }

            var closing = -Vector3.Dot(normal, way);
            if (closing <= 0) return false;
            distance += (gap - Touching / 2) / closing;
        }

        return false;
    }

    public bool Overlaps(in RoundedBox other)
    {
        if (IsRound) return other.SeparationFromCore(this) < Radius;
        if (other.IsRound) return SeparationFromCore(other) < other.Radius;
        return NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>How level the surface is where it has this normal, from -1 to 1. An edge counts as the flatter of its faces.</summary>
    public float Levelness(Vector3 normal)
    {
        if (IsRound) return normal.Y;
        const float Slight = 0.01f;
        var local = normal.Rotated(Rotation.Inverse());
        var up = Vector3.UnitY.Rotated(Rotation.Inverse());
        var best = -1f;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(local[axis]) > Slight) best = MathF.Max(best, up[axis] * MathF.Sign(local[axis]));
        }

        return best;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 way = direction;
        result = ToWorld(Vector3.CopySign(Extent, way.Rotated(Rotation.Inverse()))) + way.Unit() * Radius;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = Center;

    private float SeparationFromCore(in RoundedBox round) =>
        Separation(round.ToWorld(-round.Extent), round.ToWorld(round.Extent), out _, out _);

    private float LocalSeparation(Vector3 point, out Vector3 normal)
    {
        var beyond = Vector3.Abs(point) - Extent;
        var outside = Vector3.Max(beyond, Vector3.Zero);
        var length = outside.Length();
        if (length > 1e-6f)
        {
            normal = Vector3.CopySign(outside, point) / length;
            return length - Radius;
        }

        var axis = beyond.X >= beyond.Y && beyond.X >= beyond.Z ? 0 : beyond.Y >= beyond.Z ? 1 : 2;
        normal = Vector3.Zero;
        normal[axis] = MathF.CopySign(1, point[axis]);
        return beyond[axis] - Radius;
    }
}
