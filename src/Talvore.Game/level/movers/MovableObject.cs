/*
 * Tweens toMoveTransform out to desiredPosition and back, with events around each trip.
 * MoveToDesired shows the object, slides it out and, with canAutoMoveToInitialDelayed on,
 * schedules the return. MoveToInitial slides it back and hides it at the end. WhenCreated sets the
 * starting state and hooks up the triggers, whose handlers report contacts and spend the single
 * use, so a move needs a call of its own.
 */
using Talvore.Tools;

namespace Talvore.InLevel;

/// <summary>Slides between two places. It is shown when sent out, and hidden again when it is back.</summary>
public sealed class MovableObject : Component
{
    public required Transform toMoveTransform;

    /// <summary>Local or world positions, by <see cref="isLocalMove"/>.</summary>
    public Vector3 desiredPosition, initialPosition;

    public float desiredTransitionTime = 2, initialTransitionTime = 2;
    public Ease desiredEase = Ease.InOutFlash, initialEase = Ease.InOutFlash;
    public bool disableOnCreation = true, setInitialPositionOnCreation = true, isLocalMove = true;
    /// <summary>
    /// Needs singleUse to be set. Entering a trigger is what spends it, so without hasTrigger this
    /// class only checks it.
    /// </summary>
    public bool isSingleUse;
    public SingleUse? singleUse;

    /// <summary>The triggers move nothing; they only raise the two contact events.</summary>
    public bool hasTrigger;

    public Collider[] triggerColliders = [];
    public bool isSingleCollision;
    public bool canAutoMoveToInitialDelayed;

    /// <summary>Seconds from the start of the move out.</summary>
    public float autoMoveToInitialDelayedTime = 2;

    public EventList OnMoveToDesiredStart = [], OnMoveToDesiredEnd = [], OnMoveToInitialStart = [], OnMoveToInitialEnd = [];
    public EventList OnEnterCollision = [], OnExitCollision = [];

    public event Action? OnMoveToDesiredComplete, OnMoveToInitialComplete;

    public void MoveToDesired()
    {
        OnMoveToDesiredStart.Invoke();
        // Shown before the slide, since WhenCreated or the last return may have hidden the object.
        SceneObject.SetActive(true);
        Slide(desiredPosition, desiredTransitionTime, desiredEase).WhenDone(() =>
        {
            OnMoveToDesiredComplete?.Invoke();
            OnMoveToDesiredEnd.Invoke();
        });
        // The wait runs beside the slide and not after it: with both at their default of 2
        // seconds, the return starts about as the trip out ends.
        if (canAutoMoveToInitialDelayed) MoveToInitialDelayed(autoMoveToInitialDelayedTime);
    }

    public void MoveToInitial()
    {
        OnMoveToInitialStart.Invoke();
        Slide(initialPosition, initialTransitionTime, initialEase).WhenDone(() =>
        {
            OnMoveToInitialComplete?.Invoke();
            OnMoveToInitialEnd.Invoke();
            // Hidden last, so that the listeners of both completion events run before the object
            // goes off.
            SceneObject.SetActive(false);
        });
    }

    public void MoveToDesiredWithDelay(float delay) => Tweens.After(this, delay, MoveToDesired);

    public void MoveToInitialDelayed(float time) => StartRoutine(MoveToInitialAfter(time));

    public void ShowInitialPosition() => Place(initialPosition);

    public void ShowDesiredPosition() => Place(desiredPosition);

    public void SetThisPositionToInitialPosition() => initialPosition = toMoveTransform.LocalPosition;

    public void SetThisPositionToDesiredPosition() => desiredPosition = toMoveTransform.LocalPosition;

    protected override void WhenCreated()
    {
        // An object that was already used is hidden with its triggers off, and the return skips
        // the hooks below, so it reports no contacts.
        if (isSingleUse && singleUse!.IsSingleUseAndAlreadyUsed())
        {
            SceneObject.SetActive(false);
            triggerColliders.SwitchOff();
            return;
        }

        if (setInitialPositionOnCreation) Transform.LocalPosition = initialPosition;
        if (hasTrigger)
        {
            foreach (var trigger in triggerColliders) trigger.WhenPlayerEnters(this, ReportEntry);
            foreach (var trigger in triggerColliders) trigger.WhenPlayerLeaves(this, ReportExit);
        }

        if (disableOnCreation) SceneObject.SetActive(false);
    }

    private IEnumerable<Pause> MoveToInitialAfter(float time)
    {
        yield return Pause.Seconds(time);
        MoveToInitial();
    }

    private void ReportEntry()
    {
        // With several triggers, one entry switches them all off, so the others cannot report a
        // second one.
        if (isSingleCollision) triggerColliders.SwitchOff();
        if (isSingleUse) singleUse!.TryUse();
        OnEnterCollision.Invoke();
    }

    private void ReportExit()
    {
        // An exit switches off every trigger, whichever was left and whatever isSingleCollision
        // is.
        triggerColliders.SwitchOff();
        OnExitCollision.Invoke();
    }

    private Tween Slide(Vector3 position, float seconds, Ease ease) =>
        (isLocalMove ? toMoveTransform.MoveLocallyTo(position, seconds) : toMoveTransform.MoveTo(position, seconds)).WithEase(ease);

    private void Place(Vector3 position)
    {
        if (isLocalMove) toMoveTransform.LocalPosition = position;
        else toMoveTransform.Position = position;
    }
}
