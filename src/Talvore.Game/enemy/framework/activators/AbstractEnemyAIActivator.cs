/*
 * Turns contacts of the player with a set of triggers into calls of OnPlayerEnter and
 * OnPlayerExit, which subclasses fill in. WhenCreated raises the start event and then listens on
 * each collider; other objects are ignored. A subclass that overrides WhenDestroyed must call the
 * base, which clears the start event's listeners.
 */
using Talvore.Player;

namespace Talvore.EnemyAI;

/// <summary>A volume of trigger colliders that notices the player coming and going.</summary>
public abstract class AbstractEnemyAIActivator : Component
{
    public Collider[] triggerColliders = [];

    /// <summary>The first entry switches the volume off.</summary>
    public bool isSingleCollision;

    public EventList OnBeforeStartEvent { get; init; } = [];

    protected abstract void OnPlayerEnter();

    protected abstract void OnPlayerExit();

    protected override void WhenCreated()
    {
        OnBeforeStartEvent.Invoke();
        foreach (var trigger in triggerColliders)
        {
            trigger.TriggerEntries.Listen(this, Enter);
            trigger.TriggerExits.Listen(this, Exit);
        }
    }

    protected override void WhenDestroyed() => OnBeforeStartEvent.RemoveAllListeners();

    private void Enter(Collider other)
    {
        if (!other.SceneObject.Has<PlayerCollisions>()) return;
        // Switches off all the colliders, not just the one entered, before the subclass reacts.
        if (isSingleCollision) Array.ForEach(triggerColliders, trigger => trigger.Enabled = false);
        OnPlayerEnter();
    }

    private void Exit(Collider other)
    {
        if (other.SceneObject.Has<PlayerCollisions>()) OnPlayerExit();
    }
}
