/*
 * Passes the player's step along a chain: a piece's trigger shows movableRoadPair and calls its
 * MoveToDestination, and that piece's own trigger works once it has arrived. With
 * goToInitialOnCreation on, a piece waits hidden at initialPosition until it is called.
 */
namespace Talvore.InLevel;

/// <summary>One piece of a road that builds itself: stepping on it slides the next piece into place.</summary>
public sealed class MovableRoad : Component, ITriggerEnter
{
    public bool goToInitialOnCreation;
    public bool hasPair;

    /// <summary>The next piece.</summary>
    public MovableRoad? movableRoadPair;

    public required Collider selfTriggerCollider;

    /// <summary>Local positions.</summary>
    public Vector3 destinationPosition, initialPosition;

    public float toDestinationTime = 0.25f;
    public required Curve toDestinationCurve;
    public EventList OnDestinationComplete = [], OnDestinationStart = [];

    public void MoveToDestination()
    {
        OnDestinationStart.Invoke();
        // Off during the slide, so that touching a moving piece does not send the one after it.
        selfTriggerCollider.Enabled = false;
        Transform.MoveLocallyTo(destinationPosition, toDestinationTime).WithEase(toDestinationCurve).WhenDone(() =>
        {
            selfTriggerCollider.Enabled = true;
            OnDestinationComplete.Invoke();
        });
    }

    public void GoToInitialPosition() => Transform.LocalPosition = initialPosition;

    public void GoToDestinationPosition() => Transform.LocalPosition = destinationPosition;

    public void StoreInitialPosition() => initialPosition = Transform.LocalPosition;

    public void StoreDestinationPosition() => destinationPosition = Transform.LocalPosition;

    public void WhenTriggerEntered(Collider other)
    {
        // The Enabled check drops an entry that is reported while the trigger is switched off.
        if (!other.IsPlayer() || !hasPair || !selfTriggerCollider.Enabled) return;
        // In this class only the end of the piece's own slide turns the trigger on again, so one
        // arrival sends the next piece once.
        selfTriggerCollider.Enabled = false;
        movableRoadPair!.SceneObject.SetActive(true);
        movableRoadPair.MoveToDestination();
    }

    protected override void WhenCreated()
    {
        if (!goToInitialOnCreation) return;
        GoToInitialPosition();
        SceneObject.SetActive(false);
    }
}
