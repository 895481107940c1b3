/*
 * Fills the settings view from the stored values, then passes each change from the widget to the
 * settings object or to a method that also updates the scene. Handlers live from Enter to Exit.
 * The two erase questions go through Ask, which attaches the fitting yes handler, and through
 * CloseQuestion, which removes it and closes the window. Erasing all data quits the game;
 * resetting level data leads to the main menu if a player is active.
 */
using Talvore.DataAssets;
using Talvore.Localization;
using Talvore.Localization.DataAssets;
using Talvore.Main;
using Talvore.Main.Settings;
using Talvore.Mobile.InputSystem;
using Talvore.Player;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.GameState;

/// <summary>The options, and the two questions before data is erased.</summary>
public sealed class SettingsState() : SecondaryMenuState(UIScreenEnum.Settings)
{
    [Inject] private readonly SettingsWidget settingsWidget = null!;
    [Inject] private readonly VolumeController volumeController = null!;
    [Inject] private readonly KawaseBlurFeature kawaseBlurFeature = null!;
    [Inject] private readonly PlayerActivator playerActivator = null!;
    [Inject] private readonly UIMobileInput uIMobileInput = null!;

    private static GameSettings Settings => GameSettings.ImmutableValue;

    private static GameSettingsGraphics Graphics => Settings.Graphics;

    public override void Enter()
    {
        base.Enter();

        // Before the handlers, so that filling never counts as a change.
        FillView();
        settingsWidget.OnGoBack += EnterGoBackState;
        settingsWidget.OnDeleteAllData += OnDeleteAllData;
        settingsWidget.OnResetLevelData += OnResetLevelData;
        settingsWidget.OnHelpAndGuide += OnHelpAndGuide;
        settingsWidget.OnQualityChanged += SetQualityLevel;
        // Delegates are equal when target and method match, so the removal in Exit works as long
        // as Settings.Audio still gives the same object. The same holds for the Character and
        // Graphics handlers below.
        settingsWidget.OnEffectsAudioChanged += Settings.Audio.SetEffectAudioVolume;
        settingsWidget.OnMusicAudioChanged += Settings.Audio.SetMusicAudioVolume;
        settingsWidget.OnMouseSensitivityChanged += Settings.Character.SetMouseSensitivity;
        settingsWidget.OnBrightnessChanged += SetBrightness;
        settingsWidget.OnLanguageChanged += SetLanguage;
        settingsWidget.OnGameDifficultyChanged += SetGameDifficulty;
        settingsWidget.OnVSyncChanged += Graphics.SetVSync;
        settingsWidget.OnShadowsChanged += Graphics.SetShadows;
        settingsWidget.OnMobileJoystickChanged += SetMobileJoystick;
        settingsWidget.OnPostProcessingChanged += SetPostProcessing;
    }

    public override void Exit()
    {
        base.Exit();
        settingsWidget.OnGoBack -= EnterGoBackState;
        settingsWidget.OnDeleteAllData -= OnDeleteAllData;
        settingsWidget.OnResetLevelData -= OnResetLevelData;
        settingsWidget.OnHelpAndGuide -= OnHelpAndGuide;
        settingsWidget.OnQualityChanged -= SetQualityLevel;
        settingsWidget.OnEffectsAudioChanged -= Settings.Audio.SetEffectAudioVolume;
        settingsWidget.OnMusicAudioChanged -= Settings.Audio.SetMusicAudioVolume;
        settingsWidget.OnMouseSensitivityChanged -= Settings.Character.SetMouseSensitivity;
        settingsWidget.OnBrightnessChanged -= SetBrightness;
        settingsWidget.OnLanguageChanged -= SetLanguage;
        settingsWidget.OnGameDifficultyChanged -= SetGameDifficulty;
        settingsWidget.OnVSyncChanged -= Graphics.SetVSync;
        settingsWidget.OnShadowsChanged -= Graphics.SetShadows;
        settingsWidget.OnMobileJoystickChanged -= SetMobileJoystick;
        settingsWidget.OnPostProcessingChanged -= SetPostProcessing;
        // The screen can be left while a question is open; its answer handlers would otherwise
        // stay attached into the next visit.
        StopListeningForAnswers();
    }

