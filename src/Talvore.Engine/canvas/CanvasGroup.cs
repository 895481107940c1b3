namespace Talvore.Engine;

/// <summary>Fades, locks or lets the pointer through everything at and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While off, the controls still catch the pointer but do not answer.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool CatchesPointer { get; set; } = true;
}
