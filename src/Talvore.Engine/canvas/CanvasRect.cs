namespace Talvore.Engine;

/// <summary>
/// An object's rectangle on a canvas, hung between two anchors in its parent's rectangle. It fills the parent until it is placed.
/// The object's transform gives its position from the anchors, its scale and its turn about Z.
/// </summary>
public sealed class CanvasRect : Component
{
    public Vector2 AnchorMin { get; set; } = Vector2.Zero;
    public Vector2 AnchorMax { get; set; } = Vector2.One;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>How much larger it is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>What lies below it is neither drawn nor hit outside it.</summary>
    public bool Clips { get; set; }

    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.AsVector2();
        set => Transform.LocalPosition = new(value, 0);
    }

    public CanvasRect? Parent => Transform.Parent?.SceneObject.Find<CanvasRect>();
    public Canvas? Canvas => Parent is { } parent ? parent.Canvas : SceneObject.Find<Canvas>();
    public Vector2 Size => Area.Size;

    /// <summary>In its own units, measured from its pivot.</summary>
    public Area Area => Parent is { } parent ? AreaIn(parent.Area) : SceneObject.Find<Canvas>()?.Area ?? AreaIn(default);

    /// <summary>In window pixels.</summary>
    public Area ScreenArea => Area.Transformed(ToScreen);

    /// <summary>The pivot in window pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => AnchoredPosition += Parent is { } parent ? parent.ScreenToLocal(value) - parent.ScreenToLocal(ScreenPosition) : default;
    }

    private Matrix3x2 ToScreen =>
        Parent is { } parent ? PlacementIn(parent.Area) * parent.ToScreen : SceneObject.Find<Canvas>()?.ToScreen ?? Matrix3x2.Identity;

    /// <summary>A loose object that fills whatever it is put under.</summary>
    public static CanvasRect Create(string name) => new SceneObject(name).Add(new CanvasRect());

    /// <summary>A new last child, which is drawn over the earlier ones.</summary>
    public CanvasRect Child(string name) => SceneObject.Child(name).Add(new CanvasRect());

    public T Add<T>(T component) where T : Component => SceneObject.Add(component);

    /// <summary>Gives it a fixed size at one place of its parent. The pivot is the same place of its own.</summary>
    public CanvasRect Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        (AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta) = (anchor, anchor, pivot ?? anchor, position, size);
        return this;
    }

    /// <summary>Makes it fill a share of its parent, less the margins.</summary>
    public CanvasRect Span(Vector2 min, Vector2 max, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (AnchorMin, AnchorMax, SizeDelta) = (min, max, -new Vector2(left + right, bottom + top));
        AnchoredPosition = new Vector2(left, bottom) + SizeDelta * Pivot;
        return this;
    }

    public CanvasRect Inset(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        Span(Vector2.Zero, Vector2.One, left, bottom, right, top);

    /// <summary>A point in window pixels, in this rectangle's units and measured from its pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : default;

    internal Area AreaIn(Area parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        return new(-Pivot * size, (Vector2.One - Pivot) * size);
    }

    internal Matrix3x2 PlacementIn(Area parent)
    {
        var placement = Matrix3x2.CreateScale(Transform.LocalScale.AsVector2());
        var turn = Transform.LocalRotation;
        if (turn.Z != 0) placement *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        placement.Translation = parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) + AnchoredPosition;
        return placement;
    }
}
