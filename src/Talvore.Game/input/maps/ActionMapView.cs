/*
 * Connects receivers to an action map by matching method names through reflection. Each receiver
 * is hooked to the started, performed and canceled events of every action, so one method gets all
 * three phases. The receiver list records who is connected, which keeps adding and removing in
 * balance.
 */
namespace Talvore.InputSystem;

/// <summary>One map of a definition. <typeparamref name="TReceiver"/> has an operation "On" + name for each of its actions.</summary>
public abstract class ActionMapView<TReceiver>(ActionMap map) where TReceiver : class
{
    private readonly List<TReceiver> receivers = [];

    public bool enabled => map.IsEnabled;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(TReceiver? receiver)
    {
        // A second subscription would call the receiver twice for each event.
        if (receiver == null || receivers.Contains(receiver)) return;
        receivers.Add(receiver);
        foreach (var action in map.Actions)
        {
            var handler = HandlerOf(receiver, action);
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
    }

    public void RemoveCallbacks(TReceiver receiver)
    {
        if (!receivers.Remove(receiver)) return;
        foreach (var action in map.Actions)
        {
            // This is a new delegate, but it equals the one that was added, since target and
            // method are the same, so it can be removed.
            var handler = HandlerOf(receiver, action);
            action.Started -= handler;
            action.Performed -= handler;
            action.Canceled -= handler;
        }
    }

    /// <summary>
    /// Replaces all receivers with this one; null leaves the map with none.
    /// </summary>
    public void SetCallbacks(TReceiver? receiver)
    {
        while (receivers.Count > 0) RemoveCallbacks(receivers[^1]);
        AddCallbacks(receiver);
    }

    /// <summary>
    /// Look is bound to OnLook; an action without such a method makes this throw.
    /// </summary>
    private static Action<ActionContext> HandlerOf(TReceiver receiver, InputAction action) =>
        typeof(TReceiver).GetMethod("On" + action.Name)!.CreateDelegate<Action<ActionContext>>(receiver);
}
