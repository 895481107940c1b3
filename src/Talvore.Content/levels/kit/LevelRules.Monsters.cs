using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.InLevel;
using static Talvore.DataAssets.Composition.EnemyAIType;

namespace Talvore.Content;

public static partial class LevelRules
{
    /// <summary>How near the walk mesh must lead to a thing that is itself in the way, such as a pedestal.</summary>
    private const float WithinReach = 2;

    /// <summary>Hearts go back and gates shut at a restart, so whoever restarts by the lock must be able to fetch its keys.</summary>
    private static IEnumerable<string> Locks(LevelPlan plan)
    {
        var root = plan.SceneObject;
        List<(Component Key, Component Lock)> pairs = [.. root.AllBelow<CrystalHeartDoor>()
            .SelectMany(door => root.AllBelow<CrystalHeartCollectable>().Select(heart => ((Component)heart, (Component)door)))];
        if (plan.Level is { BookHolder: { } book, GateHolder: { } gate }) pairs.Add((book, gate));
        return from checkpoint in root.AllBelow<Checkpoint>()
               from pair in pairs
               where Reaches(checkpoint, pair.Lock) && !Reaches(checkpoint, pair.Key)
               select $"'{checkpoint.SceneObject.Path}' cuts the player off from '{pair.Key.SceneObject.Path}'.";

        bool Reaches(Checkpoint from, Component to) =>
            PastCrawls(plan, from.GetPosition()).Any(place => Leads(plan, place, to.Transform.Position, WithinReach));
    }

    /// <summary>The place, and the far ends of the crawls that it leads to. The walk mesh has none, but they go both ways.</summary>
    private static IEnumerable<Vector3> PastCrawls(LevelPlan plan, Vector3 place) => plan.Route.Zip(plan.Route.Skip(1))
        .Where(leg => leg.Second.Kind == StepKind.CrouchTo).Select(leg => new[] { leg.First.Spot.Position, leg.Second.Spot.Position })
        .Where(ends => ends.Any(end => Leads(plan, place, end))).SelectMany(ends => ends).Prepend(place);

    /// <summary>A Fear that has fallen is neither killed nor within reach.</summary>
    private static IEnumerable<string> Fears(LevelPlan plan) =>
        from fear in Monsters(plan, Fear_Small, Fear_Medium, Fear_Big)
        where fear.Space.Style.Enclosure == Enclosure.Void || fear.Space.Things.AllBelow<DeadZone>().Any()
        select $"the Fear '{fear.Name}' shares its space with a drop.";

    /// <summary>In the open air, one that appears outside can still be shot.</summary>
    private static IEnumerable<string> ArenaUnits(LevelPlan plan) =>
        from step in plan.Route
        from unit in step.Target?.Find<Arena>()?.arenaWaves.SelectMany(wave => wave.arenaUnits) ?? []
        let feet = unit.AIAction.Transform.Position
        where !step.Spot.Space.IsOpenAir && !step.Spot.Space.Envelope.Grown(Wall.Thickness).Contains(feet)
        select $"'{unit.AIAction.SceneObject.Path}' appears outside its arena, which is barred while it lives.";

    private static IEnumerable<string> Fliers(LevelPlan plan)
    {
        var firstReturning = plan.Route.FindIndex(step => IsReturningAmmunition(step.Target));
        return from monster in Monsters(plan, FlyingDemon_Simple, FlyingDemon_Big, Boss_Deep, Boss_Devil, Boss_Father)
               let met = plan.Route.FindLastIndex(step => step.Spot.Space == monster.Space)
               where firstReturning < 0 || (met >= 0 && met < firstReturning)
               select $"no ammunition that returns lies before '{monster.Name}'.";
    }

    private static IEnumerable<(string Name, Space Space)> Monsters(LevelPlan plan, params EnemyAIType[] types) =>
        from placed in plan.Placed
        where placed.Thing.AllBelow<Component>().OfType<IEnemyAIBehaviour>().Any(monster => types.Contains(monster.SelfType))
        select (placed.Name, plan.SpaceAt(placed.Thing.Transform.Position));
}
