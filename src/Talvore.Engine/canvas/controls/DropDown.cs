namespace Talvore.Engine;

/// <summary>One of several options, by index. Its list opens over everything else on the canvas.</summary>
public sealed class DropDown : ValueControl<int>
{
    private CanvasRect? shield;

    public required Label Caption { get; init; }

    /// <summary>Fills a row of the open list, given its text and whether it is the chosen one, and returns the row's button.</summary>
    public required Func<CanvasRect, string, bool, Button> BuildRow { get; init; }

    public List<string> Options { get; init; } = [];

    public bool IsOpen => shield is not null;

    public override void PointerClicked(PointerEvent pointer)
    {
        if (Answers && !IsOpen && Rect.Canvas is { } canvas) Open(canvas.Rect);
    }

    protected override int Limit(int newValue) => Math.Clamp(newValue, 0, Math.Max(Options.Count - 1, 0));

    protected override void Show() => Caption.Text = Value < Options.Count ? Options[Value] : "";

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Close();
    }

    private void Open(CanvasRect root)
    {
        shield = root.Child("Open list");
        shield.Add(new Button()).Clicked += Close;
        var own = new Area(root.ScreenToLocal(Rect.ScreenArea.Min), root.ScreenToLocal(Rect.ScreenArea.Max));
        var top = MathF.Max(own.Min.Y, root.Area.Min.Y + own.Size.Y * Options.Count);
        foreach (var (index, option) in Options.Index())
        {
            var row = shield.Child(option).Place(Anchor.Centre, new(own.Min.X, top - own.Size.Y * index), own.Size, Anchor.TopLeft);
            BuildRow(row, option, index == Value).Clicked += () =>
            {
                Close();
                Value = index;
            };
        }
    }

    private void Close()
    {
        shield?.SceneObject.SetActive(false);
        shield?.SceneObject.Destroy();
        shield = null;
    }
}
