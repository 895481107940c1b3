using Talvore.InputSystem;
using Talvore.Tools;

namespace Talvore.Player;

/// <summary>
/// Kicks the view up with each shot and lets it sink back. A kick is always whole, whatever the frame rate; the player's look adds
/// to it. Looking about while it rises or sinks makes the player's own pitch the one to rest at, and nothing sinks back.
/// </summary>
public sealed class PlayerRecoilSystem : Component
{
    /// <summary>A recovery ends this many degrees short of the pitch of rest.</summary>
    private const float CloseEnough = 0.5f;

    [Inject] private PlayerCameraRotation cameraRotation = null!;
    [Inject] private PlayerInputSystem playerInputSystem = null!;

    private readonly TaskSlot recovery = new();
    private RecoilPreset preset = new();
    private Tween? rise;
    private float initialPitch;

    private bool IsLooking => playerInputSystem.LookInputActionWasPerformedThisFrame();

    /// <summary>The preset gives the return as degrees in a frame at the tuned frame rate.</summary>
    private float ReturnPerSecond => preset.AutomaticResetSpeed * Maths.TunedFrameRate;

    public void SetupRecoil(RecoilPreset recoilPreset)
    {
        preset = recoilPreset;
        UpdateInitialPitch();
    }

    public void Raise(bool isSingleShot, bool isAim)
    {
        var divisor = isAim ? preset.AimSuppressCount : 1;
        if (isSingleShot) Rise(preset.SingleRaiseCount / divisor, preset.SingleRaiseDuration);
        else Jolt(preset.AutomaticRaiseCount / divisor, preset.AutomaticRotationRaiseCount / divisor);
    }

    public void RaisePitchDry() => Rise(preset.DryRaiseCount, preset.DryRaiseDuration);

    /// <summary>Lets the view sink back when the trigger is released. A kick that is still rising sinks when it is done.</summary>
    public void ResetAfterMultiply()
    {
        if (rise is { IsAlive: true }) return;
        Recover(recovery.Restart()).RunFor(this);
    }

    public void UpdateInitialPitch() => initialPitch = cameraRotation.Rotation_X;

    private void Jolt(float up, float sideways)
    {
        recovery.Stop();
        cameraRotation.Rotation_X -= up;
        cameraRotation.Rotation_Y += sideways * Wobble.At(Clock.Time);
        if (IsLooking) UpdateInitialPitch();
    }

    private void Rise(float degrees, float seconds)
    {
        recovery.Stop();
        var (given, hasLooked) = (0f, false);
        rise = Tweens.To(this, () => given, kicked =>
            {
                cameraRotation.Rotation_X -= kicked - given;
                given = kicked;
            }, degrees, seconds)
            .WithEase(Ease.InFlash)
            .WhenStepped(() => hasLooked |= IsLooking)
            .WhenDone(() =>
            {
                if (hasLooked) UpdateInitialPitch();
                else ResetAfterMultiply();
            });
    }

    private async FrameTask Recover(CancellationToken token)
    {
        // A kick ends within its last frame, so the return begins with the next, at any frame rate.
        await Wait.Frame(token);
        while (cameraRotation.Rotation_X < initialPitch - CloseEnough && !IsLooking)
        {
            cameraRotation.Rotation_X = MathF.Min(cameraRotation.Rotation_X + ReturnPerSecond * Clock.Delta, initialPitch - CloseEnough);
            await Wait.Frame(token);
        }

        UpdateInitialPitch();
    }
}
