/*
 * Gives weapons their recoil and camera shake, and looks up the damage by item type on each read.
 */
using Talvore.DataAssets;

namespace Talvore.Player.Equipment;

/// <summary>An item to attack with.</summary>
public abstract class EquipmentWeapon : AbstractEquipment
{
    public required RecoilPreset Recoil;
    public required EquipmentAndArmsCameraHitShaker Shaker;

    protected int Damage => PlayerDamageSettings.ImmutableValue.GetDamage(SelfType);
}
