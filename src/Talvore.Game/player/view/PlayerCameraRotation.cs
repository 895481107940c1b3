/*
 * Turns look input into the player's rotation. The roaming loop calls Rotate, which adds the input
 * times the sensitivity to yaw and pitch, lets the property setters keep them in range, and writes
 * them to the body and the camera target. SetupRotationSpeedAndSubscribeForUpdate has to run
 * first, since the speed is zero until then.
 */
using Talvore.DataAssets;
using Talvore.InputSystem;
using Talvore.Main.Settings;

namespace Talvore.Player;

/// <summary>The player's look: yaw turns the body, and pitch the camera target inside it. Angles are degrees.</summary>
public sealed class PlayerCameraRotation : Component
{
    private const float FullTurn = 360;

    public required Transform cameraTarget;
    public float topClamp = 76;
    public float bottomClamp = -76;
    public bool isCameraRotationActive;

    [Inject] private PlayerInputSystem playerInputSystem = null!;

    private float rotationSpeed;
    private float rotation_Y;
    private float rotation_X;

    public float Rotation_Y { get => rotation_Y; set => rotation_Y = ClampAngle(value, -FullTurn, FullTurn); }
    public float Rotation_X { get => rotation_X; set => rotation_X = ClampAngle(value, bottomClamp, topClamp); }

    private static GameSettingsCharacter Options => GameSettings.ImmutableValue.Character;

    /// <summary>
    /// Takes off at most one full turn and then clamps. A yaw of 370 becomes 10 and -400 becomes
    /// -40, while a pitch of 80 stops at the default limit of 76. NaN fails each comparison and
    /// comes out as NaN.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -FullTurn) angle += FullTurn;
        if (angle > FullTurn) angle -= FullTurn;
        return Math.Clamp(angle, min, max);
    }

    /// <summary>
    /// Call it once: WhenDestroyed removes a single subscription.
    /// </summary>
    public void SetupRotationSpeedAndSubscribeForUpdate()
    {
        rotationSpeed = Options.MouseSensitivity;
        Options.OnMouseSensitivityChange += SetRotationSpeed;
    }

    public void SetRotation_Y(float value) => Rotation_Y = value;

    public void SetRotation_X(float value) => Rotation_X = value;

    public void ResetRotation_X() => Rotation_X = 0;

    public void ResetRotation_Y() => Rotation_Y = 0;

    public void EnableCameraRotation() => isCameraRotationActive = true;

    public void DisableCameraRotation() => isCameraRotationActive = false;

    public void Rotate()
    {
        if (!isCameraRotationActive) return;
        var turn = playerInputSystem.LookInputActionDirections() * rotationSpeed;
        Rotation_Y += turn.X;
        Rotation_X += turn.Y;
        // Has to come before the rotations are written: NaN plus any turn is still NaN, so without
        // the reset the view would never recover.
        TryPreventNaNorInfinity();
        cameraTarget.LocalRotation = Rotations.Euler(rotation_X, 0);
        Transform.LocalRotation = Rotations.Yaw(rotation_Y);
    }

    public void TryPreventNaNorInfinity()
    {
        if (!float.IsFinite(rotation_X))
        {
            ResetRotation_X();
            Log.Warning("Detection of NaN or Infinity camera target pitch is force set to 0");
        }

        if (!float.IsFinite(rotation_Y))
        {
            ResetRotation_Y();
            Log.Warning("Detection of NaN or Infinity RotationVelocity is force set to 0");
        }
    }

    protected override void WhenDestroyed() => Options.OnMouseSensitivityChange -= SetRotationSpeed;

    private void SetRotationSpeed(float sensitivity) => rotationSpeed = sensitivity;
}
