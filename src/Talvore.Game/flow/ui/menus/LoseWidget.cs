/*
 * Turns clicks on its two buttons into events, wired on each enabling because disabling clears the
 * handlers.
 */
namespace Talvore.UI.Widget;

public sealed class LoseWidget : AbstractWidget
{
    public required Button restartLevelButton;
    public required Button quitButton;

    public event Action? OnRestartLevel, OnQuit;

    protected override void WhenEnabled()
    {
        Wire(restartLevelButton, () => OnRestartLevel?.Invoke());
        Wire(quitButton, () => OnQuit?.Invoke());
    }
}
