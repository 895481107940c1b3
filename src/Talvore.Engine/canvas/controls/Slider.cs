namespace Talvore.Engine;

/// <summary>A value between two ends, from left to right. Set the ends before the value.</summary>
public sealed class Slider : ValueControl<float>, IDragReceiver
{
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Stretched across its parent up to the value.</summary>
    public CanvasRect? Fill { get; init; }

    /// <summary>Anchored across its parent at the value.</summary>
    public CanvasRect? Handle { get; init; }

    public override void PointerDown(PointerEvent pointer)
    {
        base.PointerDown(pointer);
        Dragged(pointer);
    }

    public void Dragged(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Rect;
        if (Answers) Value = float.Lerp(Min, Max, track.Area.ShareOf(track.ScreenToLocal(pointer.Position)).X);
    }

    protected override float Limit(float newValue) => float.IsNaN(newValue) ? Min : MathF.Max(Min, MathF.Min(newValue, Max));

    protected override void Show()
    {
        var share = Maths.Fraction(Min, Max, Value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
