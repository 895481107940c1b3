using Talvore.InLevel;

namespace Talvore.Content;

/// <summary>
/// A level as its designer describes it: spaces joined by openings, what is in them, and the route through. Everything else
/// (colliders, meshes, light, culling, the walk mesh, one-time keys) is derived from it. A loaded level keeps it on its root.
/// </summary>
public sealed class LevelPlan : Component
{
    private readonly List<Space> spaces = [];
    private readonly List<(string Name, SceneObject Thing)> placed = [];

    private LevelPlan(string name)
    {
        (Name, Seed) = (name, name);
        Level = new SceneObject(name).Add(new Level());
        Level.SceneObject.Add(this);
    }

    public string Name { get; }

    /// <summary>What the spaces' chance starts from. Two levels that are one place share it.</summary>
    public string Seed { get; set; }

    /// <summary>For its flags, and for the book, the gate and the rope puzzle to enter themselves in.</summary>
    public Level Level { get; }

    /// <summary>Fog, grading, sky and ambience. It starts as that of the first space's style.</summary>
    public Mood Mood { get; set; } = null!;

    public IReadOnlyList<Space> Spaces => spaces;
    public List<Opening> Openings { get; } = [];

    /// <summary>What a player does from start to finish, in order. Pieces add their step as they are placed.</summary>
    public List<RouteStep> Route { get; } = [];

    /// <summary>The level's checkpoints, each with the index of the route's step that passes it (-1 for none), in the route's order.</summary>
    public IEnumerable<(Checkpoint Checkpoint, int Index)> Checkpoints => SceneObject.AllBelow<Checkpoint>()
        .Select(checkpoint => (checkpoint, Index: Route.FindIndex(step => step.Spot.Position.DistanceTo(checkpoint.GetPosition()) < 0.1f)))
        .OrderBy(entry => entry.Index);

    public List<LevelView> Views { get; } = [];
    public Spot Start => new(SpaceAt(Vector3.UnitY), Vector3.Zero, 0);

    /// <summary>All that was placed, each under "space/name".</summary>
    public IReadOnlyList<(string Name, SceneObject Thing)> Placed => placed;

    public Space this[string name] =>
        spaces.Find(space => space.Name == name) ?? throw new ContentException($"{Name} has no space named '{name}'.");

    /// <summary>A level as the level holder loads it.</summary>
    public static Template Template(string name, Action<LevelPlan> describe) => new(name, () => Build(name, describe).SceneObject);

    /// <summary>Builds a loose level. It makes no mesh and bakes no light until it is drawn.</summary>
    public static LevelPlan Build(string name, Action<LevelPlan> describe)
    {
        var plan = new LevelPlan(name);
        describe(plan);
        LevelAssembly.Assemble(plan, describe);
        return plan;
    }

    /// <summary>The space in which the player starts, facing north, so far east and north of its middle.</summary>
    public Space Begin(string name, (float X, float Y, float Z) size, Style style, (float X, float Z) start = default)
    {
        Mood ??= style.Mood;
        return new(this, name, new(-start.X, 0, -start.Z), new(size.X, size.Y, size.Z), style, Vector3.UnitZ);
    }

    /// <summary>The space that holds the position, or else the nearest.</summary>
    public Space SpaceAt(Vector3 position) => spaces.MinBy(space => space.Envelope.Nearest(position).DistanceTo(position))!;

    internal SceneObject Add(Space space)
    {
        if (spaces.Any(other => other.Name == space.Name)) throw new ContentException($"{Name} has two spaces named '{space.Name}'.");
        spaces.Add(space);
        return SceneObject.Child(space.Name);
    }

    internal void Register(string name, SceneObject thing)
    {
        if (placed.Any(other => other.Name == name)) throw new ContentException($"{Name} has two things named '{name}'.");
        placed.Add((name, thing));
    }
}
