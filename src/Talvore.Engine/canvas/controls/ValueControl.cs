namespace Talvore.Engine;

/// <summary>A control that holds a value and tells of every change, whether a hand or code made it.</summary>
public abstract class ValueControl<T> : CanvasControl where T : struct, IEquatable<T>
{
    private T value;

    public event Action<T>? Changed;

    public T Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetQuietly(value);
            if (!before.Equals(this.value)) Changed?.Invoke(this.value);
        }
    }

    public void SetQuietly(T newValue)
    {
        value = Limit(newValue);
        Show();
    }

    public void ClearHandlers() => Changed = null;

    protected virtual T Limit(T newValue) => newValue;

    protected abstract void Show();

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Show();
    }
}
