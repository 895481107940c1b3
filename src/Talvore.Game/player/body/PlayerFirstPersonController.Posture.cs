/*
 * Changes the body between standing and crouching by tweening its height. Crouch input, a jump
 * press while crouched and the forced resets all end in ChangePosture, which marks the target as
 * processed and makes it active when the tween is done. In between neither posture is active, so
 * code that must count a half-finished crouch asks for isActiveOrProcessed.
 */
namespace Talvore.Player;

public sealed partial class PlayerFirstPersonController
{
    public required PlayerBodyPositions standPosition;
    public required PlayerBodyPositions sitPosition;
    public float changeBodyPositionDuration = 0.25f;

    private Tween? bodyStandTween;
    private Tween? bodySitTween;

    public bool IsSitActiveOrProcessed => sitPosition.isActiveOrProcessed;

    public void TryBodySit(Action? onStart = null, Action? onComplete = null) =>
        ChangePosture(standPosition, sitPosition, ref bodySitTween, onStart, onComplete);

    public void TryBodyStand(Action? onStart = null, Action? onComplete = null) =>
        ChangePosture(sitPosition, standPosition, ref bodyStandTween, onStart, onComplete);

    public void FullActBodySit()
    {
        TryBodySit(() => OnSitStart?.Invoke(), () => OnSitFinish?.Invoke());
        if (!IsAimModeActive && IsMoving) OnSitWalk?.Invoke();
    }

    public void FullActBodyStand()
    {
        TryBodyStand(() => OnStandStart?.Invoke(), () => OnStandFinish?.Invoke());
        if (!IsAimModeActive) AnnounceGait(isCrouched: false);
        else if (playerInputSystem.AimInputActionIsPressed()) AnnounceAim();
    }

    public void TryForceBodyStand()
    {
        if (!IsSitActiveOrProcessed) return;
        // A sit tween left running would pull the height down again and mark sitting as active
        // when it finished.
        Abandon(sitPosition, bodySitTween);
        TryBodyStand();
    }

    public void ResetSitStandPosition()
    {
        Abandon(sitPosition, bodySitTween);
        Abandon(standPosition, bodyStandTween);
        // With both postures cleared, the early return in ChangePosture cannot apply, so the
        // height is driven to standing from wherever it is.
        TryBodyStand();
    }

    private static void Abandon(PlayerBodyPositions posture, Tween? tween)
    {
        tween?.Kill();
        posture.isProcessed = posture.isActive = false;
    }

    private void Sit()
    {
        if (!isGrounded || !playerInputSystem.CrouchInputActionWasPressedThisFrame()) return;
        // A press in the middle of a change does nothing, as neither posture is active then. Only
        // standing up needs head room.
        if (standPosition.isActive && !IsSitActiveOrProcessed) FullActBodySit();
        else if (!standPosition.isActive && sitPosition.isActive && canStandOrJump) FullActBodyStand();
    }

    private void ChangePosture(PlayerBodyPositions from, PlayerBodyPositions to, ref Tween? tween, Action? onStart, Action? onComplete)
    {
        if (to.isActive) return;
        to.isProcessed = true;
        from.isActive = false;
        tween?.Kill();
        onStart?.Invoke();
        // The tween starts from the present height, so a change that replaces a half-finished one
        // goes on without a jump.
        tween = Tweens.To(this, () => characterController.Height, SetHeight, to.height, changeBodyPositionDuration).WhenDone(() =>
        {
            // Until this moment the ground sphere keeps the offset of the earlier posture.
            groundedOffset = to.groundedOffset;
            (to.isProcessed, to.isActive) = (false, true);
            onComplete?.Invoke();
        });
    }

    /// <summary>The feet stay where they are.</summary>
    private void SetHeight(float height)
    {
        selfCollider.Height = characterController.Height = height;
        // Half the height as centre puts the collider's bottom at zero: a height of 1.2 gives a
        // centre of 0.6 and a span from 0 to 1.2.
        selfCollider.Center = Vector3.UnitY * height / 2;
    }

    public sealed class PlayerBodyPositions
    {
        public required float groundedOffset;
        public required float height;

        /// <summary>A change into this posture is under way.</summary>
        public bool isProcessed;

        public bool isActive;

        public bool isActiveOrProcessed => isProcessed || isActive;
    }
}
