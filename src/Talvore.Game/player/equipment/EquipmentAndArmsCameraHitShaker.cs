/*
 * Sends an attack's shake to one of two impulse sources. The two methods without a parameter go
 * through GenerateImpulseBy, so the choice is made in one place.
 */
namespace Talvore.Player.Equipment;

/// <summary>How an attack with one item shakes the camera.</summary>
public sealed class EquipmentAndArmsCameraHitShaker : Component
{
    public required ImpulseSource hitImpulseSource;
    public required ImpulseSource aimHitImpulseSource;

    public void GenerateImpulseBy(bool isAimHit) => (isAimHit ? aimHitImpulseSource : hitImpulseSource).Emit();

    public void GenerateHitImpulse() => GenerateImpulseBy(isAimHit: false);

    public void GenerateAimHitImpulse() => GenerateImpulseBy(isAimHit: true);
}
