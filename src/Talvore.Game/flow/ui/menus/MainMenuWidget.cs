/*
 * Turns each button of the main menu into an event and leaves the reaction to its subscribers. The
 * buttons are wired on each enabling and cleared by the base class on disabling, so reopening does
 * not stack handlers. Events are read at the click, so subscribers may come later.
 */
namespace Talvore.UI.Widget;

public sealed class MainMenuWidget : AbstractWidget
{
    public required Button playButton;
    public required Button settingsButton;
    public required Button hudButton;
    public required Button levelsButton;
    public required Button creditsButton;
    public required Button helpAndGuideButton;
    public required Button exitButton;

    public event Action? OnPlayGame, OnGoToSettings, OnGoToLevels, OnCredits, OnHelpAndGuide, OnGameExit, OnHUD;

    protected override void WhenEnabled()
    {
        Wire(playButton, () => OnPlayGame?.Invoke());
        Wire(settingsButton, () => OnGoToSettings?.Invoke());
        Wire(hudButton, () => OnHUD?.Invoke());
        Wire(levelsButton, () => OnGoToLevels?.Invoke());
        Wire(creditsButton, () => OnCredits?.Invoke());
        Wire(helpAndGuideButton, () => OnHelpAndGuide?.Invoke());
        Wire(exitButton, () => OnGameExit?.Invoke());
    }
}
