namespace Talvore.Tools;

/// <summary>A developer's window on the token pools of a running game.</summary>
public sealed class CancellationTokenObserverInspector : Component
{
    public int InLevelPoolCount => ShowPoolCount(CancellationTokenPoolType.InLevel);
    public int InScenePoolCount => ShowPoolCount(CancellationTokenPoolType.InScene);

    public int ShowPoolCount(CancellationTokenPoolType pool) => CancellationTokenPool.PoolCount(pool);

    public void KillPoolTokens(CancellationTokenPoolType pool) => CancellationTokenPool.KillPoolTokens(pool);
}
