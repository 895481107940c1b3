/*
 * Turns a transform by a looping tween, with a full turn, none or a full turn backwards about each
 * axis.
 */
namespace Talvore.Tools;

/// <summary>Spins an object without end.</summary>
public sealed class InfiniteRotations : Component
{
    public enum RotationValue { _360, _0, _Minus360 }

    /// <summary>Its own, unless set.</summary>
    public Transform? selfTransform;

    public RotationValue xAxisValue = RotationValue._0;
    public RotationValue yAxisValue = RotationValue._0;
    public RotationValue zAxisValue = RotationValue._0;

    /// <summary>Seconds for one turn.</summary>
    public float duration = 20;

    public bool useInStart = true;

    private Tween? tween;

    public static float GetRotationValue(RotationValue rotationValue) => rotationValue switch
    {
        RotationValue._360 => 360,
        RotationValue._Minus360 => -360,
        _ => 0,
    };

    public void RotateToTargetAxis()
    {
        // Without this, a second call would leave two tweens writing the same rotation.
        StopRotate();
        var turn = new Vector3(GetRotationValue(xAxisValue), GetRotationValue(yAxisValue), GetRotationValue(zAxisValue));
        // Whole turns end where they began, so the loop shows no jump, and the linear ease keeps
        // the speed even: 180 degrees after 10 of 20 seconds.
        tween = (selfTransform ?? Transform).TurnBy(turn, duration).WithEase(Ease.Linear).Looping();
    }

    public void StopRotate() => tween?.Kill();

    protected override void FirstFrame()
    {
        if (useInStart) RotateToTargetAxis();
    }

    /// <summary>
    /// The tween's target is the turned transform, which may outlive this component, so it is
    /// killed here.
    /// </summary>
    protected override void WhenDestroyed() => StopRotate();
}
