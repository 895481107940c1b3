/*
 * Asks for a difficulty in a dialog that fades in and out. TryOpen wires the buttons and lets them
 * be used once the fade-in is done. A click stores the choice through SelectGameDifficulty, which
 * then calls Close; OnSelectAnyButton follows when the fade-out has ended.
 */
using Talvore.DataAssets;

namespace Talvore.UI.Widget;

/// <summary>The dialog before the first game. Choosing is the only way out.</summary>
public sealed class ChooseGameDifficulty : AbstractWidget
{
    private const float transitionTime = 0.25f;

    public required CanvasGroup selfCanvasGroup;
    public required Button easyButton;
    public required Button normalButton;
    public required Button hardButton;
    public required Button extremeButton;

    public event Action? OnSelectAnyButton;

    public void TryOpen()
    {
        // Comes before Setup, because disabling the widget clears its handlers and would undo the
        // wiring.
        SceneObject.SetActive(false);
        selfCanvasGroup.IsInteractable = false;
        selfCanvasGroup.Alpha = 0;
        Setup();
        selfCanvasGroup.SceneObject.SetActive(true);
        selfCanvasGroup.FadeTo(1, transitionTime).WhenDone(() => selfCanvasGroup.IsInteractable = true);
    }

    public void Setup()
    {
        Wire(easyButton, () => SelectGameDifficulty(GameDifficulty.Easy));
        Wire(normalButton, () => SelectGameDifficulty(GameDifficulty.Normal));
        Wire(hardButton, () => SelectGameDifficulty(GameDifficulty.Hard));
        Wire(extremeButton, () => SelectGameDifficulty(GameDifficulty.Extreme));
    }

    public void SelectGameDifficulty(GameDifficulty gameDifficulty)
    {
        var settings = GameSettings.ImmutableValue.SettingsGameDifficulty;
        settings.SetGameDifficulty(gameDifficulty);
        settings.ChooseDifficulty();
        Close();
    }

    public void Close()
    {
        // Switched off before the fade, so that a second click on the way out does not choose
        // again.
        selfCanvasGroup.IsInteractable = false;
        selfCanvasGroup.FadeTo(0, transitionTime).ThenHide(selfCanvasGroup).WhenDone(() =>
        {
            Unwire();
            OnSelectAnyButton?.Invoke();
        });
    }
}
