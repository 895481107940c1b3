namespace Talvore.Engine;

/// <summary>Something drawn in its object's <see cref="CanvasRect"/>.</summary>
public abstract class Drawable : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>. Controls show hovering and pressing through it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds light instead of covering.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Keeps the pointer from whatever lies under it, even while it is transparent.</summary>
    public bool CatchesPointer { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public CanvasRect Rect => SceneObject.Get<CanvasRect>();

    /// <summary>Called only when it can be seen, and never without a window.</summary>
    protected internal abstract void Draw(CanvasDrawList list, Area area);
}

/// <summary>A component that shades the corners of whatever its object draws.</summary>
public interface ICornerShader
{
    /// <param name="share">Where the corner lies across the rectangle, from 0 to 1.</param>
    Color Shade(Vector2 share);
}
