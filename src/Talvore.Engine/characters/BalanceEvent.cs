namespace Talvore.Engine;

/// <summary>Something that happens to a body's balance: it plays animator states and calls listeners.</summary>
public sealed class BalanceEvent
{
    public string[] AnimatorStates = [];

    public EventList Listeners { get; } = [];

    internal void Raise(Animator animator)
    {
        foreach (var state in AnimatorStates)
            if (state != "") animator.Play(state);
        Listeners.Invoke();
    }

    internal void Clear()
    {
        AnimatorStates = [.. AnimatorStates.Select(_ => "")];
        Listeners.RemoveAllListeners();
    }
}
