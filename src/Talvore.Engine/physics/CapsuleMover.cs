namespace Talvore.Engine;

/// <summary>
/// An upright capsule that walks, with its transform at its feet. Only its trunk is pushed out of things; below the trunk a
/// narrower ball feels for the floor, so that steps and slopes lift the walker instead of stopping it.
/// </summary>
public sealed class CapsuleMover : Collider
{
    private const float FootShare = 0.6f;

    /// <summary>How far up its radius the trunk's round end clears an edge that the foot can just reach.</summary>
    private const float EdgeClearance = 0.2f;

    /// <summary>A normal that is more upright than this belongs to a floor or a ceiling.</summary>
    private const float Upright = 0.95f;

    private const float Slack = 0.005f;
    private const int PushRounds = 6;
    private const int MostStrides = 100;

    private readonly List<Collider> near = [];
    private readonly List<MoverHit> hits = [];
    private (Collider? Collider, Vector3 Foothold, Vector3 Feet) floor;
    private Vector3 direction;
    private (float Radius, float Low, float High) trunk;

    public float Radius { get; set => Reshape(ref field, value); } = 0.35f;
    public float Height { get; set => Reshape(ref field, value); } = 1.8f;
    public float StepHeight { get; set; } = 0.4f;

    /// <summary>In degrees. The mover slides down anything steeper.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>What the last move achieved, over the frame's time, without the ride on a moving floor.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsGrounded { get; private set; }

    private protected override bool IsMadeToMove => true;

    /// <summary>Goes as far as walls and floors allow. Gravity is the caller's business.</summary>
    public void Move(Vector3 displacement)
    {
        if (Id == 0 || !displacement.IsFinite()) return;
        var feet = Transform.Position;
        var wasPlaced = feet.DistanceTo(floor.Feet) > Slack;
        if (wasPlaced && feet.DistanceTo(floor.Feet) > StepHeight) IsGrounded = false;
        var ride = !wasPlaced && floor.Collider is { Id: not 0, IsRestless: true } carrier
            ? carrier.Shape.ToWorld(floor.Foothold) - feet
            : Vector3.Zero;

        var start = feet + ride;
        direction = displacement.Unit();
        Survey(displacement.Length() + ride.Length());

        // A rising floor leaves no choice, whereas a wall can hold the walker back from a floor that slides away.
        feet.Y += ride.Y;
        var path = displacement + ride.Flat();
        var strides = Math.Clamp((int)MathF.Ceiling(path.Length() / (trunk.Radius / 2)), 1, MostStrides);
        var stride = (path / strides).Limited(trunk.Radius / 2);
        for (var i = 0; i < strides; i++) feet = Stride(feet, stride);

        Transform.Position = feet;
        floor = (floor.Collider, floor.Collider?.Shape.ToLocal(feet) ?? default, feet);
        Velocity = Clock.Delta > 0 ? (feet - start) / Clock.Delta : Vector3.Zero;
        for (var i = 0; i < hits.Count; i++) Tell(hits[i], static (IMoverHit listener, MoverHit hit) => listener.WhenMoverHit(hit));
        hits.Clear();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        (floor, Velocity, IsGrounded) = (default, Vector3.Zero, false);
        near.Clear();
    }

