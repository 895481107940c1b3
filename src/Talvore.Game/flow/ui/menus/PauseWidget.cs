/*
 * Raises an event for each button of the pause menu and decides nothing itself; the wiring is
 * redone on each enabling, since the base class clears it on disabling, and a click without a
 * subscriber does nothing.
 */
using Talvore.UI.Widget;

namespace Talvore.Main;

public sealed class PauseWidget : AbstractWidget
{
    public required Button continueButton;
    public required Button mainMenuButton;
    public required Button settingsButton;
    public required Button helpAndGuideButton;
    public required Button hudButton;

    public event Action? OnContinue, OnMainMenu, OnSettings, OnHelpAndGuide, OnHUD;

    protected override void WhenEnabled()
    {
        Wire(continueButton, () => OnContinue?.Invoke());
        Wire(mainMenuButton, () => OnMainMenu?.Invoke());
        Wire(settingsButton, () => OnSettings?.Invoke());
        Wire(helpAndGuideButton, () => OnHelpAndGuide?.Invoke());
        Wire(hudButton, () => OnHUD?.Invoke());
    }
}
