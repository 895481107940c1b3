/*
 * Passes changes on the settings screen out as events and takes values in through its setters.
 * WhenEnabled wires every control through the base class, which clears them on disabling. Sliders
 * go through WireSlider, which refreshes the value labels before it raises the event. One
 * confirmation window serves both kinds of deletion, and its fades share windowFade so that a new
 * one replaces the last.
 */
using Talvore.Localization.DataAssets;
using Talvore.Tools;

namespace Talvore.UI.Widget;

/// <summary>
/// Keys the questions in dataMessageKVP. OnYesDeleteData does not carry this value, so whoever
/// opens the window has to remember which deletion was asked about.
/// </summary>
public enum DeleteDataMessageType { AllData, ResetLevel }

/// <summary>Turns each change on the settings screen into an event. The settings state fills it and decides.</summary>
public sealed class SettingsWidget : AbstractListWidget
{
    private const string format = "F1";
    /// <summary>
    /// Turns the audio values into percentages for their labels: a slider at 0.5 reads 50 with one
    /// decimal.
    /// </summary>
    private const float multiplayer = 100;
    private const float WindowFadeSeconds = 0.25f;

    public required CanvasGroup deleteDataWindow;
    public required SerializableDictionary<DeleteDataMessageType, Label> dataMessageKVP;
    public required Button deleteAllDataButton, resetLevelDataButton, helpAndGuideButton, yesDeleteAllDataButton, noDeleteAllDataButton;
    public required DropDown qualityDropDown, languageDropDown, gameDifficultyDropDown;
    public required Slider effectsAudioSlider, musicAudioSlider, mouseSensitivitySlider, brightnessSlider;
    public required Label effectsAudioSliderValueText, musicAudioSliderValueText, mouseSensitivitySliderValueText,
        brightnessSliderValueText;
    public required Toggle vSyncToggle, shadowsToggle, mobileJoystickToggle, postProcessingToggle;

    private Tween? windowFade;

    public event Action? OnDeleteAllData, OnResetLevelData, OnHelpAndGuide, OnYesDeleteData, OnNoDeleteData;
    public event Action<int>? OnQualityChanged;
    public event Action<GameLanguage>? OnLanguageChanged;
    public event Action<GameDifficulty>? OnGameDifficultyChanged;
    public event Action<float>? OnEffectsAudioChanged, OnMusicAudioChanged, OnMouseSensitivityChanged, OnBrightnessChanged;
    public event Action<bool>? OnVSyncChanged, OnShadowsChanged, OnMobileJoystickChanged, OnPostProcessingChanged;

    public void SetQualityDropDown(int qualitySettingsLevel) => qualityDropDown.Value = qualitySettingsLevel;

    /// <summary>
    /// The enum's number is used as the index, so the options must stand in the enum's order.
    /// WhenEnabled casts the index back in the same way; the difficulty drop-down follows the same
    /// rule.
    /// </summary>
    public void SetLanguageDropDown(GameLanguage languageLevel) => languageDropDown.Value = (int)languageLevel;

    public void SetGameDifficultyDropDown(GameDifficulty gameDifficulty) => gameDifficultyDropDown.Value = (int)gameDifficulty;

    public void SetEffectsAudioSlider(float value) => Set(effectsAudioSlider, value);

    public void SetMusicAudioSlider(float value) => Set(musicAudioSlider, value);

    public void SetMouseSensitivitySlider(float value) => Set(mouseSensitivitySlider, value);

    public void SetBrightnessSlider(float value) => Set(brightnessSlider, value);

    public void SetVSyncToggle(bool value) => vSyncToggle.Value = value;

    public void SetShadowsToggle(bool value) => shadowsToggle.Value = value;

    public void SetMobileJoystickToggle(bool value) => mobileJoystickToggle.Value = value;

    public void SetPostProcessingToggle(bool value) => postProcessingToggle.Value = value;

    public void OpenDeleteDataWindow(DeleteDataMessageType deleteDataMessageType)
    {
        // Sets each question on or off, so nothing is left over from the last time the window was
        // opened for the other type.
        foreach (var (type, question) in dataMessageKVP.dictionary) question.SceneObject.SetActive(type == deleteDataMessageType);
        deleteDataWindow.SceneObject.SetActive(true);
        // Buttons respond once the window is fully shown, so a hasty click during the fade does
        // not confirm a deletion.
        FadeWindow(1, () => deleteDataWindow.IsInteractable = true);
    }

