/*
 * Turns each frame's input into movement of the capsule and into events for stance, aim, hits and
 * jumps. ProcessMovement moves first, then handles jump, crouch, aim and hit, and these steps
 * share the posture flags, isGrounded, isJumpProcessed, verticalVelocity and IsAimModeActive.
 * Setup must come before ProcessGravity, because it fills the layer masks for the ground and
 * head-room checks. ProcessGravity in turn refreshes the ground state that the movement steps
 * read.
 */
using Talvore.DataAssets;
using Talvore.InputSystem;

namespace Talvore.Player;

/// <summary>
/// Moves the player's body, and turns input into stance events. It does nothing of its own accord: the current state calls
/// <see cref="ProcessActions"/>, <see cref="ProcessMovement"/> and <see cref="ProcessGravity"/> each frame.
/// </summary>
public sealed partial class PlayerFirstPersonController : Component
{
    /// <summary>
    /// Closer to the target than this, the speed snaps to it instead of blending on.
    /// </summary>
    private const float speedOffset = 0.1f;
    private const float inputMagnitude = 1;

    public required CapsuleMover characterController;
    public required CapsuleCollider selfCollider;
    public float walkSpeed = 4;
    public float walkAimSpeed = 4;
    public float sprintSpeed = 6;
    public float sitWalkSpeed = 2;
    public float speedChangeRate = 10;
    public bool isRunningNow;
    public bool isMovementActive;
    public bool isActionsActive;
    public bool isGravityActive;

    [Inject] private PlayerInputSystem playerInputSystem = null!;

    public event Action? OnIdle;
    public event Action? OnWalk;
    public event Action? OnMoveStopWithSprintPressed;
    public event Action? OnSitFinish;
    public event Action? OnSitStart;
    public event Action? OnStandFinish;
    public event Action? OnStandStart;
    public event Action? OnSitWalk;
    public event Action? OnRun;
    public event Action? OnRunLeave;
    public event Action? OnAimIdle;
    public event Action? OnAimWalk;
    public event Action? OnHitWalk;
    public event Action? OnHitIdle;
    public event Action? OnHitAimWalk;
    public event Action? OnHitAimIdle;
    public event Action? OnAimLeave;
    public event Action? OnHitFinish;
    public event Action? OnJumpStart;
    public event Action? OnJumpFinish;
    public event Action? OnReload;
    public event Action? OnAimReload;
    public event Action? OnHeal;
    public event Action? OnStop;

    public float CurrentSpeed { get; private set; }
    public bool IsAimModeActive { get; set; }

    /// <summary>The player is making footsteps.</summary>
    public bool IsGroundMovement => IsMoving && isGrounded && !isJumpProcessed && isMovementActive;

    private bool IsMoving => playerInputSystem.MoveInputActionIsPressed();
    private bool IsRunHeld => playerInputSystem.RunInputActionWasIsPressed();

    public void Setup()
    {
        groundLayers = LayerMaskNamesProps.ImmutableValue.GroundLayers();
        jumpLayers = LayerMaskNamesProps.ImmutableValue.JumpLayers();
        // Only the starting value; each finished change of posture writes its own offset.
        groundedOffset = standPosition.groundedOffset;
    }

    public void EnableMovement() => isMovementActive = true;

    /// <summary>
    /// With movement off, ProcessGravity makes the vertical move itself, provided gravity is on.
    /// </summary>
    public void DisableMovement() => isMovementActive = false;

    public void EnableActions() => isActionsActive = true;

    public void DisableActions() => isActionsActive = false;

    public void EnableGravity() => isGravityActive = true;

    public void DisableGravity() => isGravityActive = false;

    /// <summary>
    /// Sets the flag without an event, unlike StartAim, which also announces the aim.
    /// </summary>
    public void ActivateAimMode() => IsAimModeActive = true;

    public void DeactivateAimMode() => IsAimModeActive = false;

    public void ProcessActions()
    {
        if (!isActionsActive) return;
        if (playerInputSystem.ReloadInputActionWasPressedThisFrame()) (IsAimModeActive ? OnAimReload : OnReload)?.Invoke();
        if (playerInputSystem.HealInputActionWasPressedThisFrame()) OnHeal?.Invoke();
    }

    public void ProcessMovement()
    {
        if (!isMovementActive) return;
        // Moving comes before JumpOrStand, so the speed of a jump pressed in this frame first
        // lifts the body in the next one.
        Move();
        // Raised on release whatever the stance, whereas OnIdle is not raised here while aiming or
        // in the air of a jump.
        if (playerInputSystem.MoveInputActionWasReleasedThisFrame()) OnStop?.Invoke();
        JumpOrStand();
        Sit();
        Aim();
        Hit();
    }

