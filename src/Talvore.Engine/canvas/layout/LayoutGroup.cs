namespace Talvore.Engine;

/// <summary>Places its object's active children, every frame, and makes its own rectangle as tall as they need.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<CanvasRect> items = [];

    public float Gap { get; init; }

    /// <summary>Lays out every group at and below the rectangle now, without waiting for the end of the frame.</summary>
    public static void Rebuild(CanvasRect rect)
    {
        foreach (var child in rect.Transform.Children)
        {
            if (child.SceneObject.Find<CanvasRect>() is { } below) Rebuild(below);
        }

        rect.SceneObject.Find<LayoutGroup>()?.Arrange();
    }

    public void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].SceneObject is { IsActiveSelf: true } child && child.Find<CanvasRect>() is { } item) items.Add(item);
        }

        var rect = SceneObject.Get<CanvasRect>();
        rect.SizeDelta = rect.SizeDelta with { Y = Place(items, rect.Size.X) };
    }

    /// <summary>Returns the height that the items take.</summary>
    protected abstract float Place(List<CanvasRect> items, float width);

    protected override void WhenEnabled() => Arrange();

    protected override void LateFrame() => Arrange();
}
