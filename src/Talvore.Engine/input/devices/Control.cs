namespace Talvore.Engine;

/// <summary>Something on a device that an action can be bound to. Its value changes only when a frame begins.</summary>
public abstract class Control
{
    /// <summary>The share of full travel from which a control counts as pressed.</summary>
    public const float PressPoint = 0.5f;

    /// <summary>A control with one axis reports it as X.</summary>
    public Vector2 Value { get; protected set; }

    /// <summary>The value is news of this frame, not something left over from an earlier one.</summary>
    public bool IsFresh { get; protected set; }

    internal virtual void BeginFrame()
    {
    }
}
