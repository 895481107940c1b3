using Talvore.Interactable;
using Vorniq.Pagewright;

namespace Talvore.InLevel;

/// <summary>The level's readable book.</summary>
public sealed class BookHolder : Component
{
    /// <summary>What the reading camera follows.</summary>
    public required Transform LookAtTransform { get; set; }

    public required BookController Controller { get; set; }
    public required InteractableObject interactableObject;

    /// <summary>The player asked to read.</summary>
    public event Action? OnBookRead;

    public void InvokeOnBookRead() => OnBookRead?.Invoke();

    protected override void WhenCreated() => interactableObject.OnGetInteracted += InvokeOnBookRead;

    protected override void WhenDestroyed() => interactableObject.OnGetInteracted -= InvokeOnBookRead;
}
