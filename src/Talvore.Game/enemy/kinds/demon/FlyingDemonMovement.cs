/*
 * Moves one transform along a row of patrol points and turns it, as two independent jobs.
 * `MoveProcedural` starts a leg; on arrival its callback picks the next index, waits that point's
 * time and calls `MoveProcedural` again, until `StopMovement`. `Setup` must run first, since it
 * supplies the points and the transform to move. Flight, pause and turning each have a task slot:
 * `StopMovement` ends the first two, `StopLook` the third.
 */
using Talvore.Player;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>Flies a demon in straight lines from point to point, with a pause before each, and turns it towards a target.</summary>
public sealed class FlyingDemonMovement : Component
{
    /// <summary>Measured along the ground: height does not count.</summary>
    private const float distanceThreshold = 0.1f;

    public required Transform waypointParent;
    public float moveSpeed = 5;
    public float lookSpeed = 5;

    /// <summary>Otherwise it flies the path back and forth.</summary>
    public bool isCircularPath = true;

    public float recognizableDistanceFromPlayer = 40;

    [Inject] private PlayerTransform playerTransform = null!;
    private readonly TaskSlot moveToken = new(), moveNextToken = new(), lookToken = new();
    /// <summary>
    /// What flies and turns. Distances to the player are measured from this component's own
    /// `Transform` instead.
    /// </summary>
    private Transform transformToMove = null!;
    private PatrolPoint[] waypoints = [];
    /// <summary>
    /// True while a back-and-forth path is being flown backwards.
    /// </summary>
    private bool hasCompetedPath;
    /// <summary>
    /// Kept when movement stops, so the next `MoveProcedural` resumes at the same point.
    /// </summary>
    private int currentWaypointIndex;

    /// <summary>With fewer points than this the demon hovers in place.</summary>
    public int FewestWaypoints => isCircularPath ? 1 : 2;

    public void Setup(Transform toMove)
    {
        (currentWaypointIndex, hasCompetedPath, transformToMove) = (0, false, toMove);
        waypoints = [.. PatrolPoint.Under(waypointParent)];
        // The points move to the holder and keep their place in the world, so they do not travel
        // with the demon.
        waypointParent.SetParent(AIItemsHolder.For(this), keepWorldPlacement: true);
    }

    public void MoveProcedural(bool canLookToWaypoint)
    {
        // A back-and-forth path needs two points: with a single one, the turn at its end would
        // take the index from 0 to -1.
        if (waypoints.Length >= FewestWaypoints)
            MoveTo(currentWaypointIndex, canLookToWaypoint, () => RepeatMoveProcedural(canLookToWaypoint));
    }

    public void MoveTo(int index, bool canLookToWaypoint, Action? onDestinationReach)
    {
        var target = waypoints[index].Target;
        MoveToPoint(target.Position, onDestinationReach);
        if (canLookToWaypoint) StartLookTo(target);
    }

    public void MoveToPoint(Vector3 target, Action? callback)
    {
        // Ends a pending pause as well as a flight, so an older round cannot start a leg over this
        // one.
        StopMovement();
        Fly(target, callback, moveToken.Restart()).RunFor(this);
    }

    /// <summary>Waits the time of the next point, then flies there.</summary>
    public void RepeatMoveProcedural(bool canLookToWaypoint)
    {
        TryIncrementWaypointIndex();
        WaitThenMove(canLookToWaypoint, moveNextToken.Restart()).RunFor(this);
    }

    /// <summary>
    /// With three points a circular path visits 0, 1, 2, 0, and a back-and-forth path 0, 1, 2, 1,
    /// 0, 1. The direction is settled before the step, so the index turns at either end without
    /// leaving the array.
    /// </summary>
    public void TryIncrementWaypointIndex()
    {
        if (isCircularPath)
        {
            currentWaypointIndex = (currentWaypointIndex + 1) % waypoints.Length;
            return;
        }

        hasCompetedPath = hasCompetedPath ? currentWaypointIndex > 0 : currentWaypointIndex == waypoints.Length - 1;
        currentWaypointIndex += hasCompetedPath ? -1 : 1;
    }

    public void StopMovement()
    {
        moveToken.Stop();
        moveNextToken.Stop();
    }

    public void StartLookTo(Transform target) =>
        EnemyAISmoothLookAt.Follow(transformToMove, target, lookSpeed, lookToken.Restart()).RunFor(this);

    public void StopLook() => lookToken.Stop();

    public float DistanceFromPlayer() => Transform.Position.DistanceTo(playerTransform.Transform.Position);

    public bool IsDistanceRecognizableFromPlayer() => DistanceFromPlayer() < recognizableDistanceFromPlayer;

    public void ShowDistanceBetweenPlayer() => Log.Info(
        string.Format(
            "player - {0}, aI - {1} distance : {2}", playerTransform.Transform.Position, Transform.Position, DistanceFromPlayer()));

    private async FrameTask Fly(Vector3 target, Action? callback, CancellationToken token)
    {
        // Only the distance along the ground ends a leg, so it can finish before the point's
        // height is reached, and a target straight above counts as reached at once.
        while ((target - transformToMove.Position).Flat().Length() > distanceThreshold)
        {
            transformToMove.Position = transformToMove.Position.Approach(target, moveSpeed * Clock.Delta);
            await Wait.Frame(token);
        }

        callback?.Invoke();
    }

    private async FrameTask WaitThenMove(bool canLookToWaypoint, CancellationToken token)
    {
        await Wait.Seconds(waypoints[currentWaypointIndex].AwaitTime, token);
        MoveProcedural(canLookToWaypoint);
    }
}
