using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Talvore.Engine;

/// <summary>
/// Moves the tumbling bodies. The library's world holds only them, and a fixed stand-in for each collider that one of them has
/// come near: a level in which nothing tumbles costs nothing.
/// </summary>
internal sealed class BodySolver(PhysicsWorld physics) : IBroadPhaseFilter, IDisposable
{
    private const float NearMargin = 0.1f;
    private const float ThinnestShape = 0.002f;
    private const int Substeps = 2;

    private readonly List<Entry> entries = [];
    private readonly Dictionary<RigidBody, Entry> entryOf = [];
    /// <summary>
    /// An entry stays when the tumbling body moves off, and goes when the collider leaves the world
    /// or becomes part of a twin.
    /// </summary>
    private readonly Dictionary<Collider, SolverBody> standIns = [];
    private readonly Dictionary<ulong, Collider> colliderOfShape = [];
    private readonly List<Collider> near = [];
    private World? world;

    private World World => world ??= new World { SolveMode = SolveMode.Deterministic, SubstepCount = Substeps, BroadPhaseFilter = this };

    public void Add(RigidBody body) => entries.Add(entryOf[body] = new(body));

    public void Remove(RigidBody body)
    {
        // PhysicsWorld passes in swept bodies too, and those have no entry.
        if (!entryOf.Remove(body, out var entry)) return;
        entries.Remove(entry);
        if (entry.Twin is not null) Remove(entry.Twin);
    }

    public void DropStandIn(Collider collider)
    {
        if (standIns.Remove(collider, out var standIn)) Remove(standIn);
    }

    /// <summary>The angular velocity that an angular impulse gives the body.</summary>
    public Vector3 SpinFrom(RigidBody body, Vector3 impulse)
    {
        // Prepare comes first so that the inertia fits the present colliders and mass. It is in
        // the body's own axes, so the impulse is turned into them and the spin back out. A body
        // that was not added makes the lookup throw.
        var inertia = Prepare(entryOf[body]).InverseInertia;
        Vector3 localSpin = JVector.Transform(impulse.Rotated(body.Rotation.Inverse()), inertia);
        return localSpin.Rotated(body.Rotation);
    }

