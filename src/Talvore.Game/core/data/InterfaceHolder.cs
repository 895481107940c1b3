namespace Talvore.Tools;

/// <summary>A designer's reference to a component that should offer an interface.</summary>
public sealed class InterfaceHolder<T>(Component? value) where T : class
{
    /// <summary>None, with an error logged, when the reference is empty or of the wrong kind.</summary>
    public T? Value
    {
        get
        {
            if (value is T held) return held;
            Log.Error(value is null
                ? "value is null"
                : $"value cannot be cast to {typeof(T).FullName}. It is of type {value.GetType().FullName}");
            return null;
        }
    }
}
