using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;

namespace Talvore.Content;

/// <summary>
/// Puts monsters into a level. Each faces the way of its spot, and each needs something to wake it: see <see cref="Wakes"/>.
/// </summary>
public static class MonsterPlacing
{
    /// <inheritdoc cref="MonsterRole.Sleeper"/>
    public static EnemyAIActions Sleeper(this Spot spot, string name, EnemyAIType type) => spot.Monster(name, type, MonsterRole.Sleeper);

    /// <inheritdoc cref="MonsterRole.Lurker"/>
    public static EnemyAIActions Lurker(this Spot spot, string name, EnemyAIType type) => spot.Monster(name, type, MonsterRole.Lurker);

    /// <inheritdoc cref="MonsterRole.ArenaUnit"/>
    public static EnemyAIActions ArenaUnit(this Spot spot, string name, EnemyAIType type) =>
        spot.Monster(name, type, MonsterRole.ArenaUnit);

    /// <inheritdoc cref="MonsterRole.Scare"/>
    public static EnemyAIActions Scare(this Spot spot, string name, EnemyAIType type = EnemyAIType.Fear_Medium) =>
        spot.Monster(name, type, MonsterRole.Scare);

    /// <summary>Once woken, it goes round the given spots and its own.</summary>
    public static EnemyAIActions Patroller(this Spot spot, string name, EnemyAIType type, params Spot[] round) =>
        spot.Monster(name, type, MonsterRole.Patroller, [.. round, spot]);

    /// <summary>Once woken, it flees by way of the given spots, and vanishes at the last.</summary>
    public static EnemyAIActions Runaway(this Spot spot, string name, EnemyAIType type, params Spot[] flight) =>
        spot.Monster(name, type, MonsterRole.Runaway, flight);

    /// <summary>Any role. A demon flies the route in every role; lift its spots to the height of its feet.</summary>
    public static EnemyAIActions Monster(this Spot spot, string name, EnemyAIType type, MonsterRole role, params Spot[] route)
    {
        var level = spot.Level.SceneObject;
        if (!level.Has<AIItemsHolder>()) level.Add(new AIItemsHolder());
        foreach (var point in route) point.Space.Reserve(point.Position, radius: 0.6f);
        var relativeRoute = route.Select(point => (point.Position - spot.Position).Rotated(spot.Rotation.Inverse()));
        var plan = new MonsterPlan(type, role) { Route = [.. relativeRoute] };
        return spot.Place(name, plan.Build()).FindBelow<EnemyAIActions>()!;
    }

    /// <summary>The player's first step into the trigger wakes them all.</summary>
    public static EnemyAISpaceEnterActivator Wakes(this Collider trigger, params EnemyAIActions[] monsters) =>
        trigger.SceneObject.Add(
            new EnemyAISpaceEnterActivator { triggerColliders = [trigger], aIActions = [.. monsters], isSingleCollision = true });

    /// <summary>They wake one after another instead.</summary>
    public static EnemyAISpaceEnterActivator InTurn(this EnemyAISpaceEnterActivator activator, float seconds)
    {
        (activator.onEnterHasInterval, activator.enterInterval) = (true, seconds);
        return activator;
    }
}
