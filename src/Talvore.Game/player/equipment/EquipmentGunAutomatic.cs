/*
 * Adds a fire rate and a switch for held-trigger fire to a gun, while the setup is inherited from
 * EquipmentGun.
 */
using Talvore.Audio;

namespace Talvore.Player.Equipment;

public sealed class EquipmentGunAutomatic : EquipmentGun
{
    /// <summary>Holding the trigger keeps it firing.</summary>
    public bool IsFireRateEnabled = true;

    /// <summary>Seconds between shots.</summary>
    public required float FireRate;

    public required GunAutomaticEquipmentAudioPlayer Audio;

    public void EnableFireRate() => IsFireRateEnabled = true;

    public void DisableFireRate() => IsFireRateEnabled = false;
}
