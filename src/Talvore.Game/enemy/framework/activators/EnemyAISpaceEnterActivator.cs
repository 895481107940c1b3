/*
 * Asks each listed enemy to wake when the player enters and sends the exit request when the player
 * leaves, then raises the matching wired event. Waking is done in one pass or by the WakeInTurn
 * routine, in list order.
 */
namespace Talvore.EnemyAI;

/// <summary>Wakes enemies when the player walks in, all at once or one after another.</summary>
public sealed class EnemyAISpaceEnterActivator : AbstractEnemyAIActivator
{
    public List<EnemyAIActions> aIActions = [];
    public bool onEnterHasInterval;

    /// <summary>Waits before each enemy as well as after it.</summary>
    public bool waitAlsoFirstEnter;

    public float enterInterval = 1;

    public EventList OnEnterMySpaceEvent { get; init; } = [];
    public EventList OnExitMySpace { get; init; } = [];

    protected override void OnPlayerEnter()
    {
        if (onEnterHasInterval) StartRoutine(WakeInTurn());
        else aIActions.ForEach(enemy => enemy.TryInvokeOnEnterMySpace());
        // Does not wait for WakeInTurn to finish.
        OnEnterMySpaceEvent.Invoke();
    }

    protected override void OnPlayerExit()
    {
        aIActions.ForEach(enemy => enemy.TryInvokeOnExitMySpace());
        OnExitMySpace.Invoke();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        OnEnterMySpaceEvent.RemoveAllListeners();
        OnExitMySpace.RemoveAllListeners();
    }

    private IEnumerable<Pause> WakeInTurn()
    {
        foreach (var enemy in aIActions)
        {
            // With an interval of 1, three enemies wake after about 0, 1 and 2 seconds; with this
            // wait, after 1, 3 and 5, as two waits then fall between neighbours.
            if (waitAlsoFirstEnter) yield return Pause.Seconds(enterInterval);
            enemy.TryInvokeOnEnterMySpace();
            yield return Pause.Seconds(enterInterval);
        }
    }
}
