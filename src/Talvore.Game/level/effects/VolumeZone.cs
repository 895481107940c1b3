/*
 * Fades the weight of a post-processing volume up and down, switching the volume on before a
 * fade-in and off after a fade-out. The trigger goes through OnEnterEffect and OnExitEffect, which
 * also invoke their event lists and kill the opposite fade; Play and Exit only fade.
 */
using Talvore.ExtensionMethod;

namespace Talvore.InLevel;

/// <summary>A change of the picture's colours that fades in and out: by its own trigger, by an arena, or as a level effect.</summary>
public sealed class VolumeZone : Component, ILevelEffect, ITriggerEnter, ITriggerExit
{
    public required PostVolume volume;
    public float transitionTime = 1;

    /// <summary>The weight that a fade-in starts from.</summary>
    public float onEnterWeight = 0.01f;

    /// <summary>The weight that a fade-out ends at.</summary>
    public float onExitWeight = 0.01f;

    public bool isAutoDisable;
    public float autoDisableDuration = 2;
    public bool hasTrigger = true;
    public Collider? selfCollider;
    public bool disableOnCreation = true;
    public EventList OnBeforeStart = [];
    public EventList OnEnterCollision = [];
    public EventList OnExitCollision = [];

    private Tween? onEnter, onExit;

    public void Play() => FadeIn().WhenDone(() =>
    {
        // The delay starts when the fade-in is done: with 1 second of transition and a delay of 2,
        // the fade-out begins at 3 seconds. By the trigger it is counted from the entry instead.
        if (isAutoDisable) Tweens.After(this, autoDisableDuration, Exit);
    });

    public void Exit() => FadeOut();

    public void OnEnterEffect()
    {
        OnEnterCollision.Invoke();
        // A fade-out still running would pull against the new fade and switch the volume off at
        // its end.
        onExit?.Kill();
        onEnter = FadeIn();
    }

    public void OnExitEffect()
    {
        OnExitCollision.Invoke();
        onEnter?.Kill();
        onExit = FadeOut();
    }

    public void WhenTriggerEntered(Collider other)
    {
        if (!other.IsPlayer()) return;
        OnEnterEffect();
        if (!isAutoDisable) return;
        // Stops another entry from starting a second timer; nothing in this class turns the
        // collider on again, so the trigger works once.
        selfCollider?.Enabled = false;
        Tweens.After(this, autoDisableDuration, OnExitEffect);
    }

    public void WhenTriggerLeft(Collider other)
    {
        if (other.IsPlayer()) OnExitEffect();
    }

    protected override void WhenCreated()
    {
        OnBeforeStart.Invoke();
        if (disableOnCreation) (volume.Weight, volume.Enabled) = (0, false);
    }

    private Tween FadeIn()
    {
        (volume.Enabled, volume.Weight) = (true, onEnterWeight);
        return volume.DOWeight(1, transitionTime);
    }

    /// <summary>
    /// Starts from whatever weight the volume has, so an interrupted fade-in turns back without a
    /// jump.
    /// </summary>
    private Tween FadeOut() => volume.DOWeight(onExitWeight, transitionTime).WhenDone(() => volume.Enabled = false);
}
