using Talvore.Audio;

namespace Talvore.Player.Equipment;

public sealed class EquipmentGunSingleShot : EquipmentGun
{
    /// <summary>The next shot waits for <see cref="NextFireAccessDuration"/> seconds, and not for the end of the clip.</summary>
    public bool HasNextFireDuration;

    public float NextFireAccessDuration;

    /// <summary>It reloads shell by shell, one every <see cref="ProceduralReloadDuration"/> seconds.</summary>
    public bool IsProceduralReload;

    public float ProceduralReloadDuration;
    public required GunSingleShotEquipmentAudioPlayer Audio;
}
