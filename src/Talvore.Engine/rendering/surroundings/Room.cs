namespace Talvore.Engine;

/// <summary>A box of the world that can only be seen into through its portals.</summary>
public sealed class Room(string name, Bounds bounds)
{
    public string Name { get; } = name;
    public Bounds Bounds { get; } = bounds;
    public LightProbes? Probes { get; set; }

    public override string ToString() => Name;
}

/// <summary>A doorway, window or hole between two rooms.</summary>
public sealed class Portal(Room first, Room second, Bounds opening)
{
    public Room First { get; } = first;
    public Room Second { get; } = second;
    public Bounds Opening { get; } = opening;
    public bool IsOpen { get; set; } = true;
}
