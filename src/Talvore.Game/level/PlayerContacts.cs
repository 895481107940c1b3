using Talvore.Player;

namespace Talvore.InLevel;

/// <summary>Level triggers answer to the player alone.</summary>
public static class PlayerContacts
{
    public static bool IsPlayer(this Collider other) => other.SceneObject.Has<PlayerCollisions>();

    /// <summary>Calls the handler at each entry, for as long as the owner lives.</summary>
    public static void WhenPlayerEnters(this Collider trigger, Component owner, Action handler) =>
        trigger.TriggerEntries.Listen(owner, ForPlayer(handler));

    public static void WhenPlayerLeaves(this Collider trigger, Component owner, Action handler) =>
        trigger.TriggerExits.Listen(owner, ForPlayer(handler));

    /// <summary>The first entry switches the trigger off, and then calls the handler.</summary>
    public static void WhenPlayerFirstEnters(this Collider trigger, Component owner, Action handler) =>
        trigger.WhenPlayerEnters(owner, () =>
    {
        trigger.Enabled = false;
        handler();
    });

    public static void SwitchOff(this IEnumerable<Collider> triggers)
    {
        foreach (var trigger in triggers) trigger.Enabled = false;
    }

    private static Action<Collider> ForPlayer(Action handler) => other =>
    {
        if (other.IsPlayer()) handler();
    };
}
