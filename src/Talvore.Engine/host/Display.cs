namespace Talvore.Engine;

/// <summary>The surface that the game is drawn on, in pixels, with Y running upward.</summary>
public static class Display
{
    private static readonly Vector2 FirstSize = new(1280, 720);

    static Display() => Statics.OnReset(() => (Size, SafeInsets, TargetFrameRate) = (FirstSize, Vector4.Zero, 60));

    public static Vector2 Size { get; set; } = FirstSize;

    /// <summary>The margins that a notch or a rounded corner hides: left, bottom, right, top.</summary>
    public static Vector4 SafeInsets { get; set; }

    /// <summary>Frames a second that the window paces itself to; 0 or less leaves it unpaced.</summary>
    public static int TargetFrameRate { get; set; } = 60;
}
