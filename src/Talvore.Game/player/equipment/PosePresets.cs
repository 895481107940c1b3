namespace Talvore.Player.Equipment;

/// <summary>An offset of the arms and the held item from their rest pose.</summary>
public sealed class PositionAndRotationPreset
{
    public Vector3 targetPosition;

    /// <summary>Euler angles.</summary>
    public Vector3 targetRotation;
}

public sealed class RunInOutPreset
{
    public float runInDuration;
    public float runOutDuration;
    public Ease runInEase = Ease.InOutFlash;
    public Ease runOutEase = Ease.InOutFlash;
}

public sealed class AimPreset
{
    public float aimDuration;
    public Ease aimEase = Ease.InOutFlash;
}
