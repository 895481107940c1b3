/*
 * Moves its object through patrolPoints one tween at a time. StartPatrol begins a leg and advances
 * currentPoint; the tween's end calls ContinueIfLooping, which starts the next leg while
 * loopPatrol is on. StopPatrol kills the tween and returns to the first point, and destruction
 * goes the same way.
 */
namespace Talvore.Tools;

/// <summary>Moves its object from point to point.</summary>
public sealed class TransformPatrol : Component
{
    public required PatrolPoint[] patrolPoints;

    /// <summary>Seconds for each leg.</summary>
    public float patrolDuration = 2;

    /// <summary>When off, each start makes one leg.</summary>
    public bool loopPatrol = true;

    public bool playOnAwake;

    private int currentPoint;
    private Tween? patrolTweener;

    public void StartPatrol()
    {
        // Ends the leg under way first, so that two tweens never pull at the object together.
        patrolTweener?.Kill();
        patrolTweener = Transform.MoveLocallyTo(patrolPoints[currentPoint].Position, patrolDuration).WhenDone(ContinueIfLooping);
        // The index already names the next leg's point while this one runs. With 3 points it goes
        // 0, 1, 2, 0. An empty array fails one line earlier, at the lookup.
        currentPoint = (currentPoint + 1) % patrolPoints.Length;
    }

    public void StopPatrol()
    {
        currentPoint = 0;
        patrolTweener?.Kill();
    }

    protected override void WhenCreated()
    {
        // Must come before StartPatrol, which moves the object away from its starting position.
        foreach (var point in patrolPoints.Where(point => point.useInitialPosition)) point.initialPosition = Transform.LocalPosition;
        if (playOnAwake) StartPatrol();
    }

    protected override void WhenDestroyed() => StopPatrol();

    private void ContinueIfLooping()
    {
        if (loopPatrol) StartPatrol();
    }
}
