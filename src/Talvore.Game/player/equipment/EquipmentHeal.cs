/*
 * Carries the audio player of a healing item, which needs no setup.
 */
using Talvore.Audio;

namespace Talvore.Player.Equipment;

public sealed class EquipmentHeal : AbstractEquipment
{
    public required HealEquipmentAudioPlayer Audio;

    public override void Setup() { }
}
