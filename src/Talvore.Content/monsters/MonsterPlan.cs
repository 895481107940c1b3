using Talvore.DataAssets.Composition;

namespace Talvore.Content;

/// <summary>A monster to be built. In a level, see <see cref="MonsterPlacing"/>.</summary>
public sealed record MonsterPlan(EnemyAIType Type, MonsterRole Role = MonsterRole.Sleeper)
{
    /// <summary>Where it patrols, flees or flies, as right, up and ahead of its place. A demon without one sways about its place.</summary>
    public IReadOnlyList<Vector3> Route { get; init; } = [];

    /// <summary>Seconds at each point of the route.</summary>
    public float Rest { get; init; } = 2;

    /// <summary>A loose object to be put at the monster's feet, in a scene that has an <see cref="AIItemsHolder"/>.</summary>
    public SceneObject Build() => new MonsterAssembly(this).Build();
}
