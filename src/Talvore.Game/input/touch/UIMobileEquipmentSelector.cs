/*
 * Shows one equipment icon and groups the left and right buttons as a single control of the panel.
 * Colours and resets go to the two buttons, while showing and hiding switch the whole object.
 */
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.Mobile.UI;

/// <summary>The item in hand, between the buttons for the previous and the next one.</summary>
public sealed class UIMobileEquipmentSelector : Component, IUIMobileBase
{
    public required SerializableDictionary<EquipmentType, Image> equipmentImageKVP;

    public required UIMobileButtonBasic LeftUIVirtualButton { get; init; }

    public required UIMobileButtonBasic RightUIVirtualButton { get; init; }

    public void Setup(Color activeColor, Color disabledColor)
    {
        LeftUIVirtualButton.Setup(activeColor, disabledColor);
        RightUIVirtualButton.Setup(activeColor, disabledColor);
    }

    /// <summary>
    /// The returned image is dropped, because the icon here is not tinted; only the buttons are.
    /// </summary>
    public void ShowEquipmentIcon(EquipmentType type) => equipmentImageKVP.ShowOnly(type);

    public void SelfReset()
    {
        LeftUIVirtualButton.SelfReset();
        RightUIVirtualButton.SelfReset();
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);
}
