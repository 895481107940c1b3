/*
 * Casts a ray through the middle of the screen and keeps the thing it meets as the focus, with its
 * outline and prompts. TryShowInteractable sets the focus, and the other two Try methods act on
 * it: TryTakeInteractable starts the delayed Take for pickups, and TryPromptInteractable uses
 * things in place at once. Both read a press of the present frame, so a frame without a call can
 * miss one. Release undoes what gaining the focus did, and LoseFocus also hides the prompts.
 */
using Talvore.Audio;
using Talvore.InputSystem;
using Talvore.Interactable;
using Talvore.Mobile.InputSystem;
using Talvore.UI;

namespace Talvore.Player;

/// <summary>Finds the thing in the middle of the screen, and takes or uses it.</summary>
public sealed class PlayerInteraction : Component
{
    /// <summary>The present length of the ray, which is cut short while something that needs closeness is in focus.</summary>
    public float interactLongDistance = 3;

    public float interactCloseDistance = 1;
    /// <summary>
    /// The normal length, which Release copies back into interactLongDistance; it must be set
    /// before a close-distance thing loses the focus.
    /// </summary>
    public float interactLongDistanceTemp;
    public Vector3 screenCenter = new(0.5f);
    public bool canInteract;
    public bool isInteracting;

    /// <summary>Seconds from reaching for a pickup to having it.</summary>
    public float autoInteractTime = 0.15f;

    [Inject] private PlayerInputSystem playerInputSystem = null!;
    [Inject] private UIMobileInput uIMobileInput = null!;
    [Inject] private PlayerInteractionSorter sorter = null!;
    [Inject] private PlayerFirstPersonAudio personAudio = null!;
    [Inject] private HandPromptsWidget handPromptsWidget = null!;

    /// <summary>
    /// Written by IsAnyInteractable and read by IsWithinReach, so it is as old as the last ray.
    /// </summary>
    private float currentDistance;
    private InteractableObject? currentInteractableObject;

    public event Action<InteractableType>? OnInteractableTake;

    public required int InteractableLayer { get; init; }

    /// <summary>The thing in focus, unless it went with its level.</summary>
    public InteractableObject? Focus => currentInteractableObject is { IsDestroyed: false } focus ? focus : null;

    private bool IsInteractPressed => playerInputSystem.InteractInputActionWasPressedThisFrame();

    public void EnableInteraction() => canInteract = true;

    /// <summary>
    /// Stops new focus, takes and uses; prompts already shown and a Take under way go on.
    /// </summary>
    public void DisableInteraction() => canInteract = false;

    public void HideInteractableHand() => uIMobileInput.TryHideInteract();

    public void TryShowInteractable()
    {
        if (!canInteract) return;
        if (!IsAnyInteractable(out var hit))
        {
            if (currentInteractableObject is not null) LoseFocus();
            return;
        }

        if (hit.Collider.SceneObject.Find<InteractableObject>() is not { } thing || !IsWithinReach(thing)) return;
        // A prompt passes although it is in focus already: using it hides the hand but keeps the
        // focus, and the hand has to come back.
        if (thing == Focus && !thing.IsPrompt) return;
        var isNew = thing != Focus;
        if (isNew)
        {
            // Read before Release, which clears the focus. Release in turn comes before the ray is
            // shortened for the new thing, or it would undo that.
            var isOutlined = Focus is null || !thing.IsPrompt;
            Release();
            currentInteractableObject = thing;
            if (isOutlined) thing.TryEnableOutline();
            // With lengths 3 and 1, a close thing at 0.9 gets the focus and cuts the ray to 1; at
            // 1.2 the ray then misses it and the focus goes.
            if (thing.IsCloseDistance) interactLongDistance = interactCloseDistance;
        }

        // Showing it again starts its fade anew, and it would never get bright.
        if (isNew || !handPromptsWidget.IsShown) handPromptsWidget.Show(showGrabImage: !uIMobileInput.ShowMobileUI);
        if (thing.IsAutoPickup) HideInteractableHand();
        else uIMobileInput.TryShowInteract();
    }

    public void TryTakeInteractable()
    {
        if (!canInteract || isInteracting || Focus is not { IsPrompt: false } pickup || !IsWithinReach(pickup)) return;
        if ((IsInteractPressed || pickup.IsAutoPickup) && IsAnyInteractable(out _)) Take().RunFor(this);
    }

    public void TryPromptInteractable()
    {
        if (!canInteract || !IsInteractPressed || !IsAnyInteractable(out _)) return;
        if (Focus is not { IsPrompt: true } thing || !IsWithinReach(thing)) return;
        thing.InvokeOnGetInteracted();
        HidePrompts();
    }

    private bool IsAnyInteractable(out RayHit hit)
    {
        var (origin, direction) = SightLine.From(screenCenter);
        // InteractableLayer is a layer's number, not a mask: 8 becomes 256.
        var triggerLayers = 1 << InteractableLayer;
        var hasHit = Physics.Ray(origin, direction, interactLongDistance, out hit, Physics.RayLayers, triggerLayers);
        currentDistance = hit.Distance;
        // A hit on another layer, such as a wall in between, counts as nothing found.
        return hasHit && hit.Collider.SceneObject.Layer == InteractableLayer;
    }

    private bool IsWithinReach(InteractableObject thing) => !thing.IsCloseDistance || currentDistance <= interactCloseDistance;

    private async FrameTask Take()
    {
        isInteracting = true;
        try
        {
            await Wait.Seconds(autoInteractTime);

            // The look may have wandered meanwhile, and a door is not to be pocketed.
            if (Focus is not { IsPrompt: false } pickup) return;
            OnInteractableTake?.Invoke(pickup.InteractableType);
            personAudio.PlayPickupItemAudio();
            sorter.CollectInteractableObject(pickup);
            pickup.InvokeOnGetInteracted();
            pickup.TryDisable();
            LoseFocus();
        }
        finally
        {
            // The early return and an exception in a listener pass here too; otherwise nothing
            // could be taken again.
            isInteracting = false;
        }
    }

    private void LoseFocus()
    {
        Release();
        HidePrompts();
    }

    private void Release()
    {
        // Tests the field and not Focus, so that a close thing destroyed with its level still
        // gives the ray its length back.
        if (currentInteractableObject?.IsCloseDistance == true) interactLongDistance = interactLongDistanceTemp;
        Focus?.TryDisableOutline();
        currentInteractableObject = null;
    }

    private void HidePrompts()
    {
        handPromptsWidget.Hide();
        HideInteractableHand();
    }
}
