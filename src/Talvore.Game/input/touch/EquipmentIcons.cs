/*
 * Hides every icon in the dictionary before showing the requested one, and returns that image so
 * the caller can tint it.
 */
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.Mobile.UI;

internal static class EquipmentIcons
{
    public static Image ShowOnly(this SerializableDictionary<EquipmentType, Image> icons, EquipmentType type)
    {
        foreach (var (_, icon) in icons) icon.SceneObject.SetActive(false);
        icons[type].SceneObject.SetActive(true);
        return icons[type];
    }
}
