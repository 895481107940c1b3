/*
 * Runs two looping tweens while the layer is enabled: one swings the circle's fill back and forth,
 * the other turns the rect about its z axis. Enabling resets both effects before it starts them.
 * Disabling kills them and restores the starting fill and angle.
 */
namespace Talvore.UI;

/// <summary>A ring that turns, fills and empties for as long as it is shown.</summary>
public sealed class WaitLoading : CoverLayer
{
    private const float minFillAmount = 0.01f;
    private const float maxFillAmount = 0.99f;

    public required CanvasRect rectComponent;
    public required Image loadingCircleImage;
    public float rotateSpeed = -360;
    public float rotateTime = 1;
    public float fillAmountTime = 2;

    private Tween? fillAmountTween, rectComponentTween;

    public void EnableLoadingScreen() => Appear();

    protected override void WhenEnabled()
    {
        ResetEffects();
        fillAmountTween = Tweens.Between(this, minFillAmount, maxFillAmount, fillAmountTime, fill => loadingCircleImage.FillAmount = fill)
            .WithEase(Ease.Linear).Looping(kind: LoopKind.BackAndForth);

        // Carries the angle from one pass to the next. At -360 each pass starts from 0 again; at
        // -90 the passes start at 0, -90, -180 and -270, so the ring does not jump back.
        var passStart = 0f;
        rectComponentTween = Tweens.Between(this, 0, rotateSpeed, rotateTime, turn => TurnTo(passStart + turn))
            .WithEase(Ease.Linear).Looping().WhenPassDone(() => passStart = (passStart + rotateSpeed) % 360);
    }

    protected override void WhenDisabled() => ResetEffects();

    private void ResetEffects()
    {
        // Killed before the values are reset, so that a running tween does not write over them.
        fillAmountTween?.Kill();
        rectComponentTween?.Kill();
        loadingCircleImage.FillAmount = minFillAmount;
        TurnTo(0);
    }

    private void TurnTo(float degrees) => rectComponent.Transform.LocalEuler = new(0, 0, degrees);
}
