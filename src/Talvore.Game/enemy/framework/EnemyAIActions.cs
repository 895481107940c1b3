/*
 * Passes requests and news between an enemy and the things around it, through events for code and
 * lists wired in by the designer. The TryInvoke methods go through TryRaise, which does nothing
 * once FullyDeactivate was called. Death and forced death are recorded in separate flags, which
 * MakeAlive and ResetForceDead clear again.
 */
namespace Talvore.EnemyAI;

/// <summary>The hub through which levels, arenas and bosses talk to an enemy without knowing its kind.</summary>
public sealed class EnemyAIActions : Component
{
    public EventList OnBeforeStartEvent = [];
    public EventList OnDeadEvent = [];
    public EventList OnForceDieEvent = [];
    public EventList OnEnterMySpaceEvent = [];
    public EventList OnDetectTargetFromPatrolEvent = [];
    public EventList OnDetectTargetFromPlayerRunawayEvent = [];
    public EventList OnSingleUsePassEvent = [];

    public event Action? OnBeforeStart;
    public event Action? OnEnterMySpace;
    public event Action? OnExitMySpace;
    public event Action? OnDead;
    public event Action? OnForceDie;
    public event Action? OnPreventMove;

    /// <summary>It was killed on an earlier visit, and ignores every request.</summary>
    public bool IsFullyDeactivated { get; set; }

    public bool IsForceDied { get; set; }
    public bool IsDead { get; set; }

    public void InvokeOnBeforeStart()
    {
        OnBeforeStart?.Invoke();
        OnBeforeStartEvent.Invoke();
    }

    /// <summary>
    /// Has no check of IsFullyDeactivated, so it still reaches its listeners for an enemy that was
    /// taken out of the game.
    /// </summary>
    public void InvokeOnSingleUsePassEvent() => OnSingleUsePassEvent.Invoke();

    public void FullyDeactivate() => IsFullyDeactivated = true;

    public void MakeAlive() => IsDead = false;

    public void ResetForceDead() => IsForceDied = false;

    public void TryInvokeOnEnterMySpace() => TryRaise(OnEnterMySpace, OnEnterMySpaceEvent);

    public void TryInvokeOnExitMySpace() => TryRaise(OnExitMySpace, null);

    public void TryInvokeOnPreventMove() => TryRaise(OnPreventMove, null);

    public void TryInvokeOnDetectTargetFromPatrol() => TryRaise(null, OnDetectTargetFromPatrolEvent);

    public void TryInvokeOnDetectTargetFromPlayerRunaway() => TryRaise(null, OnDetectTargetFromPlayerRunawayEvent);

    public void TryInvokeOnDead()
    {
        if (IsFullyDeactivated) return;
        // Set before the event, so that handlers already find the enemy dead.
        IsDead = true;
        TryRaise(OnDead, OnDeadEvent);
    }

    public void TryInvokeOnForceDie()
    {
        if (IsFullyDeactivated || IsForceDied || IsDead) return;
        // Set first, so a handler that asks for a forced death again is turned away. IsDead stays
        // as it is until TryInvokeOnDead.
        IsForceDied = true;
        TryRaise(OnForceDie, OnForceDieEvent);
    }

    private void TryRaise(Action? handlers, EventList? wired)
    {
        if (IsFullyDeactivated) return;
        // Code handlers run before the wired list; either may be null.
        handlers?.Invoke();
        wired?.Invoke();
    }
}
