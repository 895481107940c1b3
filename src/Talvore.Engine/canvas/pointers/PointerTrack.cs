/*
 * Turns one pointer's successive positions and button states into calls on the components under
 * it. Move finds the catching rectangle, updates the hover, then drags, presses or releases by
 * comparing the button with its last state. Press fixes the objects that later drags and the
 * release go to, wherever the pointer is by then. Withdraw ends a press or drag without a click.
 */
namespace Talvore.Engine;

/// <summary>What one pointer is over, holds and drags.</summary>
internal sealed class PointerTrack(int id)
{
    /// <summary>How far, as a share of the window's height, a press may wander before a list round the control takes it over.</summary>
    private const float DragThreshold = 0.015f;

    private Vector2 position, delta, pressedAt;
    private SceneObject? hovered, pressed, dragged;
    private bool isDragging;

    public bool IsDown { get; private set; }

    public void Move(Vector2 to, bool isDown)
    {
        (delta, position) = (to - position, to);
        var catcher = Pointers.CatcherAt(to);
        Hover(Nearest<IPointerReceiver>(catcher));
        var wasDown = IsDown;
        IsDown = isDown;
        if (wasDown && delta != default) Drag();
        if (isDown && !wasDown) Press(catcher);
        // The comparison is made before Release clears pressed. A pointer that has left the
        // pressed object still brings it PointerUp, but no click.
        if (wasDown && !isDown) Release(isClick: pressed == hovered);
    }

    public void Withdraw(bool isStillDown)
    {
        // While a held button counts as down, the next Move sees no new press, so nothing is
        // pressed until it is let go.
        IsDown = isStillDown;
        Release(isClick: false);
        Hover(null);
    }

    public void Scroll(float notches)
    {
        if (hovered is not null) Nearest<IScrollReceiver>(hovered.Find<CanvasRect>())?.Get<IScrollReceiver>().Scrolled(notches);
    }

    private void Hover(SceneObject? target)
    {
        if (target == hovered) return;
        Send<IPointerReceiver>(hovered, static (receiver, pointer) => receiver.PointerLeft(pointer));
        hovered = target;
        Send<IPointerReceiver>(hovered, static (receiver, pointer) => receiver.PointerEntered(pointer));
    }

    private void Press(CanvasRect? catcher)
    {
        (pressed, dragged, pressedAt, delta) = (hovered, Nearest<IDragReceiver>(catcher), position, default);
        Send<IPointerReceiver>(pressed, static (receiver, pointer) => receiver.PointerDown(pointer));
    }

    private void Drag()
    {
        if (dragged is null) return;
        if (pressed is not null && pressed != dragged)
        {
            // In a window 1000 pixels tall the pressed control keeps the press for the first 15
            // pixels. Beyond that it gets PointerUp, and clearing it rules out a click.
            if (Vector2.Distance(position, pressedAt) < DragThreshold * Canvas.WindowSize.Y) return;
            Send<IPointerReceiver>(pressed, static (receiver, pointer) => receiver.PointerUp(pointer));
            pressed = null;
        }

        isDragging = true;
        Send<IDragReceiver>(dragged, static (receiver, pointer) => receiver.Dragged(pointer));
    }

    private void Release(bool isClick)
    {
        // Copied first, so that the fields are already clear when the receivers are told.
        var (held, moved) = (pressed, isDragging ? dragged : null);
        (pressed, dragged, isDragging) = (null, null, false);
        Send<IPointerReceiver>(held, static (receiver, pointer) => receiver.PointerUp(pointer));
        if (isClick) Send<IPointerReceiver>(held, static (receiver, pointer) => receiver.PointerClicked(pointer));
        Send<IDragReceiver>(moved, static (receiver, pointer) => receiver.DragEnded(pointer));
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> tell)
    {
        // The active state and the count are read again each turn, because a receiver may switch
        // its object off or change its components.
        for (var i = 0; target is { IsActive: true } && i < target.Components.Count; i++)
        {
            if (target.Components[i] is { Enabled: true } and T receiver) tell(receiver, new(id, position, delta));
        }
    }

    private static SceneObject? Nearest<T>(CanvasRect? rect) where T : class
    {
        while (rect is not null && rect.SceneObject.Find<T>() is null) rect = rect.Parent;
        return rect?.SceneObject;
    }
}
