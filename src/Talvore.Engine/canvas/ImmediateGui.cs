namespace Talvore.Engine;

/// <summary>Text over everything, for developers. A label shows for the one frame in which it is asked for.</summary>
public static class ImmediateGui
{
    private const int OverEveryCanvas = 1000;

    private static readonly List<Label> Labels = [];
    private static Canvas? canvas;
    private static int used;

    static ImmediateGui()
    {
        FrameLoop.Hook(FrameStage.Late, HideUnused);
        Statics.OnReset(Forget);
    }

    /// <param name="corner">The top left one, in pixels from the window's top left.</param>
    /// <param name="style">Its size is in pixels.</param>
    public static void Label(Vector2 corner, Vector2 size, string text, TextStyle style, Color color)
    {
        if (canvas is null or { IsDestroyed: true })
        {
            Forget();
            canvas = Canvas.Create(nameof(ImmediateGui), OverEveryCanvas);
            Scene.Active.Add(canvas.SceneObject);
        }

        if (used == Labels.Count) Labels.Add(canvas.Rect.Child("Label").Add(new Label()));
        var label = Labels[used++];
        label.Rect.Place(Anchor.TopLeft, corner * new Vector2(1, -1) / canvas.Scale, size / canvas.Scale);
        (label.Enabled, label.Text, label.Color, label.Style) =
            (true, text, color, style with { Size = style.Size / canvas.Scale, ShrinksTo = 1 });
    }

    private static void HideUnused()
    {
        for (var i = used; i < Labels.Count; i++) Labels[i].Enabled = false;
        used = 0;
    }

    private static void Forget()
    {
        Labels.Clear();
        (canvas, used) = (null, 0);
    }
}
