namespace Talvore.Engine;

/// <summary>
/// Walks its object, whose origin is at the feet, to a destination over the walk mesh; to the nearest point if no way leads there.
/// It stands on the mesh rather than on colliders, and falls where there is none.
/// </summary>
public class PathFollower : Component
{
    private const float SearchInterval = 0.4f;
    private const float CornerReached = 0.08f;

    /// <summary>A walker that is put down this near the mesh steps onto it.</summary>
    private const float SnapReach = 1.5f;

    /// <summary>How quickly the feet follow steps in the floor, per second.</summary>
    private const float StepRate = 18;

    public float MaxSpeed = 1;

    /// <summary>In multiples of the speed per second, so that a leap and a shuffle both start and stop promptly.</summary>
    public float Agility = 7;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed = 420;

    /// <summary>It stops this far short of its destination.</summary>
    public float StopDistance = 0.1f;

    public bool CanMove = true;
    public bool TurnsToMotion = true;

    /// <summary>Not a number: the world's gravity.</summary>
    public Vector3 Gravity = new(float.NaN);

    private readonly WalkPath path = new();
    private AvoidanceAgent? avoidance;
    private Vector3 foothold, leftAt = new(float.NaN);
    private int corner, meshVersion;
    private float untilSearch, rising;
    private bool hasFoothold, isAirborne;

    public event Action? BeforeSearch;

    public Vector3? Destination { get; set; }

    /// <summary>Along the ground.</summary>
    public Vector3 Velocity { get; private set; }

    public float RemainingDistance => path.Corners.Count == 0 ? float.PositiveInfinity : path.LengthFrom(foothold, corner);

    public bool ReachedDestination => path.IsComplete && RemainingDistance <= StopDistance + CornerReached;

    public override void DrawGuides(IGuides guides)
    {
        for (var i = 1; i < path.Corners.Count; i++) guides.Line(path.Corners[i - 1], path.Corners[i], Color.Hex(0x60FF60));
    }

    protected override void WhenEnabled()
    {
        avoidance = SceneObject.Find<AvoidanceAgent>();
        (leftAt, rising) = (new(float.NaN), 0);
    }

    protected override void WhenDisabled() => Velocity = Vector3.Zero;

    protected override void EachFrame()
    {
        var seconds = Clock.Delta;
        if (!CanMove) (Velocity, untilSearch) = (Vector3.Zero, 0);
        if (!CanMove || seconds <= 0 || WalkMesh.Current is not { } mesh) return;

        var position = Transform.Position;
        if (!hasFoothold || position != leftAt || meshVersion != mesh.Version) FindFoothold(mesh, position);
        if (hasFoothold)
        {
            KeepPathFresh(mesh, seconds);
            Walk(mesh, seconds);
            position = foothold with { Y = position.Y };
        }

        Transform.Position = position with { Y = NextHeight(position.Y, seconds) };
        leftAt = Transform.Position;
    }

    private void FindFoothold(WalkMesh mesh, Vector3 position)
    {
        hasFoothold = mesh.Locate(position, SnapReach, out foothold) is not null || mesh.TryGround(position, out foothold);
        isAirborne = !hasFoothold || position.Y - foothold.Y > WalkMesh.StepHeight;
        (meshVersion, untilSearch) = (mesh.Version, 0);
    }

    private void KeepPathFresh(WalkMesh mesh, float seconds)
    {
        if ((untilSearch -= seconds) > 0) return;
        BeforeSearch?.Invoke();
        if (Destination is { } goal) path.Search(mesh, foothold, goal);
        else path.Clear();
        // The last stretch towards a moving target needs quicker corrections; it is also the cheapest to search.
        (corner, untilSearch) = (1, path is { IsComplete: true, Corners.Count: 2, Length: < 8 } ? SearchInterval / 4 : SearchInterval);
    }

    private void Walk(WalkMesh mesh, float seconds)
    {
        var way = WayAhead(mesh);
        var left = path.Corners.Count == 0 ? 0 : RemainingDistance - (path.IsComplete ? StopDistance : CornerReached);
        var wanted = way.Unit() * Math.Clamp(left * Agility, 0, MaxSpeed);
        var shove = Vector3.Zero;
        if (avoidance is { IsRunning: true }) wanted = avoidance.Steer(wanted, left, out shove);
        // The pack behind must not press it into its target.
        if (left <= 0 && Vector3.Dot(shove, way) > 0) shove = shove.AlongPlane(way.Unit());

        var velocity = Velocity.Approach(wanted, MathF.Max(MathF.Max(MaxSpeed, Velocity.Length()), 1) * Agility * seconds);
        var from = foothold;
        foothold = mesh.Slide(from, (velocity + shove) * seconds);
        Velocity = ((foothold - from).Flat() / seconds - shove).Limited(velocity.Length());

        var facing = Velocity.Length() > 0.2f ? Velocity : left > 0 ? way : (Destination - foothold)?.Flat() ?? default;
        if (TurnsToMotion && facing.Length() > CornerReached)
            Transform.Rotation = Transform.Rotation.Approach(Rotations.Facing(facing), TurnSpeed * seconds);
    }

    /// <summary>The flat offset to the corner to head for. A corner is dropped once the next one is in plain reach.</summary>
    private Vector3 WayAhead(WalkMesh mesh)
    {
        var corners = path.Corners;
        while (corner < corners.Count - 1)
        {
            var distance = (corners[corner] - foothold).Flat().Length();
            if (distance > CornerReached && (distance > 1 || !mesh.IsStraightWalk(foothold, corners[corner + 1]))) break;
            corner++;
        }
        return corner < corners.Count ? (corners[corner] - foothold).Flat() : Vector3.Zero;
    }

    private float NextHeight(float height, float seconds)
    {
        var pull = float.IsNaN(Gravity.Y) ? Physics.Gravity.Y : Gravity.Y;
        isAirborne |= pull > 0;
        if (!isAirborne) return float.Lerp(height, foothold.Y, Maths.Damping(StepRate, seconds));

        rising += pull * seconds;
        height += rising * seconds;
        if (!hasFoothold || height > foothold.Y) return height;
        (isAirborne, rising) = (false, 0);
        return foothold.Y;
    }
}
