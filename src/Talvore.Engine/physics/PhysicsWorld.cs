namespace Talvore.Engine;

/// <summary>All colliders and free bodies of the running game.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly List<RigidBody> freeBodies = [];
    private readonly List<(Collider Receiver, Collision Collision)> collisions = [];
    private int lastId;

    public PhysicsWorld()
    {
        Overlaps = new(Colliders);
        Solver = new(this);
        Sweeper = new(this);
    }

    public ColliderIndex Colliders { get; } = new();
    public OverlapWatch Overlaps { get; }
    public BodySolver Solver { get; }
    public BodySweeper Sweeper { get; }

    public int NextId() => ++lastId;

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        if (collider.IsWatchful) Overlaps.Add(collider);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        Solver.DropStandIn(collider);
        if (collider.IsWatchful) Overlaps.Remove(collider);
    }

    /// <summary>Parents stay ahead of their children, since posing a parent would drag an already posed child along.</summary>
    public void Add(RigidBody body)
    {
        var firstChild = freeBodies.FindIndex(other => other.Transform.IsWithin(body.Transform));
        freeBodies.Insert(firstChild < 0 ? freeBodies.Count : firstChild, body);
    }

    public void Remove(RigidBody body)
    {
        freeBodies.Remove(body);
        Solver.Remove(body);
    }

    /// <summary>Game code hears of it when the step is over, and may then change whatever it likes.</summary>
    public void Note(Collider receiver, Collision collision) => collisions.Add((receiver, collision));

    public void Step(float seconds)
    {
        foreach (var body in freeBodies) body.BeginStep();
        foreach (var body in freeBodies)
        {
            if (body.IsSwept) Sweeper.Advance(body, seconds);
        }

        Solver.Step(seconds);
        foreach (var (receiver, collision) in collisions)
        {
            if (receiver.Id != 0 && collision.Collider.Id != 0) receiver.ReportCollision(collision);
        }

        collisions.Clear();
        Overlaps.Step();
    }

    public void ShowBodies(float stepFraction)
    {
        foreach (var body in freeBodies) body.Show(stepFraction);
    }

    public void Dispose() => Solver.Dispose();
}
