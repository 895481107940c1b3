namespace Talvore.InLevel;

/// <summary>The level's readable book.</summary>
public sealed class BookHolder : Component
{
    public required BookController Controller { get; set; }

    /// <summary>What the reading camera follows.</summary>
    public required Transform LookAtTransform { get; set; }

    /// <summary>The player asked to read.</summary>
    public event Action? OnBookRead;

    public void InvokeOnBookRead() => OnBookRead?.Invoke();
}
