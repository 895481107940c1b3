using System.Collections;

namespace Talvore.Engine;

/// <summary>
/// An event that a designer wires: <c>onOpen = [gate.Lift, bell.Play]</c>, or <c>onOpen.Add(...)</c>. The authored calls run first,
/// and stay when the listeners added while playing are removed. Those registered at the moment of raising are the ones called.
/// </summary>
public sealed class EventList : IEnumerable<Action>
{
    private Action? authored, listeners;

    /// <summary>Wires an authored call.</summary>
    public void Add(Action call) => authored += call;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke()
    {
        var listening = listeners;
        authored?.Invoke();
        listening?.Invoke();
    }

    public IEnumerator<Action> GetEnumerator() => (authored?.GetInvocationList() ?? []).Cast<Action>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