    private void Move()
    {
        var input = playerInputSystem.MoveInputActionDirections();
        BlendSpeedTo(input.Unit() == Vector2.Zero || !IsMoving ? 0 : StanceSpeed() * inputMagnitude);
        // Brought to unit length so that a diagonal is no faster: input (1, 1) would otherwise be
        // about 1.41 long.
        var direction = (Transform.Right * input.X + Transform.Forward * input.Y).Unit();

        if (IsAimModeActive) AnnounceAimedMove();
        else AnnounceMove();

        // If the player is walking on the ground, AnnounceMove has already raised OnWalk for the
        // same release, so OnRunLeave comes after it.
        if (!IsAimModeActive && playerInputSystem.RunInputActionWasReleasedThisFrame() && !IsSitActiveOrProcessed)
        {
            OnRunLeave?.Invoke();
            isRunningNow = false;
        }

        // Walking and falling go into one move, which is why ProcessGravity only updates the
        // vertical speed while movement is on.
        characterController.Move((direction * CurrentSpeed + Vector3.UnitY * (verticalVelocity + FrameRateAmends)) * Clock.Delta);
    }

    private float StanceSpeed()
    {
        // The order is the priority: crouching beats aiming, and aiming beats running. With the
        // default speeds a crouched player who aims with run held moves at 2, not 4 or 6.
        if (IsSitActiveOrProcessed) return sitWalkSpeed;
        if (IsAimModeActive) return walkAimSpeed;
        // The held button is not enough; StartRun must have announced the run as well, so that
        // speed and events agree.
        return IsRunHeld && isRunningNow ? sprintSpeed : walkSpeed;
    }

    private void BlendSpeedTo(float target)
    {
        // Measured from the capsule's real velocity, not the last CurrentSpeed, so a player held
        // up by a wall has to build up speed again.
        var speed = characterController.Velocity.Flat().Length();
        var blended = MathF.Round(Maths.Blend(speed, target, Maths.TunedDamping(speedChangeRate, Clock.Delta)), digits: 3);
        // With a target of 4, a speed of 3.95 becomes exactly 4, while 3.5 takes the blended
        // value.
        CurrentSpeed = MathF.Abs(speed - target) > speedOffset ? blended : target;
    }

    private void AnnounceMove()
    {
        var hasStopped = playerInputSystem.MoveInputActionWasReleasedThisFrame();
        if (IsMoving && isGrounded && !isJumpProcessed)
        {
            if (playerInputSystem.RunInputActionWasPressedThisFrame() && !IsSitActiveOrProcessed) StartRun();
            if (playerInputSystem.RunInputActionWasReleasedThisFrame() && !IsSitActiveOrProcessed) OnWalk?.Invoke();
            if (playerInputSystem.MoveInputActionWasPressedThisFrame()) AnnounceGait(IsSitActiveOrProcessed);
        }
        else if (hasStopped && (isGrounded || !isJumpProcessed))
        {
            // Not raised in the air of a jump, because Land announces the gait afterwards; a fall
            // without a jump does raise it.
            OnIdle?.Invoke();
        }

        if (hasStopped && isGrounded && IsRunHeld) OnMoveStopWithSprintPressed?.Invoke();
    }

    private void AnnounceAimedMove()
    {
        // Changes in the air go unannounced; on landing from a jump, Land announces the aim afresh
        // if the button is held.
        if (!isGrounded) return;
        if (playerInputSystem.MoveInputActionWasPressedThisFrame()) OnAimWalk?.Invoke();
        else if (playerInputSystem.MoveInputActionWasReleasedThisFrame()) OnAimIdle?.Invoke();
    }

    private void AnnounceGait(bool isCrouched)
    {
        // The first match wins, so a crouched player who moves with run held gets OnSitWalk and
        // does not start a run.
        if (!IsMoving) OnIdle?.Invoke();
        else if (isCrouched) OnSitWalk?.Invoke();
        else if (IsRunHeld) StartRun();
        else OnWalk?.Invoke();
    }

    private void AnnounceAim() => (IsMoving ? OnAimWalk : OnAimIdle)?.Invoke();

    private void StartRun()
    {
        OnRun?.Invoke();
        isRunningNow = true;
    }

    private void StartAim()
    {
        // Raised before the flag is set, so handlers still see IsAimModeActive as it was before;
        // on leaving aim the flag falls first.
        AnnounceAim();
        IsAimModeActive = true;
    }

    private void Aim()
    {
        // An aim pressed during a jump is not lost, since Land checks whether the button is still
        // held.
        if (isJumpProcessed) return;
        if (playerInputSystem.AimInputActionWasPressedThisFrame())
        {
            StartAim();
        }
        else if (playerInputSystem.AimInputActionWasReleasedThisFrame())
        {
            IsAimModeActive = false;
            OnAimLeave?.Invoke();
            AnnounceGait(IsSitActiveOrProcessed);
        }
    }

    private void Hit()
    {
        // Runs after Aim, so when aim and shoot are pressed in the same frame outside a jump, the
        // hit counts as aimed.
        if (playerInputSystem.ShootInputActionWasPressedThisFrame())
        {
            var (aimed, free) = IsMoving ? (OnHitAimWalk, OnHitWalk) : (OnHitAimIdle, OnHitIdle);
            (IsAimModeActive ? aimed : free)?.Invoke();
        }
        else if (playerInputSystem.ShootInputActionWasReleasedThisFrame())
        {
            OnHitFinish?.Invoke();
        }
    }
}
