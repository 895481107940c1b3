namespace Talvore.Engine;

/// <summary>Positions are window pixels from the bottom left.</summary>
public readonly record struct PointerEvent(int PointerId, Vector2 Position, Vector2 Delta);

/// <summary>A component whose rectangle catches pointers. A pointer's release goes where its press went.</summary>
public interface IPointerReceiver
{
    void PointerEntered(PointerEvent pointer) { }

    void PointerLeft(PointerEvent pointer) { }

    void PointerDown(PointerEvent pointer) { }

    void PointerUp(PointerEvent pointer) { }

    /// <summary>Follows <see cref="PointerUp"/> when the pointer is still over it.</summary>
    void PointerClicked(PointerEvent pointer) { }
}

/// <summary>Follows a pointer that was pressed on it, or on anything below it that does not itself follow drags.</summary>
public interface IDragReceiver
{
    void Dragged(PointerEvent pointer);

    void DragEnded(PointerEvent pointer) { }
}

public interface IScrollReceiver
{
    /// <param name="notches">Positive is away from the hand.</param>
    void Scrolled(float notches);
}
