/*
 * An interaction raises the lid through the animator, and the lid's animation in turn frees the
 * contents. OpenChest shuts off the chest's own collider and outline at once, while
 * preventViewCollider stays on until the OpenComplete event arrives.
 */
using Talvore.Animation;
using Talvore.Audio;

namespace Talvore.Interactable;

public sealed class Chest : Component
{
    public const string Open = "Open";
    /// <summary>
    /// Has to match the event name in the lid's animation, or the contents stay blocked.
    /// </summary>
    public const string OpenComplete = "OpenComplete";

    public required InteractableObject interactableObject;
    public required Animator animator;
    public required Collider selfCollider;

    /// <summary>Keeps the player's hand off the contents until the lid is up.</summary>
    public required Collider preventViewCollider;

    public required OutlineHighlight outline;
    public required AnimationEventHandler animationEventHandler;
    public required AudioPlayerPreset audioPreset;

    public void OpenChest()
    {
        MoveLid(isOpen: true);
        selfCollider.Enabled = false;
        outline.Enabled = false;
    }

    public void CloseChest() => MoveLid(isOpen: false);

    protected override void WhenCreated()
    {
        interactableObject.OnGetInteracted += OpenChest;
        // The lambda is kept in no field, so WhenDestroyed clears the event's whole list instead
        // of removing this one listener.
        animationEventHandler.AddListenerToEvent(OpenComplete, () => preventViewCollider.Enabled = false);
        preventViewCollider.Enabled = true;
    }

    protected override void WhenDestroyed()
    {
        interactableObject.OnGetInteracted -= OpenChest;
        animationEventHandler.RemoveAllListenersFromEvent(OpenComplete);
    }

    private void MoveLid(bool isOpen)
    {
        animator.SetFlag(Open, isOpen);
        audioPreset.TryPlayWithSource();
    }
}
