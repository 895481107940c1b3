using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.DataAssets;

public sealed class PlayerDamageSettings : DataAssetLoader<PlayerDamageSettings>
{
    /// <summary>Of one fist hit.</summary>
    public required int ArmDamage;

    /// <summary>Of one stroke, bullet or pellet.</summary>
    public required SerializableDictionary<EquipmentType, int> equipmentDamageKVP;

    public int GetDamage(EquipmentType equipmentType) => equipmentDamageKVP.dictionary[equipmentType];
}
