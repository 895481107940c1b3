/*
 * Lets a finger pick and drag a rectangle on the canvas, and reports the start and the end with
 * the control type. Selection is decided from outside through SetSelected, which only stores the
 * flag and paints the matching colour. Positions are worked out in the canvas's local space, not
 * in screen pixels.
 */
using Talvore.DataAssets;

namespace Talvore.UI;

/// <summary>The stand-in of one touch control on the layout screen, which the player picks and drags.</summary>
public sealed class UIDragMove : Component, IPointerReceiver, IDragReceiver
{
    /// <summary>What is moved; the stand-in's own rectangle when unset.</summary>
    public CanvasRect? target;

    public required HUDTypesEnum hudType;
    public bool useLimit;
    public Vector2 minLimit, maxLimit;

    [Inject] private readonly MainCanvas mainCanvas = null!;
    private CanvasControl? selectable;
    private Vector2 offset;
    private bool isSelected;

    public event Action<HUDTypesEnum>? OnDragStart;

    public event Action<HUDTypesEnum>? OnDragLeave;

    public HUDTypesEnum HUDType => hudType;

    /// <summary>
    /// Falls back to the object's own rectangle once and keeps it in the public field.
    /// </summary>
    private CanvasRect Target => target ??= SceneObject.Get<CanvasRect>();

    public void SetSelected(bool value)
    {
        isSelected = value;
        if (value) ApplySelectedColor();
        else ApplyNormalColor();
    }

    public void ApplySelectedColor() => Paint(colors => colors.Pressed);

    public void ApplyNormalColor() => Paint(colors => colors.Normal);

    public void PointerDown(PointerEvent pointer)
    {
        OnDragStart?.Invoke(hudType);
        // Keeps the gap between finger and anchor, so the control does not jump. Touched at (110,
        // 50) with its anchor at (100, 40), the offset is (10, 10), and a drag to (130, 60) moves
        // it to (120, 50).
        offset = OnCanvas(pointer) - Target.AnchoredPosition;
    }

    public void Dragged(PointerEvent pointer)
    {
        var position = OnCanvas(pointer) - offset;
        Target.AnchoredPosition = useLimit ? Vector2.Clamp(position, minLimit, maxLimit) : position;
    }

    public void PointerUp(PointerEvent pointer)
    {
        if (isSelected) ApplySelectedColor();
    }

    public void DragEnded(PointerEvent pointer) => OnDragLeave?.Invoke(hudType);

    private Vector2 OnCanvas(PointerEvent pointer) => mainCanvas.Canvas.Rect.ScreenToLocal(pointer.Position);

    private void Paint(Func<ControlColors, Color> pick)
    {
        // Looked up at the first paint; while none is found, painting does nothing.
        selectable ??= SceneObject.Find<CanvasControl>();
        selectable?.Target?.Color = pick(selectable.Colors);
    }
}
