namespace Talvore.Engine;

/// <summary>An offset of the view in its own axes: metres, and degrees of pitch, yaw and roll.</summary>
public readonly record struct CameraShake(Vector3 Shift, Vector3 Turn)
{
    public static CameraShake operator +(CameraShake a, CameraShake b) => new(a.Shift + b.Shift, a.Turn + b.Turn);

    public static CameraShake operator *(CameraShake shake, float gain) => new(shake.Shift * gain, shake.Turn * gain);
}
