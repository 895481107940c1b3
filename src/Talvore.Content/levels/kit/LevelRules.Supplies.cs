using Talvore.DataAssets;
using Talvore.EnemyAI;
using Talvore.InLevel;
using Talvore.Interactable;
using Talvore.Player.Equipment;

namespace Talvore.Content;

public static partial class LevelRules
{
    /// <summary>
    /// How many times its hit points the rounds that return must be able to do to a fight: what a first-time player needs, who misses
    /// with a third of his shots. One great body is harder to miss.
    /// </summary>
    public const float DryMargin = 1.5f, BossMargin = 1.25f;

    /// <summary>
    /// A restart keeps what the player had left, so whoever has emptied his guns in a fight starts it again with nothing but what returns.
    /// Between the checkpoint before the fight and the fight, or in the fight's own space, that must be enough to win it.
    /// </summary>
    private static IEnumerable<string> Stores(LevelPlan plan)
    {
        var route = plan.Route;
        var restarts = plan.Checkpoints.Select(entry => entry.Index).Where(index => index >= 0).ToList();
        foreach (var (index, fight) in route.Index())
        {
            if (fight.Kind != StepKind.Fight || fight.Target is not { } foes || HitPointsOf(foes) is not (> 0 and var hitPoints)) continue;
            var needs = (foes.Has<Arena>() ? DryMargin : BossMargin) * hitPoints;
            var from = restarts.LastOrDefault(restart => restart <= index);
            var damage = route.Where((step, at) => at >= from && at <= index || step.Spot.Space == fight.Spot.Space)
                .Select(step => step.Target).OfType<SceneObject>().Distinct().Sum(DamageIn);
            if (damage < needs)
                yield return $"the rounds that return for '{foes.Path}' do {damage} damage, short of the {needs:0} that whoever comes to it dry needs.";
        }
    }

    /// <summary>All that an arena sends, or a boss with whatever he calls up once; 0 for anything else.</summary>
    private static int HitPointsOf(SceneObject foes)
    {
        var health = EnemyAIProps.ImmutableValue;
        if (foes.Find<Arena>() is { } arena)
            return arena.arenaWaves.SelectMany(wave => wave.arenaUnits).Sum(unit => health.GetHeath(KindOf(unit.AIAction.SceneObject)));
        if (foes.FindBelow<DeepBossEnemyAIBehaviour>() is { } deep) return deep.DeadAttemptsHP.dictionary.Values.Sum();
        if (foes.AllBelow<Component>().OfType<IEnemyAIBehaviour>().FirstOrDefault() is not { } boss) return 0;
        var waves = foes.FindBelow<FatherMagicWakeUpDemons>()?.arenaWaves.SelectMany(wave => wave.arenaUnits) ?? [];
        return health.GetHeath(boss.SelfType) + waves.Sum(unit => health.GetHeath(KindOf(unit.AIAction.SceneObject)));
    }

    private static DataAssets.Composition.EnemyAIType KindOf(SceneObject monster) =>
        monster.AllBelow<Component>().OfType<IEnemyAIBehaviour>().First().SelfType;

    /// <summary>What a box or a filling that returns can do, every pellet told.</summary>
    private static int DamageIn(SceneObject thing)
    {
        if (!IsReturningAmmunition(thing)) return 0;
        var type = $"{thing.Find<InteractableObject>()!.InteractableType}";
        var gun = Enum.Parse<EquipmentType>(type[..type.IndexOf('_')]);
        var tuning = WeaponTuning.Of(gun);
        var rounds = tuning.Gun!.Capacity * (type.EndsWith("_BulletsPack") ? tuning.Gun.MagazinesInPack : 1);
        return rounds * tuning.Damage * tuning.Gun.Pellets;
    }
}
