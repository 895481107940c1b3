namespace Talvore.Mobile.InputSystem;

/// <summary>A touch control gives the same answers as a bound action.</summary>
public interface IMobileInputAction
{
    bool IsPressed { get; }

    bool WasPressedThisFrame { get; }

    bool WasReleasedThisFrame { get; }

    /// <summary>It is being dragged.</summary>
    bool WasPerformedThisFrame { get; }

    /// <summary>The updates that a pulse spans: it is raised before the first and is gone when the last begins.</summary>
    int WaitFrames { get; }
}