    private protected override RoundedBox LocalShape(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new(new(0, Height / 2, 0), Quaternion.Identity, new(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }

    private void Survey(float reach)
    {
        var shape = Shape;
        var high = shape.Center.Y + shape.Extent.Y - Transform.Position.Y;
        var low = StepHeight + shape.Radius * (1 - EdgeClearance);
        trunk = (shape.Radius, low, MathF.Max(high, low));

        Physics.World.Colliders.Near(Bounds.Grown(reach + StepHeight), new(Physics.LayersMeeting(Layer)), near);
        for (var i = near.Count - 1; i >= 0; i--)
        {
            if (!Meets(near[i]) || near[i].Body?.IsSwept == true || near[i].Transform.IsWithin(Transform)) near.RemoveAt(i);
        }
    }

    private Vector3 Stride(Vector3 feet, Vector3 stride)
    {
        if (TryStride(feet, stride, out var reached)) return reached;

        // Wedged. Falling or rising may still be possible, and whatever cannot fall is standing.
        if (TryStride(feet, new(0, stride.Y, 0), out reached)) return reached;
        if (TryStride(feet, stride.Flat(), out reached)) feet = reached;
        IsGrounded |= stride.Y < 0;
        return feet;
    }

    /// <summary>Fails when the stride would end deeper inside something than it began.</summary>
    private bool TryStride(Vector3 from, Vector3 stride, out Vector3 feet)
    {
        var isRising = stride.Y > 0;
        var keepsToFloor = IsGrounded && !isRising;
        feet = from + (keepsToFloor ? stride.Flat() : stride);
        var depth = PushOut(ref feet, isRising);
        var support = FindFloor(feet, keepsToFloor ? StepHeight : 0, out var floorHeight);
        if (support is not null || keepsToFloor)
        {
            feet.Y = support is null ? feet.Y + stride.Y : floorHeight;
            depth = PushOut(ref feet, isRising: false);
        }

        if (depth > Slack && depth > Deepest(from).Depth) return false;
        floor.Collider = support;
        IsGrounded = !isRising && (support is not null || depth > 0);
        return true;
    }

    /// <summary>The highest walkable surface between the trunk and <paramref name="snap"/> metres below the feet.</summary>
    private Collider? FindFloor(Vector3 feet, float snap, out float height)
    {
        var radius = trunk.Radius * FootShare;
        var origin = feet + new Vector3(0, trunk.Low, 0);
        var reach = trunk.Low - radius + snap + Slack / 2;
        var steepest = MathF.Cos(SlopeLimit * Maths.ToRadians);
        Collider? found = null;
        foreach (var other in near)
        {
            if (other is CapsuleMover) continue;
            if (!other.Shape.Sweep(origin, radius, -Vector3.UnitY, reach, out var distance, out var normal)) continue;
            if (distance > 0 && other.Shape.Levelness(normal) >= steepest) (found, reach) = (other, distance);
        }

        height = origin.Y - reach - radius;
        return found;
    }

    /// <summary>Leaves the deepest thing first, so that the seams of a wall are never felt. Returns the depth that remains.</summary>
    private float PushOut(ref Vector3 feet, bool isRising)
    {
        for (var round = 0; ; round++)
        {
            var (other, depth, normal) = Deepest(feet);
            if (other is null) return 0;
            if (round == PushRounds) return depth;
            feet += Escape(other, normal, depth, isRising);
            if (hits.Count == 0 || hits[^1].Collider != other) hits.Add(new(other, normal, direction));
        }
    }

    /// <summary>Sideways if possible, so that no steep face is climbed and no ceiling presses the walker into the floor.</summary>
    private Vector3 Escape(Collider other, Vector3 normal, float depth, bool isRising)
    {
        if (normal.Y > Upright && other is not CapsuleMover) return new(0, depth, 0);
        if (normal.Y < -Upright && isRising) return new(0, -depth, 0);
        var sideways = normal.Flat();
        if (sideways.Length() < Slack) return other is CapsuleMover ? Vector3.UnitX * depth : Vector3.Zero;
        return sideways.Unit() * MathF.Min(depth / sideways.Length(), MathF.Max(depth, trunk.Radius / 2));
    }

    private (Collider? Collider, float Depth, Vector3 Normal) Deepest(Vector3 feet)
    {
        var (low, high) = (feet + new Vector3(0, trunk.Low, 0), feet + new Vector3(0, trunk.High, 0));
        var reach = new Bounds(low, high).Grown(trunk.Radius);
        (Collider? Collider, float Depth, Vector3 Normal) deepest = (null, Slack / 10, default);
        foreach (var other in near)
        {
            if (!other.Bounds.Overlaps(reach)) continue;
            var depth = trunk.Radius - other.Shape.Separation(low, high, out _, out var normal);
            if (depth > deepest.Depth) deepest = (other, depth, normal);
        }

        return deepest;
    }
}
