namespace Talvore.Engine;

/// <summary>
/// A window on taller content, moved by dragging and by the wheel. The content hangs from the top: its anchored Y is the scroll.
/// </summary>
public sealed class ScrollView : Component, IPointerReceiver, IDragReceiver, IScrollReceiver
{
    private const float NotchDistance = 90;
    private const float GlideFriction = 5;
    private const float SpeedSmoothing = 20;
    private const float RestingSpeed = 5;

    private float speed, draggedThisFrame;
    private bool isDragged;

    public event Action? Pressed;

    public required CanvasRect Content { get; init; }

    /// <summary>Shows, along its parent, which part of the content is in view. Hidden when all of it is.</summary>
    public CanvasRect? Thumb { get; init; }

    public CanvasRect Viewport => Content.Parent!;

    /// <summary>How far the content can move.</summary>
    public float Reach => MathF.Max(Content.Size.Y - Viewport.Size.Y, 0);

    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Reach) };
    }

    public void PointerDown(PointerEvent pointer)
    {
        speed = 0;
        Pressed?.Invoke();
    }

    public void Dragged(PointerEvent pointer)
    {
        var distance = (Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta)).Y;
        Offset += distance;
        draggedThisFrame += distance;
        isDragged = true;
    }

    public void DragEnded(PointerEvent pointer) => isDragged = false;

    public void Scrolled(float notches)
    {
        PointerDown(default);
        Offset -= notches * NotchDistance;
    }

    protected override void WhenDisabled() => (speed, isDragged) = (0, false);

    protected override void LateFrame()
    {
        var seconds = Clock.RealDelta;
        if (!isDragged) speed *= MathF.Abs(speed) > RestingSpeed ? 1 - Maths.Damping(GlideFriction, seconds) : 0;
        else if (seconds > 0) speed = float.Lerp(speed, draggedThisFrame / seconds, Maths.Damping(SpeedSmoothing, seconds));
        Offset += isDragged ? 0 : speed * seconds;
        draggedThisFrame = 0;

        if (Thumb?.Parent is not { } track) return;
        track.SceneObject.SetActive(Reach > 0);
        if (Reach > 0) Thumb.Span(new(0, (Reach - Offset) / Content.Size.Y), new(1, 1 - Offset / Content.Size.Y));
    }
}
