namespace Talvore.Engine;

public enum AntiAliasing { None, Morphological }

/// <summary>The eye through which the world is drawn. It looks along +Z.</summary>
public sealed class Viewer : Component
{
    public static Viewer? Main => Stage.Latest(Stage.Viewers);

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 300;

    /// <summary>A bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>A bit for each layer that is drawn in front of the world, so that it never sinks into a wall.</summary>
    public int HeldLayers { get; set; }

    /// <summary>A field of view of their own for the held layers.</summary>
    public float? HeldFieldOfView { get; set; }

    public bool HasPostProcessing { get; set; } = true;
    public AntiAliasing AntiAliasing { get; set; } = AntiAliasing.Morphological;

    public Eye Eye => new(Transform.Position, Transform.Right, Transform.Up, Transform.Forward);

    private float PixelsPerSlope => Display.Size.Y / 2 / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);

    /// <summary>Pixels from the bottom left, and as Z the metres ahead, which are negative behind.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = (point - Transform.Position).Rotated(Transform.Rotation.Inverse());
        var slope = local.Z == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / local.Z;
        return new(Display.Size / 2 + slope * PixelsPerSlope, local.Z);
    }

    /// <summary>The direction in the world of the ray through a pixel.</summary>
    public Vector3 ScreenDirection(Vector2 pixel) =>
        new Vector3(pixel - Display.Size / 2, PixelsPerSlope).Unit().Rotated(Transform.Rotation);

    protected override void WhenEnabled() => Stage.Viewers.Add(this);

    protected override void WhenDisabled() => Stage.Viewers.Remove(this);
}
