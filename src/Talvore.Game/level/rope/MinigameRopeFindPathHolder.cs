namespace Talvore.InLevel;

/// <summary>The way into and out of the level's rope puzzle.</summary>
public sealed class MinigameRopeFindPathHolder : Component
{
    /// <summary>What the puzzle's camera follows.</summary>
    public required Transform LookAtTransform { get; set; }

    public EventList OnEnterEvent { get; set; } = [];
    public EventList OnExitEvent { get; set; } = [];

    /// <summary>The player asked to try the puzzle.</summary>
    public event Action? OnEnter;

    public void InvokeOnEnter()
    {
        OnEnter?.Invoke();
        OnEnterEvent.Invoke();
    }

    public void InvokeOnExit() => OnExitEvent.Invoke();
}
