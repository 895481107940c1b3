using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.Mobile.UI;

/// <summary>One of the two shoot buttons. It shows the item in hand, and its partner ignores touches while it is held.</summary>
public sealed class UIMobileButtonShoot : TouchButton
{
    public required SerializableDictionary<EquipmentType, Image> equipmentImageKVP;
    public required CanvasGroup pairCanvasGroup;
    private Image? selectedImage;

    protected override Image? Tinted => selectedImage;

    public void ShowEquipmentIcon(EquipmentType type)
    {
        selectedImage = equipmentImageKVP.ShowOnly(type);
        DisabledImage();
    }

    public void ActivatePair(bool isActive) => pairCanvasGroup.CatchesPointer = isActive;

    public override void SelfReset()
    {
        base.SelfReset();
        ActivatePair(true);
    }

    protected override void Touched(PointerEvent pointer)
    {
        base.Touched(pointer);
        ActivatePair(false);
    }

    protected override void Lifted()
    {
        base.Lifted();
        ActivatePair(true);
    }
}
