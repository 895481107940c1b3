/*
 * Both directions go through Throw, which keeps the collider on only while the lever is not
 * pulled. Creation chooses between two cases: a single-use lever already used is thrown at once,
 * and any other waits for the interaction.
 */
using Talvore.InLevel;
using Talvore.Tools;

namespace Talvore.Interactable;

/// <summary>Is pulled once, and is found pulled on every later visit.</summary>
public sealed class Lever : Component
{
    public const string Open = "Open";

    public required Animator animator;
    public required SingleAudioPlayer audioPlayer;
    public required InteractableObject interactableObject;
    public required SingleUse singleUse;
    public required Collider interactableCollider;

    public void OpenLever() => Throw(isOpen: true);

    public void CloseLever() => Throw(isOpen: false);

    protected override void WhenCreated()
    {
        if (singleUse.IsSingleUseAndAlreadyUsed()) OpenLever();
        else interactableObject.OnGetInteracted += OpenLever;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also suits a lever that was
    /// found pulled.
    /// </summary>
    protected override void WhenDestroyed() => interactableObject.OnGetInteracted -= OpenLever;

    private void Throw(bool isOpen)
    {
        audioPlayer.Play();
        animator.SetFlag(Open, isOpen);
        interactableCollider.Enabled = !isOpen;
    }
}
