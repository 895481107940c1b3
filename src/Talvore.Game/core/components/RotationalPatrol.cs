using Talvore.ExtensionMethod;

namespace Talvore.Tools;

/// <summary>Turns an object to face one point after another, by tweens or stepped by a caller.</summary>
public sealed class RotationalPatrol : Component
{
    private const float FacingTolerance = 1;

    /// <summary>What turns; its own, unless set.</summary>
    public Transform? targetTransform;

    /// <summary>Its children are the points to face.</summary>
    public required Transform rotationalPatrolParent;

    /// <summary>Tweened, the seconds of one turn; stepped, the blend rate a second.</summary>
    public float rotationSpeed = 2;

    public float delay = 2;

    private Transform[]? rotationalPatrolTargets;
    private int currentTargetIndex;
    private float timeSinceLastTargetSwitch;
    private Tween? rotationPatrolTween, delayedCallTween;

    private Transform Turner => targetTransform ?? Transform;
    private Transform[] Targets => rotationalPatrolTargets ??= [.. rotationalPatrolParent.GetAllChildrenExcludingParent()];
    private Quaternion Facing => Rotations.Facing((Targets[currentTargetIndex].Position - Turner.Position).Flat());

    public void RotateToNextTargetWithDelay()
    {
        CancelRotationTween();
        rotationPatrolTween = Turner.TurnTo(Facing, rotationSpeed).WithEase(Ease.Linear).WhenDone(RestThenTurnAgain);
    }

    public void RotateToNextTargetWithDelayOnUpdate(float timeDelta)
    {
        timeSinceLastTargetSwitch += timeDelta;
        Turner.Rotation = Rotations.Blend(Turner.Rotation, Facing, Maths.TunedDamping(rotationSpeed, timeDelta));
        if (Turner.Rotation.AngleTo(Facing) >= FacingTolerance || timeSinceLastTargetSwitch < delay) return;
        ChooseNextTarget();
        timeSinceLastTargetSwitch = 0;
    }

    public void CancelRotationTween()
    {
        rotationPatrolTween?.Kill();
        delayedCallTween?.Kill();
    }

    private void RestThenTurnAgain() =>
        delayedCallTween = Tweens.After(this, delay, ChooseNextTarget).WhenDone(RotateToNextTargetWithDelay).InRealTime();

    private void ChooseNextTarget() => currentTargetIndex = (currentTargetIndex + 1) % Targets.Length;
}
