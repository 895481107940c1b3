/*
 * Passes the weapon's damage to its hit collider at setup, so changed damage needs another Setup.
 */
using Talvore.Audio;

namespace Talvore.Player.Equipment;

public sealed class EquipmentMelee : EquipmentWeapon
{
    public required MeleeEquipmentAudioPlayer Audio;
    public required PlayerHitCollider playerHitCollider;

    public override void Setup() => playerHitCollider.SetDamage(Damage);
}
