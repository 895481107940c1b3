namespace Talvore.Engine;

/// <summary>Top to bottom. Each child fills the width and keeps its own height.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    protected override float Place(List<CanvasRect> items, float width)
    {
        var depth = 0f;
        foreach (var item in items)
        {
            item.SceneObject.Find<LayoutGroup>()?.Arrange();
            item.Place(Anchor.Top, new(0, -depth), new(width, item.SizeDelta.Y));
            depth += item.SizeDelta.Y + Gap;
        }

        return MathF.Max(depth - Gap, 0);
    }
}
