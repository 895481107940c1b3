namespace Talvore.UI.Widget;

/// <summary>A view whose controls are wired while it is enabled, and cleared of all handlers when it is disabled.</summary>
public abstract class AbstractWidget : Component
{
    private Action? unwire;

    protected void Wire(Button button, Action handler)
    {
        button.Clicked += handler;
        unwire += button.ClearHandlers;
    }

    protected void Wire<T>(ValueControl<T> control, Action<T> handler) where T : struct, IEquatable<T>
    {
        control.Changed += handler;
        unwire += control.ClearHandlers;
    }

    protected void Unwire()
    {
        unwire?.Invoke();
        unwire = null;
    }

    protected override void WhenDisabled() => Unwire();
}
