namespace Talvore.Editor;

/// <summary>The frame time at the top right of the screen, for a scene that has no canvas.</summary>
public sealed class ShowFPSGUI : FrameTimeDisplay
{
    private static readonly Color Cyan = new(0, 1, 1);

    public int targetFrameRate = 60;
    public bool canSetTargetFrameRate;

    protected override void WhenCreated()
    {
        if (canSetTargetFrameRate) Display.TargetFrameRate = targetFrameRate;
    }

    protected override void Show(string text)
    {
        var height = (int)Display.Size.Y;
        var style = new TextStyle(height * 2 / 70) { Align = TextAlign.Right, Level = TextLevel.Top };
        ImmediateGui.Label(Vector2.Zero, new Vector2(Display.Size.X, height * 2 / 100), $"\n{text}", style, Cyan);
    }
}
