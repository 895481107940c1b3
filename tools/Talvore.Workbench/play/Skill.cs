namespace Talvore.Workbench;

/// <summary>How quickly the autopilot answers what it sees, and how steady its hand is.</summary>
/// <param name="ReactionSeconds">From a new target's coming into view to the first shot at it.</param>
/// <param name="WobbleDegrees">How far the aim strays, as an angle, which grows with the distance.</param>
/// <param name="WobbleMetres">How far the aim strays at any distance.</param>
public sealed record Skill(string Name, float ReactionSeconds, float WobbleDegrees, float WobbleMetres)
{
    /// <summary>A player who knows the game.</summary>
    public static readonly Skill Sharp = new("sharp", 0.3f, 2.4f, 0.16f);

    /// <summary>A first-time player: twice as slow, and twice as unsteady.</summary>
    public static readonly Skill Average = new("average", 0.6f, 4.8f, 0.32f);

    public static readonly Skill[] All = [Sharp, Average];

    public static Skill Named(string name) => Array.Find(All, skill => skill.Name == name) ?? throw new ArgumentException($"No skill '{name}'.");

    public override string ToString() => Name;
}
