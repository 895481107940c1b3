/*
 * Sorts equipment into four kinds, with guns split by firing mode.
 */
namespace Talvore.Player.Equipment;

public enum EquipmentBaseType { GunSingleShot, GunAutomatic, Melee, Heal }
