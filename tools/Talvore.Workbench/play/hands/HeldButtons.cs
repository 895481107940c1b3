namespace Talvore.Workbench;

/// <summary>The buttons of a device that are down. Each frame says afresh which are, and the rest are let go.</summary>
internal sealed class HeldButtons<TButton>(Action<TButton, bool> feed) where TButton : notnull
{
    private readonly HashSet<TButton> down = [], next = [];

    public bool IsDown(TButton button) => down.Contains(button);

    public void Hold(TButton button) => next.Add(button);

    /// <summary>Asked for in every frame, it presses again and again.</summary>
    public void Tap(TButton button)
    {
        if (!down.Contains(button)) next.Add(button);
    }

    public void Feed()
    {
        foreach (var button in down)
            if (!next.Contains(button)) feed(button, false);
        foreach (var button in next) feed(button, true);
        down.Clear();
        down.UnionWith(next);
        next.Clear();
    }
}
