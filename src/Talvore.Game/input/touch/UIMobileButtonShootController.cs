/*
 * Passes setup, reset, visibility and the equipment icon to both shoot buttons, and merges their
 * state for polling. A query is true when either button says so, so callers need not know which
 * one was touched.
 */
using Talvore.Player.Equipment;

namespace Talvore.Mobile.UI;

/// <summary>Makes the big and the small shoot button answer as one.</summary>
public sealed class UIMobileButtonShootController : Component, IUIMobileBase
{
    public required UIMobileButtonShoot uIMobileButtonShoot;
    public required UIMobileButtonShoot uIMobileButtonShootMini;

    /// <summary>
    /// Built at first use and then kept, so a button field replaced later would not be picked up.
    /// </summary>
    private UIMobileButtonShoot[] Both => field ??= [uIMobileButtonShoot, uIMobileButtonShootMini];

    public void Setup(Color activeColor, Color disabledColor) => Array.ForEach(Both, button => button.Setup(activeColor, disabledColor));

    public void SelfReset() => Array.ForEach(Both, button => button.SelfReset());

    public void Show() => Array.ForEach(Both, button => button.Show());

    public void Hide() => Array.ForEach(Both, button => button.Hide());

    public void ShowEquipmentIcon(EquipmentType type) => Array.ForEach(Both, button => button.ShowEquipmentIcon(type));

    public bool IsPressed() => uIMobileButtonShoot.IsPressed || uIMobileButtonShootMini.IsPressed;

    public bool WasPressedThisFrame() => uIMobileButtonShoot.WasPressedThisFrame || uIMobileButtonShootMini.WasPressedThisFrame;

    /// <summary>
    /// This can be true while IsPressed is true as well, if one button was let go and the other is
    /// held.
    /// </summary>
    public bool WasReleasedThisFrame() => uIMobileButtonShoot.WasReleasedThisFrame || uIMobileButtonShootMini.WasReleasedThisFrame;
}
