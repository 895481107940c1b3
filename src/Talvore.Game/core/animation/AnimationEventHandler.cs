using Talvore.Tools;

namespace Talvore.Animation;

/// <summary>Sits beside an animator and passes the named events of its clips on to listeners.</summary>
public sealed class AnimationEventHandler : Component, IClipEventReceiver
{
    public SerializableDictionary<string, EventList> nameEventKVP = new();
    public bool removeAllEventsOnDestroy;

    /// <summary>A handler that knows every event of the controller's clips, and any further names that code will ask for.</summary>
    public static AnimationEventHandler For(AnimatorController controller, params string[] furtherNames)
    {
        var handler = new AnimationEventHandler();
        foreach (var name in controller.Clips.SelectMany(clip => clip.Events).Select(each => each.Name).Concat(furtherNames))
            handler.Declare(name);
        return handler;
    }

    /// <summary>Adds an authored listener, which no removal touches. The name joins the table if it is new.</summary>
    public AnimationEventHandler Wire(string eventName, Action listener)
    {
        Declare(eventName).Add(listener);
        return this;
    }

    public void CallEvent(string eventName) => Lookup(eventName)?.Invoke();

    public void AddListenerToEvent(string eventName, Action? callBack) => Listen(Lookup(eventName), callBack);

    /// <summary>Makes the callback the event's only run-time listener. It stays after it has fired.</summary>
    public void AddSingleUseListenerToEvent(string eventName, Action? callBack)
    {
        var listeners = Lookup(eventName);
        listeners?.RemoveAllListeners();
        Listen(listeners, callBack);
    }

    public void RemoveAllListenersFromEvent(string eventName) => Lookup(eventName)?.RemoveAllListeners();

    protected override void WhenDestroyed()
    {
        if (!removeAllEventsOnDestroy) return;
        foreach (var listeners in nameEventKVP.dictionary.Values) listeners.RemoveAllListeners();
    }

    private static void Listen(EventList? listeners, Action? callBack)
    {
        if (callBack is not null) listeners?.AddListener(callBack);
    }

    private EventList Declare(string eventName)
    {
        if (!nameEventKVP.dictionary.ContainsKey(eventName)) nameEventKVP.Add(eventName, new EventList());
        return nameEventKVP.dictionary[eventName];
    }

    private EventList? Lookup(string eventName)
    {
        if (nameEventKVP.dictionary.TryGetValue(eventName, out var listeners)) return listeners;
        Log.Error($"The animation event '{eventName}' is not in the table of '{SceneObject.Name}'");
        return null;
    }
}
