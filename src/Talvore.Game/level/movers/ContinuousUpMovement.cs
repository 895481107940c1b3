namespace Talvore;

/// <summary>The base of what moves on a single command. The sliding gate of the same name is <see cref="InLevel.MovableObject"/>.</summary>
public abstract class MovableObject : Component
{
    public abstract void Move();
}

/// <summary>Lifts its target steadily, and after a while hides it.</summary>
public sealed class ContinuousUpMovement : MovableObject
{
    public required Transform target;

    /// <summary>Seconds for each metre.</summary>
    public float duration = 2;

    public float disableAfterTime = 10;

    public override void Move() => StartRoutine(Process());

    private IEnumerable<Pause> Process()
    {
        // Nobody sees it after it is hidden, so the climb need last no longer.
        target.MoveTo(target.Position + Vector3.UnitY * (disableAfterTime / duration), disableAfterTime).WithEase(Ease.Linear);
        yield return Pause.Seconds(disableAfterTime);
        DisableTargetAndSelf();
    }

    private void DisableTargetAndSelf()
    {
        target.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
    }
}
