/*
 * Relays entry and exit of the puzzle to listeners. The interactable calls InvokeOnEnter from
 * creation to destruction, while InvokeOnExit and the switches for the collider and the particles
 * wait for a caller; entering does not change those two by itself.
 */
using Talvore.Interactable;

namespace Talvore.InLevel;

/// <summary>The way into and out of the level's rope puzzle.</summary>
public sealed class MinigameRopeFindPathHolder : Component
{
    /// <summary>What the puzzle's camera follows.</summary>
    public required Transform LookAtTransform { get; set; }

    public required InteractableObject interactableObject;
    public required Collider interactableCollider;
    public required SceneObject particlesParent;

    /// <summary>The player asked to try the puzzle.</summary>
    public event Action? OnEnter;

    public EventList OnEnterEvent { get; set; } = [];
    public EventList OnExitEvent { get; set; } = [];

    public void InvokeOnEnter()
    {
        // Listeners in code are told before those of the event list.
        OnEnter?.Invoke();
        OnEnterEvent.Invoke();
    }

    public void InvokeOnExit() => OnExitEvent.Invoke();

    public void OpenInteractableCollider() => interactableCollider.Enabled = true;

    public void CloseInteractableCollider() => interactableCollider.Enabled = false;

    public void OpenParticlesParent() => particlesParent.SetActive(true);

    public void CloseParticlesParent() => particlesParent.SetActive(false);

    protected override void WhenCreated() => interactableObject.OnGetInteracted += InvokeOnEnter;

    /// <summary>
    /// The interactable may outlive this component, and would otherwise still call it.
    /// </summary>
    protected override void WhenDestroyed() => interactableObject.OnGetInteracted -= InvokeOnEnter;
}
