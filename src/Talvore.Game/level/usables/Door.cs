/*
 * One use sets the animator's flag, switches off the collider that belongs to the interaction and
 * plays the sound. OnDoorOpen is raised last, when the opening animation has only been asked for,
 * not finished.
 */
using Talvore.Audio;
using Talvore.Interactable;

namespace Talvore.InLevel;

/// <summary>Opens when used, and stays open for the visit.</summary>
public sealed class Door : Component
{
    public const string Open = "Open";

    public required Animator animator;
    public required AudioPlayerPreset audioPlayerPreset;
    public required InteractableObject interactableObject;
    public required Collider interactableCollider;

    public event Action? OnDoorOpen;

    public void OpenDoor()
    {
        animator.SetFlag(Open, true);
        interactableCollider.Enabled = false;
        audioPlayerPreset.TryPlayWithSource();
        OnDoorOpen?.Invoke();
    }

    protected override void WhenCreated() => interactableObject.OnGetInteracted += OpenDoor;
}
