using System.Runtime.InteropServices;

namespace Talvore.Engine;

/// <summary>
/// Moves the ropes on and below its object, by positions, in many small steps after each step of the rigid bodies. While it is
/// disabled they hang still. Ropes pass through each other.
/// </summary>
public sealed class RopeSolver : Component
{
    /// <summary>Whatever is nearer than this may be touched within a step, and is reported as a contact.</summary>
    private const float Margin = 0.05f;

    private const int AfterBodies = 1;

    private static readonly Roster<RopeSolver> Running = new();

    private readonly List<(int Particle, RoundedBox Shape, float Radius)> near = [];
    private readonly List<RopeContact> contacts = [];
    private readonly List<Collider> surroundings = [];
    private RopeStrand[] ropes = [];
    private RopeCollider[] obstacles = [];

    static RopeSolver()
    {
        FrameLoop.Hook(FrameStage.Physics, StepAll, AfterBodies);
        Statics.OnReset(Running.Clear);
    }

    /// <summary>After every step, with one contact for each rope and each rope collider that it is near.</summary>
    public event Action<RopeSolver, IReadOnlyList<RopeContact>>? Contacts;

    public int Substeps { get; init; } = 8;
    public float GravityScale { get; init; } = 1;

    /// <summary>The share of its speed that a rope loses in a second.</summary>
    public float Drag { get; init; } = 0.5f;

    public float Friction { get; init; }

    /// <summary>The mask of ordinary colliders on which the ropes also come to lie.</summary>
    public int Layers { get; init; }

    /// <summary>Keeps the ropes in the XY plane of this object.</summary>
    public bool IsFlat { get; init; }

    protected override void WhenCreated()
    {
        ropes = [.. SceneObject.AllBelow<RopeStrand>()];
        obstacles = [.. SceneObject.AllBelow<RopeCollider>().Where(collider => !collider.SceneObject.Has<RopeBody>())];
    }

    protected override void WhenEnabled() => Running.Add(this);

    protected override void WhenDisabled() => Running.Remove(this);

    private static void StepAll()
    {
        foreach (var solver in Running)
        {
            try
            {
                solver.Step(Clock.FixedDelta);
            }
            catch (Exception failure)
            {
                Log.Failure(failure, solver);
            }
        }
    }

    private void Step(float seconds)
    {
        contacts.Clear();
        foreach (var rope in ropes)
        {
            if (!rope.IsRunning) continue;
            rope.BeginStep(seconds);
            LookAround(rope, seconds);
            for (var i = 0; i < Substeps; i++) Advance(rope, seconds / Substeps);
            rope.EndStep();
        }

        Contacts?.Invoke(this, contacts);
    }

    private void Advance(RopeStrand rope, float seconds)
    {
        rope.Fly(seconds, Physics.Gravity * GravityScale, Drag);
        rope.HoldTogether();
        foreach (ref readonly var pair in CollectionsMarshal.AsSpan(near)) rope.KeepOut(pair.Particle, pair.Shape, pair.Radius, Friction);
        if (IsFlat) rope.Flatten(Transform.Position, Transform.Forward);
        rope.TakeVelocities(seconds);
    }

    private void LookAround(RopeStrand rope, float seconds)
    {
        near.Clear();
        foreach (var obstacle in obstacles)
        {
            if (!obstacle.IsRunning) continue;
            var distance = Approach(rope, obstacle.Shape, seconds);
            if (distance < Margin) contacts.Add(new(obstacle, distance));
        }

        if (Layers == 0) return;
        var bounds = Bounds.Empty;
        foreach (var point in rope.Points) bounds = bounds.Including(point);
        Physics.Overlap(bounds.Center, bounds.Size.Length() / 2 + rope.Spacing, surroundings, Layers);
        foreach (var collider in surroundings) Approach(rope, collider.Shape, seconds);
    }

    /// <summary>Notes the particles and bodies that may meet the shape in this step, and gives the rope's distance from it.</summary>
    private float Approach(RopeStrand rope, in RoundedBox shape, float seconds)
    {
        var least = float.PositiveInfinity;
        for (var i = 0; i < rope.Points.Length; i++)
        {
            var distance = shape.Separation(rope.Points[i], out _) - rope.Radius;
            if (distance < Margin + rope.Reach(i, seconds)) near.Add((i, shape, rope.Radius));
            least = MathF.Min(least, distance);
        }

        foreach (var pin in rope.Pins)
        {
            if (pin.Body?.Collider is { IsRunning: true } girth) near.Add((rope.IndexAt(pin.Along), shape, girth.Radius));
        }

        return least;
    }
}
