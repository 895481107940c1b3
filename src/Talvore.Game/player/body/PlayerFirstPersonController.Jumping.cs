namespace Talvore.Player;

public sealed partial class PlayerFirstPersonController
{
    private const float terminalVelocity = 100;

    /// <summary>Keeps a standing body pressed to the floor.</summary>
    private const float initialVerticalVelocity = -2;

    /// <summary>In metres a second squared; negative.</summary>
    public required float gravity;

    public float verticalVelocity;
    public float jumpHeight = 1.2f;

    /// <summary>The air time before a landing counts, and the ground time before the next jump.</summary>
    public float nextJumpDelay = 0.1f;

    public float jumpRadius = 0.36f;

    /// <summary>How far below the body's position the head-room sphere lies.</summary>
    public float jumpOffset = -0.2f;

    public float groundedRadius = 0.36f;

    /// <summary>How far below the body's position the ground sphere lies.</summary>
    public float groundedOffset = -0.2f;

    private int jumpLayers;
    private int groundLayers;
    private bool isGrounded;
    private bool canStandOrJump;
    private bool isJumpProcessed;
    private bool jumpButtonReleased = true;
    private bool canDetectHitAfterJump;
    private bool canActHitAfterJump;
    private float jumpProcessedTimer;
    private float hitAfterJumpTimer;

    /// <summary>
    /// Gravity is added once a frame, so a longer frame would rise less far. This speed, added to the frame's vertical move, keeps
    /// the body on the path that it takes at the tuned frame rate: a jump rises as high and lands as far at any rate.
    /// </summary>
    private float FrameRateAmends => isGravityActive ? gravity / 2 * (1 / Maths.TunedFrameRate - Clock.Delta) : 0;

    private Vector3 GroundSphere => Transform.Position - Vector3.UnitY * groundedOffset;
    private Vector3 HeadRoomSphere => Transform.Position - Vector3.UnitY * jumpOffset;

    public void ProcessGravity()
    {
        if (!isGravityActive) return;

        // A body that is wedged above the floor must count as standing too, or it could never jump free.
        isGrounded = Physics.Touches(GroundSphere, groundedRadius, groundLayers) || characterController.IsGrounded;
        canStandOrJump = !Physics.Touches(HeadRoomSphere, jumpRadius, jumpLayers);
        if (verticalVelocity < terminalVelocity) verticalVelocity += gravity * Clock.Delta;
        if (isMovementActive) return;

        characterController.Move(Vector3.UnitY * 2 * verticalVelocity * Clock.Delta);
        StopFalling();
    }

    public override void DrawGuides(IGuides guides)
    {
        guides.Sphere(GroundSphere, groundedRadius, Verdict(isGrounded));
        guides.Sphere(HeadRoomSphere, jumpRadius, Verdict(canStandOrJump));

        static Color Verdict(bool holds) => holds ? new(0, 1, 0, 0.35f) : new(1, 0, 0, 0.35f);
    }

    private void StopFalling()
    {
        if (verticalVelocity < 0) verticalVelocity = initialVerticalVelocity;
    }

    private void JumpOrStand()
    {
        if (!isGrounded)
        {
            if (canDetectHitAfterJump && HasDelayPassed(ref hitAfterJumpTimer)) canActHitAfterJump = true;
            return;
        }

        if (canDetectHitAfterJump && canActHitAfterJump) Land();
        StopFalling();
        if (isJumpProcessed && HasDelayPassed(ref jumpProcessedTimer)) isJumpProcessed = false;
        if (playerInputSystem.JumpInputActionWasPressedThisFrame() && !isJumpProcessed && jumpButtonReleased) AnswerJumpPress();
        if (!playerInputSystem.JumpInputActionWasIsPressed()) jumpButtonReleased = true;
    }

    private bool HasDelayPassed(ref float timer)
    {
        var hasPassed = timer > nextJumpDelay;
        timer = hasPassed ? 0 : timer + Clock.Delta;
        return hasPassed;
    }

    private void AnswerJumpPress()
    {
        if (sitPosition.isProcessed || standPosition.isProcessed || !canStandOrJump) return;
        if (sitPosition.isActive) FullActBodyStand();
        else if (!IsAimModeActive) Jump();
    }

    private void Jump()
    {
        verticalVelocity = MathF.Sqrt(jumpHeight * -2 * gravity);
        isJumpProcessed = true;
        jumpButtonReleased = false;
        OnJumpStart?.Invoke();
        canDetectHitAfterJump = true;
    }

    private void Land()
    {
        OnJumpFinish?.Invoke();
        canDetectHitAfterJump = canActHitAfterJump = false;
        if (playerInputSystem.AimInputActionIsPressed()) StartAim();
        else AnnounceGait(isCrouched: false);
    }
}