    public void Step(float seconds)
    {
        if (entries.Count == 0) return;
        // All twins must exist before joints are tied, since a joint may reach for the twin of a
        // later entry.
        foreach (var entry in entries) Prepare(entry);
        foreach (var (collider, standIn) in standIns) Follow(collider, standIn);
        foreach (var entry in entries)
        {
            // Hold returns at once while it ties the same two twins, so constraints are made anew
            // only after a twin was rebuilt.
            foreach (var joint in entry.Body.Joints) Join(joint, entry.Twin!);
            if (!entry.Body.IsAsleep) Surround(entry.Body, seconds);
        }

        World.Gravity = Physics.Gravity;
        World.Step(seconds, false);
        foreach (var entry in entries)
        {
            var twin = entry.Twin!;
            Quaternion rotation = twin.Orientation;
            // The twin sits at the centre of mass, so the turned offset is taken off again: with a
            // centre 0.5 above the origin and no rotation, a twin at height 2 puts the body at
            // 1.5.
            entry.Body.EndStep((Vector3)twin.Position - entry.Center.Rotated(rotation), rotation, twin.Velocity, twin.AngularVelocity);
            entry.Body.IsAsleep = !twin.IsActive;
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (colliderOfShape[((Shape)proxyA).ShapeId], colliderOfShape[((Shape)proxyB).ShapeId]);
        return a.Meets(b) && !Joint.Links(a.Body, b.Body);
    }

    public void Dispose() => world?.Dispose();

    /// <summary>
    /// A sleeping body would hang in the air if what it rests on moved or vanished, so whatever
    /// touches the twin is woken.
    /// </summary>
    private static void WakeNeighbours(SolverBody twin)
    {
        foreach (var contact in twin.Contacts) (contact.Body1 == twin ? contact.Body2 : contact.Body1).SetActivationState(true);
    }

    private static void Follow(Collider collider, SolverBody standIn)
    {
        if (!collider.IsRestless) return;
        var shape = collider.Shape;
        if ((Vector3)standIn.Position == shape.Center && (Quaternion)standIn.Orientation == shape.Rotation) return;
        standIn.Position = shape.Center;
        standIn.Orientation = shape.Rotation;
        WakeNeighbours(standIn);
    }

    private static MotionAxes FreeAxes(FrozenAxes frozen)
    {
        ReadOnlySpan<MotionAxes> axes =
            [MotionAxes.LinearX, MotionAxes.LinearY, MotionAxes.LinearZ, MotionAxes.AngularX, MotionAxes.AngularY, MotionAxes.AngularZ];
        var free = MotionAxes.None;
        // Bit i of the frozen axes bars axes[i]: a value of 5 has bits 0 and 2 set, which leaves
        // LinearY and the three angular axes.
        for (var i = 0; i < axes.Length; i++) free |= ((int)frozen & 1 << i) == 0 ? axes[i] : MotionAxes.None;
        return free;
    }

    private static RigidBodyShape ToSolverShape(in RoundedBox shape)
    {
        if (!shape.IsRound) return new BoxShape(Vector3.Max(shape.Extent * 2, new Vector3(ThinnestShape)));
        var radius = MathF.Max(shape.Radius, ThinnestShape);
        // The capsule's length leaves out its round ends: radius 0.3 and Extent.Y 0.5 give a
        // straight part of 1 and a total height of 1.6.
        return shape.Extent.Y > 0 ? new CapsuleShape(radius, shape.Extent.Y * 2) : new SphereShape(radius);
    }

    private SolverBody Prepare(Entry entry)
    {
        var body = entry.Body;
        if (entry.Twin is null || body.IsChanged) Build(entry);
        var twin = entry.Twin!;
        // Build leaves IsDisturbed set, so a new twin gets its pose and velocities below. An
        // undisturbed twin keeps the library's state and may sleep on.
        if (!body.IsDisturbed) return twin;

        twin.Position = body.Position + entry.Center.Rotated(body.Rotation);
        twin.Orientation = body.Rotation;
        twin.Velocity = body.Velocity;
        twin.AngularVelocity = body.AngularVelocity;
        twin.SetActivationState(true);
        body.IsDisturbed = body.IsAsleep = false;
        return twin;
    }

    private void Build(Entry entry)
    {
        var body = entry.Body;
        if (entry.Twin is not null) Remove(entry.Twin);
        var twin = entry.Twin = World.CreateRigidBody();
        entry.Center = body.LocalCenterOfMass();
        twin.Position = body.CenterOfMass();
        var toLocal = body.Transform.Rotation.Inverse();
        foreach (var collider in body.Colliders)
        {
            DropStandIn(collider);
            if (collider.IsTrigger) continue;
            // Measured from the centre of mass in the body's axes: colliders centred at heights 0
            // and 1 have their centre at 0.5 and get offsets of -0.5 and 0.5.
            var offset = (collider.Shape.Center - body.Transform.Position).Rotated(toLocal) - entry.Center;
            var turn = JMatrix.CreateFromQuaternion(toLocal * collider.Shape.Rotation);
            AddShape(twin, new TransformedShape(ToSolverShape(collider.Shape), offset, turn), collider);
        }

        // AddShape leaves the mass untouched, so this must follow the last shape.
        twin.SetMassInertia(body.Mass);
        twin.AffectedByGravity = body.UsesGravity;
        // Drag is a share per second and damping a share per step: 0.5 with steps of 0.02 seconds
        // gives 0.01.
        twin.Damping = (Maths.Clamp01(body.Drag * Clock.FixedDelta), Maths.Clamp01(body.AngularDrag * Clock.FixedDelta));
        twin.Friction = body.Friction;
        twin.Restitution = body.Bounciness;
        twin.AllowedMotion = FreeAxes(body.Frozen);
        twin.BeginCollide += contact => NoteCollision(twin, contact);
        (body.IsChanged, body.IsDisturbed) = (false, true);
    }

    private void Join(Joint joint, SolverBody twin)
    {
        // A joint to a body without an entry, such as a kinematic one, is passed over.
        if (joint.Other is null) joint.Hold(World, twin, World.NullBody);
        else if (entryOf.TryGetValue(joint.Other, out var other)) joint.Hold(World, twin, other.Twin!);
    }

    /// <summary>
    /// The margin covers the coming step: at 5 metres a second and 0.02 seconds it is 0.1 + 0.1,
    /// plus the gap between drawn and true position.
    /// </summary>
    private void Surround(RigidBody body, float seconds)
    {
        // The colliders follow the drawn pose, which may be a whole frame old.
        var margin = NearMargin + body.Velocity.Length() * seconds + body.Position.DistanceTo(body.Transform.Position);
        foreach (var collider in body.Colliders)
        {
            physics.Colliders.Near(collider.Bounds.Grown(margin), new(Physics.LayersMeeting(collider.Layer)), near);
            foreach (var other in near)
            {
                if (other.Body?.IsFree == true || standIns.ContainsKey(other)) continue;
                var standIn = standIns[other] = World.CreateRigidBody();
                standIn.MotionType = MotionType.Static;
                standIn.Position = other.Shape.Center;
                standIn.Orientation = other.Shape.Rotation;
                AddShape(standIn, ToSolverShape(other.Shape), other);
            }
        }
    }

    private void AddShape(SolverBody twin, RigidBodyShape shape, Collider collider)
    {
        colliderOfShape[shape.ShapeId] = collider;
        twin.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    private void Remove(SolverBody twin)
    {
        // Contacts are needed to find the neighbours, so waking comes before removal.
        WakeNeighbours(twin);
        foreach (var shape in twin.Shapes) colliderOfShape.Remove(shape.ShapeId);
        World.Remove(twin);
    }

    private void NoteCollision(SolverBody listener, Arbiter arbiter)
    {
        var (first, second) = (arbiter.Body1, arbiter.Body2);
        var isToldTwice = first.MotionType == second.MotionType;
        if (isToldTwice && listener != first) return;

        ref var data = ref arbiter.Handle.Data;
        var (a, b) = (colliderOfShape[data.Key.Key1], colliderOfShape[data.Key.Key2]);
        var point = first.Position + data.Contact0.RelativePosition1;
        physics.Note(b, new(a, point, data.Contact0.Normal, first.Velocity - second.Velocity));
    }

    /// <summary>A body with its twin in the library, whose origin is the centre of mass.</summary>
    private sealed class Entry(RigidBody body)
    {
        public RigidBody Body => body;
        public SolverBody? Twin { get; set; }
        public Vector3 Center { get; set; }
    }
}
