using Talvore.DataAssets.Composition;

namespace Talvore.Content;

public static class MonsterBodies
{
    private static readonly Dictionary<EnemyAIType, MonsterBody> ByType =
        MonsterTuning.OrdinaryTypes.ToDictionary(type => type, type => type == EnemyAIType.Creature_Simple ? Walker.Make() : Mannequin.For(MonsterTuning.Of(type).Kind));

    public static MonsterBody Of(EnemyAIType type) => ByType[type];
}
