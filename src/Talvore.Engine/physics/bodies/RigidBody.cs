namespace Talvore.Engine;

/// <summary>Lets forces and contacts move an object, in the shape of the solid colliders on and below it.</summary>
public sealed class RigidBody : Component
{
    /// <summary>A change of parent that shifts the body by less than this many metres was not meant to move it.</summary>
    private const float ReparentingSlack = 1;

    private bool isRunning;
    private (Vector3 Position, Quaternion Rotation) pose;
    private (Vector3 Position, Quaternion Rotation) poseBefore;
    private (Transform? Parent, Vector3 Position, Quaternion Rotation) shown;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    public float Mass { get; set => Set(ref field, value); } = 1;

    /// <summary>A kinematic body follows its transform, and nothing pushes it.</summary>
    public bool IsKinematic { get; set => Set(ref field, value); }

    /// <summary>For bullets: the first collider flies as a sphere that misses nothing on its path, and stops at the first solid.</summary>
    public bool IsSwept { get; init; }

    public bool UsesGravity { get; set => Set(ref field, value); } = true;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set => Set(ref field, value); }

    public float AngularDrag { get; set => Set(ref field, value); } = 0.5f;
    public float Friction { get; set => Set(ref field, value); } = 0.6f;
    public float Bounciness { get; set => Set(ref field, value); }
    public FrozenAxes Frozen { get; set => Set(ref field, value); }

    public Vector3 Velocity { get => velocity; set => Disturb(ref velocity, value); }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get => angularVelocity; set => Disturb(ref angularVelocity, value); }

    /// <summary>As of the last step; the transform trails it, to move smoothly. Setting either puts the body there at once.</summary>
    public Vector3 Position { get => Pose.Position; set => Place(value, Rotation); }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation { get => Pose.Rotation; set => Place(Position, value); }

    public bool IsAsleep { get; internal set; }

    internal bool IsFree { get; private set; }
    internal List<Collider> Colliders { get; } = [];
    internal List<Joint> Joints { get; } = [];

    /// <summary>A setting, collider or joint has changed, and the solver must build the body anew.</summary>
    internal bool IsChanged { get; set; }

    /// <summary>Game code has changed the pose or a velocity since the last step.</summary>
    internal bool IsDisturbed { get; set; }

    private (Vector3 Position, Quaternion Rotation) Pose
    {
        get
        {
            if (!IsFree) return (Transform.Position, Transform.Rotation);
            NoticeTeleport();
            return pose;
        }
    }

    public void Stop() => Velocity = AngularVelocity = Vector3.Zero;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsKinematic) Velocity += ToImpulse(force, mode) / Mass;
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!IsFree || IsSwept) return;
        var impulse = ToImpulse(torque, mode);
        AngularVelocity += mode is ForceMode.Force or ForceMode.Impulse ? Physics.World.Solver.SpinFrom(this, impulse) : impulse / Mass;
    }

    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(point - CenterOfMass(), ToImpulse(force, mode)), ForceMode.Impulse);
    }

    /// <summary>Pushes the body away from a centre, less and less towards the radius.</summary>
    public void AddBlast(float strength, Vector3 center, float radius, ForceMode mode = ForceMode.Impulse)
    {
        var away = CenterOfMass() - center;
        var point = Colliders.Count > 0 ? Colliders[0].NearestPoint(center) : Position;
        AddForceAt(away.Unit() * strength * (1 - Maths.Fraction(0, radius, away.Length())), point, mode);
    }

    internal Vector3 CenterOfMass() => Position + LocalCenterOfMass().Rotated(Rotation);

    /// <summary>In the body's own axes, in metres.</summary>
    internal Vector3 LocalCenterOfMass()
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger) continue;
            sum += collider.Shape.Center - Transform.Position;
            count++;
        }

        return (sum / Math.Max(count, 1)).Rotated(Transform.Rotation.Inverse());
    }

    internal void Attach(Collider collider)
    {
        Colliders.Add(collider);
        Reconsider();
    }

    internal void Detach(Collider collider)
    {
        Colliders.Remove(collider);
        Reconsider();
    }

    internal void Reconsider() => IsChanged = true;

    internal void BeginStep() => poseBefore = Pose;

    internal void EndStep(Vector3 position, Quaternion rotation, Vector3 newVelocity, Vector3 newAngularVelocity) =>
        (pose, velocity, angularVelocity) = ((position, rotation), newVelocity, newAngularVelocity);

    /// <summary>Puts the transform where the body truly is, without waiting for the frame.</summary>
    internal void ShowNow()
    {
        poseBefore = pose;
        Show(1);
    }

    internal void Show(float stepFraction)
    {
        NoticeTeleport();
        var position = Vector3.Lerp(poseBefore.Position, pose.Position, stepFraction);
        if (poseBefore == pose && Transform.Position == position && IsAsleep) return;
        Transform.Position = position;
        Transform.Rotation = Rotations.Blend(poseBefore.Rotation, pose.Rotation, stepFraction);
        shown = (Transform.Parent, Transform.LocalPosition, Transform.LocalRotation);
    }

    protected override void WhenCreated()
    {
        foreach (var collider in SceneObject.AllBelow<Collider>()) collider.Relist();
    }

    protected override void WhenEnabled() => Set(ref isRunning, true);

    protected override void WhenDisabled()
    {
        Set(ref isRunning, false);
        Stop();
    }

    private Vector3 ToImpulse(Vector3 amount, ForceMode mode) => amount * mode switch
    {
        ForceMode.Force => Clock.FixedDelta,
        ForceMode.Acceleration => Clock.FixedDelta * Mass,
        ForceMode.VelocityChange => Mass,
        _ => 1,
    };

    private void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Reconsider();
        if (IsFree == (isRunning && !IsKinematic)) return;

        IsFree = !IsFree;
        if (IsFree)
        {
            AdoptTransform();
            Physics.World.Add(this);
            if (!IsSwept) Physics.World.Solver.Add(this);
        }
        else
        {
            Physics.World.Remove(this);
            Stop();
        }
    }

    private void Disturb(ref Vector3 motion, Vector3 value)
    {
        if (IsFree) NoticeTeleport();
        motion = value;
        IsDisturbed = true;
    }

    private void Place(Vector3 position, Quaternion rotation)
    {
        Transform.Position = position;
        Transform.Rotation = rotation;
        AdoptTransform();
    }

    /// <summary>Compares local values, so that a moving parent does not drag a free body along.</summary>
    private void NoticeTeleport()
    {
        var now = (Transform.Parent, Transform.LocalPosition, Transform.LocalRotation);
        if (now == shown) return;
        if (now.Parent != shown.Parent && Transform.Position.DistanceTo(poseBefore.Position) < ReparentingSlack + Reach()) shown = now;
        else AdoptTransform();

        float Reach() => velocity.Length() * Clock.Delta;
    }

    private void AdoptTransform()
    {
        poseBefore = pose = (Transform.Position, Transform.Rotation);
        shown = (Transform.Parent, Transform.LocalPosition, Transform.LocalRotation);
        IsDisturbed = true;
    }
}
