using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;

namespace Talvore.Content;

/// <summary>A monster to be placed.</summary>
public sealed record MonsterPlan(EnemyAIType Type, MonsterRole Role = MonsterRole.Sleeper)
{
    /// <summary>The key under which its death is remembered; without one it returns with every visit.</summary>
    public string? Key { get; init; }

    /// <summary>Where it patrols, flees or flies, in the space that it is placed in. A demon without one sways about its place.</summary>
    public IReadOnlyList<Vector3> Route { get; init; } = [];

    /// <summary>Seconds at each point of the route.</summary>
    public float Rest { get; init; } = 2;

    /// <summary>Builds it, feet at the position, under an object at or below the level's <see cref="AIItemsHolder"/>.</summary>
    public AbstractEnemyAIBehaviour Place(SceneObject parent, Vector3 position, float heading = 0)
    {
        var place = new SceneObject($"{Type} {Role}").At(position, new(0, heading, 0));
        var behaviour = new MonsterAssembly(this, place).Build();
        parent.Adopt(place);
        return behaviour;
    }
}
