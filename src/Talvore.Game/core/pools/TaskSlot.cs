namespace Talvore.Tools;

/// <summary>The cancellation source of one piece of work that its owner starts and stops again and again.</summary>
/// <param name="endsWithLevel">Keeps the source in the level's pool while the work runs.</param>
public sealed class TaskSlot(bool endsWithLevel = false)
{
    private CancellationTokenSource? source;

    /// <summary>Cancelled when nothing is running.</summary>
    public CancellationToken Token => source?.Token ?? new CancellationToken(canceled: true);

    /// <summary>Cancels the earlier work, and gives the token for the new.</summary>
    public CancellationToken Restart()
    {
        Stop();
        source = new CancellationTokenSource();
        if (endsWithLevel) CancellationTokenPool.TryAddTokenToPoolInLevel(source);
        return source.Token;
    }

    public void Stop()
    {
        source?.Cancel();
        CancellationTokenPool.TryRemoveThisTokenFromPool(source);
        source = null;
    }
}
