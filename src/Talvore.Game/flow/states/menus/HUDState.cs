/*
 * Connects the HUD widget's editing events to HUDPositioner, which does the moving, sizing and
 * resetting. Selecting a control makes it the target of the size slider; moves name their own
 * control and need no selection.
 */
using Talvore.DataAssets;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.GameState;

/// <summary>The editor of the touch layout.</summary>
public sealed class HUDState() : SecondaryMenuState(UIScreenEnum.HUD)
{
    [Inject] private readonly HUDWidget hudWidget = null!;
    [Inject] private readonly HUDPositioner hudPositioner = null!;
    private HUDTypesEnum selectedHUDTypesEnum;
    /// <summary>
    /// The enum field holds some value even before a choice, so this flag tells whether it counts.
    /// Enter clears it, and size changes are ignored until a control is selected.
    /// </summary>
    private bool isHUDTypeSelected;

    public override void Enter()
    {
        isHUDTypeSelected = false;
        base.Enter();
        TryLoadHUDData();
        hudWidget.OnGoBack += EnterGoBackState;
        hudWidget.OnHUDTypeSelect += OnHUDTypeSelect;
        hudWidget.OnHUDTypeMove += OnHUDTypeMove;
        hudWidget.OnButtonSizeChanged += OnButtonSizeChanged;
        hudWidget.OnResetHUD += OnHUDReset;
    }

    public override void Exit()
    {
        base.Exit();
        hudWidget.OnGoBack -= EnterGoBackState;
        hudWidget.OnHUDTypeSelect -= OnHUDTypeSelect;
        hudWidget.OnHUDTypeMove -= OnHUDTypeMove;
        hudWidget.OnButtonSizeChanged -= OnButtonSizeChanged;
        hudWidget.OnResetHUD -= OnHUDReset;
    }

    public void TryLoadHUDData() => hudPositioner.TryLoadHUDData();

    private void OnHUDTypeSelect(HUDTypesEnum type)
    {
        selectedHUDTypesEnum = type;
        isHUDTypeSelected = true;
        // Comes after the selection is stored, so that a size event raised by the slider would
        // reach the new control, not the previous one.
        hudWidget.SetButtonSizeSlider(hudPositioner.ReadSize(type));
    }

    private void OnHUDTypeMove(HUDTypesEnum type) => hudPositioner.HUDTypeMove(type);

    private void OnButtonSizeChanged(float size)
    {
        if (isHUDTypeSelected) hudPositioner.HUDTypeSize(selectedHUDTypesEnum, size);
    }

    private void OnHUDReset()
    {
        hudPositioner.HUDReset();
        hudWidget.SetButtonSizeSlider(HUDSettings.DefaultButtonSize);
    }
}
