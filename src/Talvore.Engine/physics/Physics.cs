namespace Talvore.Engine;

/// <summary>Where a ray or a swept sphere met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// The settings of the physical world and the questions one can ask of it. In a mask, bit n stands for layer n.
/// A query sees solids on <c>layers</c> and triggers on <c>triggerLayers</c>.
/// </summary>
public static class Physics
{
    public const int LayerCount = 32;
    public const int AllLayers = -1;

    private const int AfterAnimators = 100;

    private static readonly int[] Meeting = new int[LayerCount];
    private static readonly List<Collider> Near = [];

    static Physics()
    {
        Reset();
        Statics.OnReset(Reset);
        FrameLoop.Hook(FrameStage.Physics, Step);
        FrameLoop.Hook(FrameStage.Animation, ShowBodies, AfterAnimators);
    }

    public static Vector3 Gravity { get; set; }

    /// <summary>The layers that a ray should see unless it has a reason of its own.</summary>
    public static int RayLayers { get; set; }

    internal static PhysicsWorld World { get; private set; } = null!;

    /// <summary>At first every layer meets every other.</summary>
    public static void SetLayersMeet(int a, int b, bool meet)
    {
        Meeting[a] = meet ? Meeting[a] | 1 << b : Meeting[a] & ~(1 << b);
        Meeting[b] = meet ? Meeting[b] | 1 << a : Meeting[b] & ~(1 << a);
    }

    public static bool LayersMeet(int a, int b) => (Meeting[a] & 1 << b) != 0;

    public static int LayersMeeting(int layer) => Meeting[layer];

    /// <summary>The first collider along a ray, other than those that it starts in.</summary>
    public static bool Ray(
        Vector3 origin, Vector3 direction, float distance, out RayHit hit, int layers = AllLayers, int triggerLayers = 0) =>
        Sweep(origin, 0, direction, distance, out hit, layers, triggerLayers);

    /// <summary>The first collider in the way of a sphere, other than those that it starts in.</summary>
    public static bool Sweep(
        Vector3 origin, float radius, Vector3 direction, float distance, out RayHit hit, int layers = AllLayers, int triggerLayers = 0)
    {
        const float Endless = 10_000;
        hit = default;
        direction = direction.Unit();
        if (direction == Vector3.Zero) return false;

        distance = MathF.Min(distance, Endless);
        var filter = new ColliderFilter(layers, triggerLayers);
        if (radius == 0) World.Colliders.Along(origin, direction * distance, filter, Near);
        else World.Colliders.Near(new Bounds(origin, origin).Including(origin + direction * distance).Grown(radius), filter, Near);

        foreach (var collider in Near)
        {
            if (!collider.Shape.Sweep(origin, radius, direction, distance, out var reached, out var normal) || reached == 0) continue;
            distance = reached;
            hit = new(collider, origin + direction * reached - normal * radius, normal, reached);
        }

        return hit.Collider is not null;
    }

    /// <summary>Whether a sphere overlaps anything.</summary>
    public static bool Touches(Vector3 center, float radius, int layers = AllLayers, int triggerLayers = 0) =>
        Overlap(center, radius, Near, layers, triggerLayers) > 0;

    /// <summary>Replaces the list's content by the colliders that a sphere overlaps, and counts them.</summary>
    public static int Overlap(Vector3 center, float radius, List<Collider> results, int layers = AllLayers, int triggerLayers = 0)
    {
        World.Colliders.Near(new Bounds(center, center).Grown(radius), new(layers, triggerLayers), results);
        for (var i = results.Count - 1; i >= 0; i--)
        {
            if (results[i].Separation(center, out _) > radius) results.RemoveAt(i);
        }

        return results.Count;
    }

    private static void Step() => World.Step(Clock.FixedDelta);

    private static void ShowBodies() => World.ShowBodies(Clock.StepFraction);

    private static void Reset()
    {
        World?.Dispose();
        World = new();
        Gravity = new(0, -9.81f, 0);
        RayLayers = AllLayers;
        Array.Fill(Meeting, AllLayers);
        Near.Clear();
    }
}
