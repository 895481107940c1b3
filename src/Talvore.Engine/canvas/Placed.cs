namespace Talvore.Engine;

/// <summary>A rectangle met on a walk down a canvas, with all that its ancestors decide about it.</summary>
internal readonly record struct Placed(CanvasRect Rect, Area Area, Matrix3x2 ToScreen, Area Clip)
{
    public Area ScreenArea => Area.Transformed(ToScreen);
    public int ChildCount => Rect.Transform.Children.Count;

    public static Placed Root(Canvas canvas) => new(canvas.Rect, canvas.Area, canvas.ToScreen, new(default, Canvas.WindowSize));

    /// <summary>Null for a child that is switched off or has no rectangle.</summary>
    public Placed? Child(int index) =>
        Rect.Transform.Children[index].SceneObject is { IsActive: true } child && child.Find<CanvasRect>() is { } rect
            ? new(rect, rect.AreaIn(Area), rect.PlacementIn(Area) * ToScreen, Rect.Clips ? Clip.Within(ScreenArea) : Clip)
            : null;

    public bool Covers(Vector2 pixel) =>
        Clip.Contains(pixel) && Matrix3x2.Invert(ToScreen, out var inverse) && Area.Contains(Vector2.Transform(pixel, inverse));
}
