/*
 * Creates one shared instance of each held item on first use, and finds it by equipment type.
 */
using Talvore.Player.Equipment;

namespace Talvore.Content;

public static class HeldItems
{
    /// <summary>In the order of their slots.</summary>
    public static readonly IReadOnlyList<HeldItem> All =
    [
        new Fists(), new CombatKnife(), new Pistol(), new PumpShotgun(), new Revolver(), new AssaultRifle(), new HuntingRifle(),
        new DoubleBarrel(), new Syringe(),
    ];

    /// <summary>
    /// Throws if no item has the type.
    /// </summary>
    public static HeldItem Of(EquipmentType type) => All.First(item => item.Type == type);
}
