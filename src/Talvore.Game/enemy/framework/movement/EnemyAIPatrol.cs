/*
 * Collects the patrol points once in SetupAndDropParent, which must run before UpdateTarget, then
 * steps through them by index. At least one point must be found, or UpdateTarget fails on the
 * empty array.
 */
namespace Talvore.EnemyAI;

/// <summary>Hands an enemy its patrol points, round and round.</summary>
public sealed class EnemyAIPatrol : Component
{
    public required EnemyAIChaser chaser;
    public required Transform patrolParent;

    private PatrolPoint[] patrolPoints = [];
    private int targetIndex, currentIndex;

    /// <summary>The last point of the round has just become the target.</summary>
    public event Action? OnReachPenultTarget;

    public Vector3 InitialPosition { get; private set; }

    public void SetupAndDropParent()
    {
        (InitialPosition, targetIndex) = (Transform.Position, 0);
        patrolPoints = [.. PatrolPoint.Under(patrolParent)];
        patrolParent.SetParent(AIItemsHolder.For(this), keepWorldPlacement: true);
    }

    public void UpdateTarget()
    {
        chaser.SetTarget(patrolPoints[targetIndex].Target);
        currentIndex = targetIndex;
        targetIndex = (targetIndex + 1) % patrolPoints.Length;
        // With three points the third call hands out point 2 and wraps the index to 0, so the
        // event comes before the enemy gets there.
        if (targetIndex == 0) OnReachPenultTarget?.Invoke();
    }

    public float GetAwaitTime() => patrolPoints[currentIndex].AwaitTime;
}
