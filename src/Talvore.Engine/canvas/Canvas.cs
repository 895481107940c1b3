namespace Talvore.Engine;

public enum CanvasMode
{
    /// <summary>Fills the window, over the finished picture.</summary>
    Overlay,

    /// <summary>Fills the window, over the picture but under every overlay.</summary>
    Camera,

    /// <summary>Lies in its object's XY plane, read along +Z. It is never hidden by the world and takes no pointer.</summary>
    World,
}

/// <summary>The root of a tree of rectangles. Y runs upward.</summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Stack = [];

    static Canvas() => Statics.OnReset(Stack.Clear);

    /// <summary>From the lowest to the topmost.</summary>
    public static IReadOnlyList<Canvas> Showing => Stack;

    public CanvasMode Mode
    {
        get;
        set
        {
            field = value;
            if (Stack.Remove(this)) TakePlace();
        }
    }

    /// <summary>Among canvases of one mode, a higher one lies on top.</summary>
    public int Order { get; init; }

    /// <summary>In the window, the canvas is scaled until this just fits, and is larger along the other axis.</summary>
    public Vector2 DesignSize { get; init; } = new(1920, 1080);

    /// <summary>Who looks at a canvas in the world; the main viewer when unset.</summary>
    public Viewer? Viewer { get; set; }

    public CanvasRect Rect => SceneObject.Get<CanvasRect>();

    /// <summary>Window pixels to a canvas unit.</summary>
    public float Scale => Mode == CanvasMode.World ? 1 : MathF.Min(WindowSize.X / DesignSize.X, WindowSize.Y / DesignSize.Y);

    internal static Vector2 WindowSize => Vector2.Max(Display.Size, Vector2.One);

    internal Area Area => Area.Around(default, Mode == CanvasMode.World ? DesignSize : WindowSize / Scale);

    internal Matrix3x2 ToScreen =>
        Mode == CanvasMode.World ? ProjectedPlane() : new(Scale, 0, 0, Scale, WindowSize.X / 2, WindowSize.Y / 2);

    public static Canvas Create(string name, int order = 0) => CanvasRect.Create(name).Add(new Canvas { Order = order });

    /// <summary>A canvas of <paramref name="size"/> units that is <paramref name="metresWide"/> in the world.</summary>
    public static Canvas InWorld(SceneObject holder, Vector2 size, float metresWide)
    {
        holder.Transform.LocalScale = new(metresWide / size.X);
        return holder.Add(new CanvasRect()).Add(new Canvas { Mode = CanvasMode.World, DesignSize = size });
    }

    protected override void WhenEnabled() => TakePlace();

    protected override void WhenDisabled() => Stack.Remove(this);

    private void TakePlace()
    {
        var above = Stack.FindIndex(other => other.Mode < Mode || (other.Mode == Mode && other.Order > Order));
        Stack.Insert(above < 0 ? Stack.Count : above, this);
    }

    // Small and seen from the front, so foreshortening across the canvas is left out.
    private Matrix3x2 ProjectedPlane()
    {
        if ((Viewer ?? Viewer.Main) is not { } viewer) return default;
        var centre = viewer.WorldToScreen(Transform.Position);
        if (centre.Z <= 0) return default;
        var right = viewer.WorldToScreen(Transform.ToWorld(Vector3.UnitX)) - centre;
        var up = viewer.WorldToScreen(Transform.ToWorld(Vector3.UnitY)) - centre;
        return new(right.X, right.Y, up.X, up.Y, centre.X, centre.Y);
    }
}
