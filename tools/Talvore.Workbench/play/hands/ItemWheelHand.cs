using Talvore.Player.Equipment;
using Talvore.UI;

namespace Talvore.Workbench;

/// <summary>Points in the item wheel at the slot of one item.</summary>
internal sealed class ItemWheelHand(GameDriver game)
{
    private const float PatienceSeconds = 3;

    private EquipmentType item;
    private double openedAt;

    public void Open(EquipmentType wanted) => (item, openedAt) = (wanted, Clock.Time);

    /// <summary>The direction to point in; none once the item is lit, or when it cannot be.</summary>
    public Vector2? Point()
    {
        var wheel = game.Get<ItemWheelWidget>();
        var slot = Array.Find(wheel.itemWheelSlots, slot => slot.ItemType == item);
        if (slot is null || wheel.currentSelectedSlotIndex == slot.Index || Clock.Time - openedAt > PatienceSeconds) return null;

        // Angles run counter-clockwise from straight up.
        var (sin, cos) = MathF.SinCos((slot.AngleCoverage.X + slot.AngleCoverage.Y) / 2 * Maths.ToRadians);
        return new Vector2(-sin, cos);
    }
}
