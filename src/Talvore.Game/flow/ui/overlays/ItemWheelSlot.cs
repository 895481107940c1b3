/*
 * Holds what one slot of the wheel displays and the angles it answers to. ItemWheelWidget fills it
 * from the equipment table, finds it by angle or by item type, and tells it when to change colour.
 */
using Talvore.Player.Equipment;

namespace Talvore.UI;

public sealed class ItemWheelSlot : Component
{
    private const float GuideLength = 250;

    public required Image image;
    public required Image icon;

    private Color selectColor, deSelectColor;

    public EquipmentType ItemType { get; private set; }
    public int Index { get; private set; }
    public string ItemName { get; private set; } = "";
    public string ItemDescription { get; private set; } = "";

    /// <summary>The lowest and highest cursor angle that selects it, in degrees counter-clockwise from straight up.</summary>
    public required Vector2 AngleCoverage { get; init; }

    /// <summary>Where the cursor is put when the wheel opens with this slot's item in hand.</summary>
    public required Vector2 CursorPosition { get; init; }

    /// <summary>
    /// Only stores the colours; the image takes one at the next Select or DeSelect.
    /// </summary>
    public void Setup(Color selectColor, Color deSelectColor) => (this.selectColor, this.deSelectColor) = (selectColor, deSelectColor);

    /// <summary>
    /// Enables the icon again, since HideIcon may have switched it off while the slot had no item.
    /// </summary>
    public void SetIconSprite(Texture? sprite) => (icon.Enabled, icon.Picture) = (true, sprite);

    public void HideIcon() => icon.Enabled = false;

    public void SetNameAndDescription(string itemName, string itemDescription) => (ItemName, ItemDescription) = (itemName, itemDescription);

    public void SetItemType(EquipmentType equipmentType) => ItemType = equipmentType;

    public void SetIndex(int index) => Index = index;

    public void Select() => image.Color = selectColor;

    public void DeSelect() => image.Color = deSelectColor;

    public override void DrawGuides(IGuides guides)
    {
        var centre = (Transform.Parent ?? Transform).Position;
        // Red marks a negative bound. The wheel's angles run from just above 0 to 360, so a
        // coverage of -30 to 30 would catch only the part above 0.
        var color = AngleCoverage.X < 0 || AngleCoverage.Y < 0 ? new Color(1, 0, 0) : new Color(0, 0, 1);
        foreach (var angle in (ReadOnlySpan<float>)[AngleCoverage.X, AngleCoverage.Y])
            guides.Line(centre, centre + Vector3.UnitY.Rotated(Rotations.Euler(0, 0, angle)) * GuideLength, color);
    }
}
