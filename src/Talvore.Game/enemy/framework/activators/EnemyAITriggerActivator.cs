/*
 * Forwards the player's entry and exit, as detected by the base class, to two wired event lists.
 * On destruction it clears both lists after the base has cleared its own.
 */
namespace Talvore.EnemyAI;

/// <summary>A volume that only raises what the designer wired to it.</summary>
public sealed class EnemyAITriggerActivator : AbstractEnemyAIActivator
{
    public EventList OnVolumeEnterEvent { get; init; } = [];
    public EventList OnVolumeExitEvent { get; init; } = [];

    protected override void OnPlayerEnter() => OnVolumeEnterEvent.Invoke();

    protected override void OnPlayerExit() => OnVolumeExitEvent.Invoke();

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        OnVolumeEnterEvent.RemoveAllListeners();
        OnVolumeExitEvent.RemoveAllListeners();
    }
}
