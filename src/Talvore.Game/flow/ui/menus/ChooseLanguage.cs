/*
 * Lets the player pick a language on a view that starts hidden. SetupAndClose has to run first: it
 * records the position, hides the view and wires the buttons. CloseDotAndOpenLanguagesAsync then
 * shows it, and after a delay swaps the loading dots for a blinking prompt.
 */
using Talvore.DataAssets;
using Talvore.Localization.DataAssets;

namespace Talvore.UI.Widget;

/// <summary>The first thing that a first launch shows.</summary>
public sealed class ChooseLanguage : AbstractWidget
{
    private const float PromptDelay = 2;
    private const float BlinkSeconds = 1;
    private const int Blinks = 3;

    public required SceneObject dotLoading;
    public required CanvasGroup tutorialPrompt;
    public required Button englishLanguageButton;
    public required Button russianLanguageButton;
    public required Button spanishLanguageButton;

    private Vector3 originalPosition;

    public event Action? OnAnyLanguageSelection;

    public void SetupAndClose()
    {
        // Read before Close, which writes this position back; in the other order the view would be
        // moved to the zero vector.
        originalPosition = Transform.LocalPosition;
        Close();
        Wire(englishLanguageButton, () => SelectLanguage(GameLanguage.English));
        Wire(russianLanguageButton, () => SelectLanguage(GameLanguage.Russian));
        Wire(spanishLanguageButton, () => SelectLanguage(GameLanguage.Spanish));
    }

    public void CloseDotAndOpenLanguagesAsync()
    {
        this.ShowAtCentre();
        Tweens.After(this, PromptDelay, () =>
        {
            BlinkPromptMultipleTimesAndStay();
            dotLoading.SetActive(false);
        });
    }

    public void BlinkPromptMultipleTimesAndStay()
    {
        var sequence = new TweenSequence(this);
        for (var i = 0; i < Blinks; i++)
        {
            sequence.Then(tutorialPrompt.FadeTo(1, BlinkSeconds).WithEase(Ease.InOutFlash));
            sequence.Then(tutorialPrompt.FadeTo(0, BlinkSeconds).WithEase(Ease.InOutFlash));
        }

        // The loop ends at alpha 0, so this last fade leaves the prompt visible. Three blinks of
        // two seconds and this one take 7 seconds.
        sequence.Then(tutorialPrompt.FadeTo(1, BlinkSeconds).WithEase(Ease.Linear));
    }

    public void SelectLanguage(GameLanguage gameLanguage)
    {
        GameSettings.ImmutableValue.Language.SelectInitialLanguage();
        // Listeners run before SetLanguage, so they cannot count on the chosen language being in
        // force yet.
        OnAnyLanguageSelection?.Invoke();
        LocalizationLanguage.ImmutableValue.SetLanguage(gameLanguage);
    }

    public void Close()
    {
        Transform.LocalPosition = originalPosition;
        SceneObject.SetActive(false);
    }
}
