/*
 * Turns an interaction into one OnCollected report and then hides the heart; until Setup is
 * called, interactions go unheard.
 */
using Talvore.Interactable;

namespace Talvore.InLevel;

/// <summary>One of the hearts that a <see cref="CrystalHeartDoor"/> asks for.</summary>
public sealed class CrystalHeartCollectable : Component
{
    public required InteractableObject interactableObject;

    public event Action<CrystalHeartType>? OnCollected;

    public required CrystalHeartType SelfType { get; set; }

    public void Setup() => interactableObject.OnGetInteracted += Collect;

    private void Collect()
    {
        OnCollected?.Invoke(SelfType);
        SceneObject.SetActive(false);
        // With the handler removed, a further interaction reports nothing unless Setup runs again.
        interactableObject.OnGetInteracted -= Collect;
    }
}
