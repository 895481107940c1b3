using Talvore.Animation;
using Talvore.Tools;

namespace Talvore.EnemyAI.State;

/// <summary>
/// One stay of an enemy in a state. It owns the state's waits, subscriptions and late callbacks, so that none outlives it.
/// </summary>
public sealed class StateVisit(Component enemy)
{
    private CancellationTokenSource? tokenSource;
    private Action? unsubscribe, exitSteps;

    public bool IsOver { get; private set; }

    /// <summary>Cancelled when the state or the level is left.</summary>
    public CancellationToken Token
    {
        get
        {
            if (IsOver) return new(canceled: true);
            if (tokenSource is null) CancellationTokenPool.TryAddTokenToPoolInLevel(tokenSource = new());
            return tokenSource.Token;
        }
    }

    public void Run(FrameTask task) => task.RunFor(enemy);

    public Wait Seconds(float seconds) => Wait.Seconds(seconds, Token);

    public void After(float seconds, Action step) => Run(Delay(seconds, step));

    /// <summary>The callback, made to do nothing once the state has been left.</summary>
    public Action Guard(Action? callback) => () =>
    {
        if (!IsOver) callback?.Invoke();
    };

    /// <summary>Keeps a handler on an event: <c>visit.Listen(Wake, h => eye.Seen += h, h => eye.Seen -= h)</c>.</summary>
    public void Listen<THandler>(THandler handler, Action<THandler> add, Action<THandler> remove)
    {
        add(handler);
        unsubscribe += () => remove(handler);
    }

    /// <summary>Listens to an animation event. The exit removes all of that event's run-time listeners.</summary>
    public void Listen(AnimationEventHandler events, string eventName, Action handler)
    {
        events.AddListenerToEvent(eventName, handler);
        unsubscribe += () => events.RemoveAllListenersFromEvent(eventName);
    }

    /// <summary>Removes the handlers early; waits go on.</summary>
    public void StopListening()
    {
        unsubscribe?.Invoke();
        unsubscribe = null;
    }

    /// <summary>A step to take when the state is left, in the order added.</summary>
    public void AtExit(Action step) => exitSteps += step;

    internal void End()
    {
        if (IsOver) return;
        Abandon();
        exitSteps?.Invoke();
    }

    /// <summary>Stops waiting and listening without the exit steps, for an enemy that is being destroyed.</summary>
    internal void Abandon()
    {
        if (IsOver) return;
        IsOver = true;
        tokenSource?.Cancel();
        CancellationTokenPool.TryRemoveThisTokenFromPool(tokenSource);
        StopListening();
    }

    private async FrameTask Delay(float seconds, Action step)
    {
        await Seconds(seconds);
        step();
    }
}
