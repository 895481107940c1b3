/*
 * Groups cancellation sources by lifetime so that one call can cancel a whole group. An owner adds
 * its source and takes it out when the work is done; the Kill methods cancel what is left and
 * empty the pool. Disposal stays with the owner, who must remove a source before disposing it,
 * because Cancel throws on a disposed source.
 */
using Talvore.ExtensionMethod;

namespace Talvore.Tools;

/// <summary>The cancellation sources that are cancelled together when the level, or the scene, ends. It never disposes them.</summary>
public static class CancellationTokenPool
{
    private static readonly Dictionary<CancellationTokenPoolType, List<CancellationTokenSource>> tokenPools = new()
    {
        [CancellationTokenPoolType.InLevel] = [],
        [CancellationTokenPoolType.InScene] = [],
    };

    /// <summary>
    /// A reset empties the lists without cancelling, and keeps the lists themselves because the
    /// other methods index tokenPools directly.
    /// </summary>
    static CancellationTokenPool() => Statics.OnReset(() =>
    {
        foreach (var sources in tokenPools.Values) sources.Clear();
    });

    public static int PoolCount(CancellationTokenPoolType pool) => tokenPools[pool].Count;

    /// <summary>
    /// Adding a source twice to one pool holds it once, but the same source may sit in both pools.
    /// </summary>
    public static void TryAddTokenToPool(CancellationTokenSource source, CancellationTokenPoolType pool) => tokenPools[pool].TryAdd(source);

    public static void TryAddTokenToPoolInLevel(CancellationTokenSource source) =>
        TryAddTokenToPool(source, CancellationTokenPoolType.InLevel);

    public static void TryAddTokenToPoolInScene(CancellationTokenSource source) =>
        TryAddTokenToPool(source, CancellationTokenPoolType.InScene);

    /// <summary>Forgets the source without cancelling it.</summary>
    public static void TryRemoveThisTokenFromPool(CancellationTokenSource? source)
    {
        if (source is null) return;
        // Searches both pools, so the caller need not know which one holds the source; where it is
        // absent, nothing happens.
        foreach (var sources in tokenPools.Values) sources.Remove(source);
    }

    public static void KillPoolTokens(CancellationTokenPoolType pool)
    {
        // Cancel can run callbacks before it returns, and one may remove its source from this
        // pool. Looping over a copy keeps that from breaking the enumeration.
        foreach (var source in tokenPools[pool].ToArray()) source.Cancel();
        tokenPools[pool].Clear();
    }

    public static void KillPoolInLevelTokens() => KillAndLog(CancellationTokenPoolType.InLevel);

    public static void KillPoolInSceneTokens() => KillAndLog(CancellationTokenPoolType.InScene);

    private static void KillAndLog(CancellationTokenPoolType pool)
    {
        KillPoolTokens(pool);
        Log.Info($"{pool} pool tokens killed");
    }
}
