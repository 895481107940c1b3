/*
 * Maps each enemy type to its finished body. The whole table is built when the class is first
 * used, and each lookup then returns the same shared instance.
 */
using Talvore.DataAssets.Composition;

namespace Talvore.Content;

public static class MonsterBodies
{
    private static readonly Dictionary<EnemyAIType, MonsterBody> ByType = new()
    {
        [EnemyAIType.Creature_Small] = CrawlerBody.Make(),
        [EnemyAIType.Creature_Simple] = WalkerBody.Make(),
        [EnemyAIType.Monster] = HulkBody.Make(),
        [EnemyAIType.Radioactive] = BloatedBody.Make(),
        [EnemyAIType.Parasite] = HostBody.Make(),
        [EnemyAIType.Mantis] = MantisBody.Make(),
        [EnemyAIType.Fear_Small] = FearBody.Small(),
        [EnemyAIType.Fear_Medium] = FearBody.Medium(),
        [EnemyAIType.Fear_Big] = FearBody.Big(),
        [EnemyAIType.Dasher] = DasherBody.Make(),
        [EnemyAIType.Jumper] = JumperBody.Make(),
        [EnemyAIType.FlyingDemon_Simple] = DemonBody.Simple(),
        [EnemyAIType.FlyingDemon_Big] = DemonBody.Big(),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a type without an entry, so a new enemy type needs a line in
    /// the table.
    /// </summary>
    public static MonsterBody Of(EnemyAIType type) => ByType[type];
}