    /// <summary>
    /// HideWindow waits for the end of the fade, because it switches the object off and the fade
    /// would not be seen.
    /// </summary>
    public void CloseDeleteDataWindow() => FadeWindow(0, HideWindow);

    protected override void WhenEnabled()
    {
        // A window that was open or half faded when the screen closed would otherwise be there
        // again on its return.
        HideWindow();
        // Scrolls to the top and wires the back button.
        base.WhenEnabled();
        Wire(deleteAllDataButton, () => OnDeleteAllData?.Invoke());
        Wire(resetLevelDataButton, () => OnResetLevelData?.Invoke());
        Wire(helpAndGuideButton, () => OnHelpAndGuide?.Invoke());
        Wire(yesDeleteAllDataButton, () => OnYesDeleteData?.Invoke());
        Wire(noDeleteAllDataButton, () => OnNoDeleteData?.Invoke());
        Wire(qualityDropDown, index => OnQualityChanged?.Invoke(index));
        Wire(languageDropDown, index => OnLanguageChanged?.Invoke((GameLanguage)index));
        Wire(gameDifficultyDropDown, index => OnGameDifficultyChanged?.Invoke((GameDifficulty)index));
        WireSlider(effectsAudioSlider, value => OnEffectsAudioChanged?.Invoke(value));
        WireSlider(musicAudioSlider, value => OnMusicAudioChanged?.Invoke(value));
        WireSlider(mouseSensitivitySlider, value => OnMouseSensitivityChanged?.Invoke(value));
        WireSlider(brightnessSlider, value => OnBrightnessChanged?.Invoke(value));
        Wire(vSyncToggle, isOn => OnVSyncChanged?.Invoke(isOn));
        Wire(shadowsToggle, isOn => OnShadowsChanged?.Invoke(isOn));
        Wire(mobileJoystickToggle, isOn => OnMobileJoystickChanged?.Invoke(isOn));
        Wire(postProcessingToggle, isOn => OnPostProcessingChanged?.Invoke(isOn));
    }

    /// <summary>
    /// Labels are written before the event is raised, so they already show the new value when a
    /// subscriber runs.
    /// </summary>
    private void WireSlider(Slider slider, Action<float> raise) => Wire(slider, value =>
    {
        WriteValueTexts();
        raise(value);
    });

    /// <summary>
    /// Writes the labels itself, since the handlers from WireSlider are attached only while the
    /// widget is enabled and a value may be set before that.
    /// </summary>
    private void Set(Slider slider, float value)
    {
        slider.Value = value;
        WriteValueTexts();
    }

    /// <summary>
    /// Refreshes all four labels whichever slider moved. Audio is scaled and the other two are
    /// shown as they are: 0.25 reads 25.0 for music, but 0.3 for brightness, with the decimal sign
    /// of the current culture.
    /// </summary>
    private void WriteValueTexts()
    {
        effectsAudioSliderValueText.Text = (effectsAudioSlider.Value * multiplayer).ToString(format);
        musicAudioSliderValueText.Text = (musicAudioSlider.Value * multiplayer).ToString(format);
        mouseSensitivitySliderValueText.Text = mouseSensitivitySlider.Value.ToString(format);
        brightnessSliderValueText.Text = brightnessSlider.Value.ToString(format);
    }

    /// <summary>
    /// Kills the running fade first: if the window is reopened while it closes, two tweens would
    /// otherwise pull its alpha in opposite directions.
    /// </summary>
    private void FadeWindow(float alpha, Action done)
    {
        windowFade?.Kill();
        windowFade = deleteDataWindow.FadeTo(alpha, WindowFadeSeconds).WhenDone(done);
    }

    /// <summary>
    /// The window's resting state, set at once on enabling and as the last step of a closing fade.
    /// The fade is killed first, so that it does not raise the alpha again.
    /// </summary>
    private void HideWindow()
    {
        windowFade?.Kill();
        deleteDataWindow.IsInteractable = false;
        deleteDataWindow.Alpha = 0;
        deleteDataWindow.SceneObject.SetActive(false);
    }
}
