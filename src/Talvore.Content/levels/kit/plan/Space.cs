namespace Talvore.Content;

/// <summary>
/// A room, a corridor, a clearing or a floating slab: a box along the axes, which its style turns into a place.
/// Places in it are metres east (x) and north (z) of the middle of its floor.
/// </summary>
public sealed class Space
{
    private readonly List<Action> finishing = [];

    internal Space(LevelPlan level, string name, Vector3 origin, Vector3 size, Style style, Vector3 onward)
    {
        (Level, Name, Origin, Size, Style, Onward) = (level, name, origin, size, style, onward);
        Walls = [new(this, Vector3.UnitZ), new(this, Vector3.UnitX), new(this, -Vector3.UnitZ), new(this, -Vector3.UnitX)];
        Dice = new($"{level.Seed}/{name}");
        Root = level.Add(this);
        Things = Root.Child("things");
    }

    public LevelPlan Level { get; }
    public string Name { get; }
    public Style Style { get; }

    /// <summary>The middle of the floor; of a sloping floor, at its lowest height.</summary>
    public Vector3 Origin { get; }

    public Vector3 Size { get; }
    public Bounds Bounds => Bounds.Around(Origin + Vector3.UnitY * Size.Y / 2, Size);

    /// <summary>Chance for furnishing it: the same on every load, whatever changes in other spaces.</summary>
    public Dice Dice { get; }

    /// <summary>The opening that made it. The first space has none to ask for.</summary>
    public Opening Entrance => Level.Openings.First(opening => opening.To == this);

    public IReadOnlyList<Wall> Walls { get; }
    public Wall North => Walls[0];
    public Wall East => Walls[1];
    public Wall South => Walls[2];
    public Wall West => Walls[3];

    /// <summary>The wall that one faces on coming in.</summary>
    public Wall Ahead => Side(Onward);

    public Spot Middle => At(0, 0, Onward.Heading());

    /// <summary>The parent of all that is placed in it. It lies at the world's origin.</summary>
    public SceneObject Things { get; }

    /// <summary>What stands still in it: looks and colliders.</summary>
    public Fabric Fabric { get; } = new();

    /// <summary>The renderer's idea of it. Give it to a live light, which then stays inside.</summary>
    public Room Room => field ??= new(Name, Style.Enclosure == Enclosure.Indoors ? Envelope.Grown(Wall.Thickness / 2) : Envelope.Grown(1));

    /// <summary>In the open air, what stands beyond each side. It is kept apart so that only the sides in view are drawn.</summary>
    internal List<Model> Outskirts { get; } = [];

    internal string Extent => $"'{Name}' ({Bounds.Min:0.##} to {Bounds.Max:0.##})";
    internal bool IsOpenAir => Style.Enclosure != Enclosure.Indoors;
    internal IEnumerable<Opening> Ways =>
        Level.Openings.Where(opening => opening.To is not null && (opening.From == this || opening.To == this));
    internal SceneObject Root { get; }
    internal Vector3 Onward { get; }
    internal float Rise { get; set; }
    internal bool HasSteps { get; set; }
    internal List<(Patch Area, float Depth)> Pits { get; } = [];
    internal List<Patch> CeilingHoles { get; } = [];
    internal List<Bounds> Reserved { get; } = [];

    /// <summary>With its pits.</summary>
    internal Bounds Envelope => Bounds.Including(Origin - Vector3.UnitY * Pits.Select(pit => pit.Depth).DefaultIfEmpty().Max());

    /// <summary>On the floor, or <paramref name="y"/> above it. Yaw 0 looks north, 90 east.</summary>
    public Spot At(float x, float z, float yaw = 0, float y = 0)
    {
        var position = Origin + new Vector3(x, 0, z);
        return new(this, position with { Y = FloorAt(position) + y }, yaw);
    }

    public Wall Side(Vector3 outward) => Walls.MaxBy(wall => Vector3.Dot(wall.Outward, outward))!;

    /// <summary>The world height of the floor itself, platforms and pits aside.</summary>
    public float FloorAt(Vector3 position)
    {
        var slope = MathF.Abs(Vector3.Dot(Size, Onward)) / 2 - Opening.Landing;
        var climbed = Rise * Maths.Fraction(-slope, slope, Vector3.Dot(position - Origin, Onward));
        return Origin.Y + climbed - MathF.Min(Rise, 0);
    }

    /// <summary>The world height of the ceiling, which slopes with the floor.</summary>
    public float CeilingAt(Vector3 position) => FloorAt(position) + Size.Y - MathF.Abs(Rise);

    /// <summary>The world height of what one stands on at or under the position: the floor or a platform.</summary>
    public float TopUnder(Vector3 position) => Fabric.Solids.Where(solid => solid.Layer == Layers.Ground)
        .Select(solid => solid.Box.Bounds).Where(box =>
        box.Max.Y <= position.Y + 0.05f && Patch.Under(box).Contains(new(position.X, position.Z)))
        .Select(box => box.Max.Y).Append(FloorAt(position)).Max();

    /// <summary>Keeps scatter away from the place.</summary>
    public void Reserve(Vector3 position, float radius) => Reserved.Add(Bounds.Around(position, new(2 * radius)));

    /// <summary>Puts work off until the whole level is described, and so its openings and its route are known.</summary>
    public Space Later(Action work)
    {
        finishing.Add(work);
        return this;
    }

    public override string ToString() => Name;

    internal void Finish()
    {
        for (var i = 0; i < finishing.Count; i++) finishing[i]();
    }
}
