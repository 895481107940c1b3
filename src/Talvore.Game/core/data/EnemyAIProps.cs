using Talvore.DataAssets.Composition;
using Talvore.Tools;

namespace Talvore.DataAssets;

public sealed class EnemyAIProps : DataAssetLoader<EnemyAIProps>
{
    public required SerializableDictionary<EnemyAIType, int> enemyAIHealthKVP;

    /// <summary>The starting hit points of a kind of monster.</summary>
    public int GetHeath(EnemyAIType type) => enemyAIHealthKVP[type];
}
