using Talvore.InputSystem;

namespace Talvore.Player;

/// <summary>Kicks the view up with each shot. Any look input takes over from a kick and from its recovery.</summary>
public sealed class PlayerRecoilSystem : Component
{
    /// <summary>A recovery ends this many degrees short of the pitch of rest.</summary>
    private const float CloseEnough = 0.5f;

    [Inject] private PlayerCameraRotation cameraRotation = null!;
    [Inject] private PlayerInputSystem playerInputSystem = null!;

    private RecoilPreset preset = new();
    private float initialPitch;

    private bool IsLooking => playerInputSystem.LookInputActionWasPerformedThisFrame();

    public void SetupRecoil(RecoilPreset recoilPreset)
    {
        preset = recoilPreset;
        UpdateInitialPitch();
    }

    public void Raise(bool isSingleShot, bool isAim)
    {
        var divisor = isAim ? preset.AimSuppressCount : 1;
        if (isSingleShot) Rise(preset.SingleRaiseTween, preset.SingleRaiseCount / divisor, preset.SingleRaiseDuration);
        else Jolt(preset.AutomaticRaiseCount / divisor, preset.AutomaticRotationRaiseCount / divisor);
    }

    public void RaisePitchDry() => Rise(preset.DryRaiseTween, preset.DryRaiseCount, preset.DryRaiseDuration);

    /// <summary>Lets the view sink back when the trigger is released.</summary>
    public void ResetAfterMultiply() => Recover().RunFor(this);

    public void UpdateInitialPitch() => initialPitch = cameraRotation.Rotation_X;

    private void Jolt(float up, float sideways)
    {
        cameraRotation.Rotation_X -= up;
        cameraRotation.Rotation_Y += sideways * Wobble.At(Clock.Time);
        if (IsLooking) UpdateInitialPitch();
    }

    private void Rise(Tween? earlier, float degrees, float seconds)
    {
        earlier?.Kill();
        var peak = cameraRotation.Rotation_X - degrees;
        var rise = Tweens.To(this, () => cameraRotation.Rotation_X, cameraRotation.SetRotation_X, peak, seconds);
        rise.WithEase(Ease.InFlash).WhenDone(ResetAfterMultiply).WhenStepped(() =>
        {
            if (!IsLooking) return;
            UpdateInitialPitch();
            rise.Kill();
        });
    }

    private async FrameTask Recover()
    {
        while (cameraRotation.Rotation_X <= initialPitch - CloseEnough && !IsLooking)
        {
            cameraRotation.Rotation_X += preset.AutomaticResetSpeed;
            await Wait.Frame();
        }

        UpdateInitialPitch();
    }
}