    private void FillView()
    {
        settingsWidget.SetQualityDropDown(Graphics.GetQualityLevel());
        settingsWidget.SetLanguageDropDown(LocalizationLanguage.ImmutableValue.CurrentLanguage);
        settingsWidget.SetGameDifficultyDropDown(Settings.SettingsGameDifficulty.CurrentGameDifficulty);
        settingsWidget.SetEffectsAudioSlider(Settings.Audio.EffectAudioVolume);
        settingsWidget.SetMusicAudioSlider(Settings.Audio.MusicAudioVolume);
        settingsWidget.SetMouseSensitivitySlider(Settings.Character.GetMouseSensitivity());
        settingsWidget.SetBrightnessSlider(Graphics.GetBrightness());
        // No change handler is attached yet, so the stored brightness is handed to the volume here
        // directly.
        volumeController.SetBrightness(Graphics.GetBrightness());
        settingsWidget.SetVSyncToggle(Graphics.GetVSync());
        settingsWidget.SetShadowsToggle(Graphics.GetShadows());
        settingsWidget.SetMobileJoystickToggle(Settings.Mobile.CanShowMobileUI);
        settingsWidget.SetPostProcessingToggle(Graphics.IsPostProcessingOn);
    }

    /// <summary>
    /// Records no new way back, so the state that opened the settings stays the target: opened from
    /// a pause, the help screen's back button leads to PauseState, not here.
    /// </summary>
    private void OnHelpAndGuide() => mainGameStates.EnterState<HelpAndGuideState>();

    private void SetQualityLevel(int level)
    {
        uIAudioManager.PlayClick();
        Graphics.SetQualityLevel(level);
        // From the high level upwards, post-processing is switched on and its toggle follows.
        // Below it, the player's own choice stays: if high were 2, level 1 would stop here.
        if (level < Graphics.QualityLevelHigh) return;
        SetPostProcessing(true);
        settingsWidget.SetPostProcessingToggle(true);
    }

    private void SetBrightness(float brightness)
    {
        Graphics.SetBrightness(brightness);
        volumeController.SetBrightness(brightness);
    }

    private void SetLanguage(GameLanguage language)
    {
        uIAudioManager.PlayClick();
        LocalizationLanguage.ImmutableValue.CurrentLanguage = language;
    }

    private void SetGameDifficulty(GameDifficulty difficulty)
    {
        uIAudioManager.PlayClick();
        Settings.SettingsGameDifficulty.SetGameDifficulty(difficulty);
    }

    private void SetMobileJoystick(bool isOn)
    {
        Settings.Mobile.ShowMobileUI(isOn);
        // Takes no value, so the setting has to be stored first.
        uIMobileInput.UpdateShowMobileUI();
    }

    private static void SetPostProcessing(bool isOn)
    {
        // The property is what FillView reads on the next visit; the call after it passes the same
        // value on to the graphics.
        Graphics.IsPostProcessingOn = isOn;
        Graphics.SetPostProcessing(isOn);
    }

    private void OnDeleteAllData() => Ask(DeleteDataMessageType.AllData, OnYesDeleteAllData);

    private void OnResetLevelData() => Ask(DeleteDataMessageType.ResetLevel, OnYesResetLeveData);

    private void OnYesDeleteAllData()
    {
        Settings.DeleteAllData();
        // The question is closed through the same method as a refusal, so the yes handler is
        // detached before the game quits.
        CloseQuestion();
        App.Quit();
    }

    private void OnYesResetLeveData()
    {
        LevelProps.ImmutableValue.ResetCurrentLevelData();
        CloseQuestion();
        // Without an active player there is no running level to leave, and the settings stay open.
        if (!playerActivator.IsPlayerActive) return;
        // A visit from the pause menu leaves its blur on, and the switch below bypasses
        // PauseState, which would have removed it.
        kawaseBlurFeature.DisableUIFeature();
        mainGameStates.EnterState<MainMenuState>();
    }

    /// <summary>Both questions share one window, so only the one that is open may hear the answer.</summary>
    private void Ask(DeleteDataMessageType question, Action onYes)
    {
        // Without this, opening the reset question and then the delete question would leave both
        // yes handlers attached, and one yes would do both.
        StopListeningForAnswers();
        settingsWidget.OpenDeleteDataWindow(question);
        settingsWidget.OnYesDeleteData += onYes;
        settingsWidget.OnNoDeleteData += CloseQuestion;
    }

    private void CloseQuestion()
    {
        // May run while the answer event is being raised. That is allowed, because removing a
        // handler makes a new list and the running call keeps the old one.
        StopListeningForAnswers();
        settingsWidget.CloseDeleteDataWindow();
    }

    private void StopListeningForAnswers()
    {
        // Both yes handlers are removed without asking which is attached; removing one that is
        // absent does nothing.
        settingsWidget.OnYesDeleteData -= OnYesDeleteAllData;
        settingsWidget.OnYesDeleteData -= OnYesResetLeveData;
        settingsWidget.OnNoDeleteData -= CloseQuestion;
    }
}
