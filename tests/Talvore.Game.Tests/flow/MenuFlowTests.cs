/*
 * Drives the whole game from outside, by clicks, drags and keys, and checks the state, the
 * settings and what is stored. The tests cover a first launch with one device, the handover
 * between mouse and gamepad, questions before deleting, senseless stored values and a start that
 * fails. Settings are changed through their widgets and read back from the settings objects, in
 * the first test after a restart, so it is the stored values that are compared.
 */
using Talvore.DataAssets;
using Talvore.GameState;
using Talvore.Localization;
using Talvore.Localization.DataAssets;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.Tests;

/// <summary>From launch through every menu, in the whole game.</summary>
public sealed class MenuFlowTests
{
    private static GameSettings Settings => GameSettings.ImmutableValue;

    [Theory]
    [InlineData(nameof(Hand.Mouse))]
    [InlineData(nameof(Hand.Gamepad))]
    [InlineData(nameof(Hand.Touch))]
    public void One_device_alone_reaches_every_menu_and_option_and_they_survive_a_restart(string device)
    {
        // Test data must be constants, so the device comes as the name of a static field and is
        // fetched by reflection.
        using var game = new GameDriver { Hand = (Hand)typeof(Hand).GetField(device)!.GetValue(null)! };
        game.WaitUntil(() => game.Find<ChooseLanguage>() is not null);
        // The scene is drawn at a tenth of the resolution behind the language choice, and at 0.45
        // once the menu is open.
        Assert.Equal(0.1f, RenderPipeline.Current.RenderScale);
        game.Click(game.Get<ChooseLanguage>().spanishLanguageButton);
        Assert.Equal((typeof(MainMenuState), 0.45f), (game.State, RenderPipeline.Current.RenderScale));
        Assert.Equal(GameLanguage.Spanish, LocalizationLanguage.ImmutableValue.CurrentLanguage);

        var menu = game.Get<MainMenuWidget>();
        Visit<LevelsState>(menu.levelsButton, game.Get<LevelsWidget>().backButton);
        Visit<CreditsState>(menu.creditsButton, game.Get<CreditsWidget>().backButton);
        Visit<HelpAndGuideState>(menu.helpAndGuideButton, game.Get<HelpAndGuideWidget>().backButton);

        var view = game.Get<SettingsWidget>();
        // The starting value may differ between devices, so the test remembers it and later
        // expects its opposite.
        var wereTouchControlsShown = Settings.Mobile.CanShowMobileUI;
        Visit<SettingsState>(menu.settingsButton, view.backButton, () =>
        {
            Slider[] sliders = [view.effectsAudioSlider, view.musicAudioSlider, view.mouseSensitivitySlider, view.brightnessSlider];
            foreach (var slider in sliders) game.Click(slider, across: 0.7f);
            foreach (var toggle in (Toggle[])[view.vSyncToggle, view.shadowsToggle, view.mobileJoystickToggle, view.postProcessingToggle])
                game.Click(toggle);
            // Off at this point, yet on in the values expected after the restart at quality 3. The
            // quality must therefore be chosen after the toggles are clicked.
            Assert.False(Settings.Graphics.IsPostProcessingOn);
            game.Choose(view.qualityDropDown, 3);
            game.Choose(view.gameDifficultyDropDown, (int)GameDifficulty.Hard);
            game.Choose(view.languageDropDown, (int)GameLanguage.Chinese);
        });

        var editor = game.Get<HUDWidget>();
        var jump = game.Get<HUDPositioner>().hudButtonsKVP[HUDTypesEnum.Jump];
        // Kept from before the drag, as the base for the moved position and as the value that the
        // reset must restore.
        var authored = jump.AnchoredPosition;
        Visit<HUDState>(menu.hudButton, editor.backButton, () =>
        {
            game.Drag(editor.dragMoves.Single(proxy => proxy.HUDType == HUDTypesEnum.Jump), new Vector2(-300, 20));
            game.Click(editor.buttonSizeSlider);
        });

        game.Restart();
        // Fetched after the restart, so these values come from what was stored.
        var graphics = Settings.Graphics;
        Assert.Equal(GameLanguage.Chinese, LocalizationLanguage.ImmutableValue.CurrentLanguage);
        Assert.Equal(GameDifficulty.Hard, Settings.SettingsGameDifficulty.CurrentGameDifficulty);
        Assert.Equal((3, true, false, true),
            (graphics.GetQualityLevel(), graphics.IsVSyncOn, graphics.IsShadowsOn, graphics.IsPostProcessingOn));
        Assert.Equal(!wereTouchControlsShown, Settings.Mobile.CanShowMobileUI);
        // The old view's sliders still hold what was set before the restart, which makes them the
        // expected side.
        Assert.Equal(
            [view.effectsAudioSlider.Value, view.musicAudioSlider.Value, view.mouseSensitivitySlider.Value, view.brightnessSlider.Value],
            [Settings.Audio.EffectAudioVolume, Settings.Audio.MusicAudioVolume, Settings.Character.MouseSensitivity, graphics.Brightness]);
        // Guards against sliders and settings agreeing merely because the clicks at 0.7 moved
        // nothing.
        Assert.InRange(Settings.Audio.MusicAudioVolume, 0.6f, 0.8f);

        // The button from before the restart belongs to the scene that is gone.
        jump = game.Get<HUDPositioner>().hudButtonsKVP[HUDTypesEnum.Jump];
        // The drag is in screen pixels and the position in canvas units: at a scale of 2, 300
        // pixels to the left are 150 units.
        Assert.Equal(authored.X - 300 / jump.Canvas!.Scale, jump.AnchoredPosition.X, tolerance: 8f);
        Assert.Equal(1.5f, jump.Transform.LocalScale.X, tolerance: 0.05f);

        game.Click(game.Get<MainMenuWidget>().hudButton);
        game.Click(game.Get<HUDWidget>().resetHUDButton);
        Assert.Equal((authored, Vector3.One), (jump.AnchoredPosition, jump.Transform.LocalScale));
        Assert.False(HUDSettings.ImmutableValue.HasAnySavedData());

        // Goes one way into a menu and back, checking the state at both ends, so that the next
        // visit starts from the main menu again.
        void Visit<TState>(Button open, Button back, Action? use = null)
        {
            game.Click(open);
            Assert.Equal(typeof(TState), game.State);
            use?.Invoke();
            game.Click(back);
            Assert.Equal(typeof(MainMenuState), game.State);
        }
    }

    [Fact]
    public void The_pointer_passes_between_mouse_and_gamepad_where_it_was_and_stays_on_the_screen()
    {
        using var game = GameDriver.AtMenu();
        game.MoveMouse(new Vector2(100, 50));
        // The place where the gamepad has to take over the pointer.
        var left = Devices.Mouse.Position;
        Devices.Gamepad.FeedLeftStick(Vector2.UnitX);
        game.Step();
        Assert.Equal((false, left), (Devices.Cursor.IsVisible, Devices.VirtualMouse.Mouse.Position));

        // Two seconds of full stick to the right carry the pointer to the edge of the screen,
        // where it must stop.
        game.Run(seconds: 2);
        Devices.Gamepad.ReleaseAll();
        game.MoveMouse(Vector2.One);
        // The mouse resumes where the stick left the pointer: the right edge, at the same height
        // as before.
        Assert.Equal((true, false, left with { X = Display.Size.X }),
            (Devices.Cursor.IsVisible, Devices.VirtualMouse.IsOn, Devices.Mouse.Position));
    }

    [Fact]
    public void Only_the_question_that_is_open_hears_the_answer()
    {
        using var game = GameDriver.AtMenu();
        var (menu, view) = (game.Get<MainMenuWidget>(), game.Get<SettingsWidget>());
        game.Click(menu.settingsButton);
        game.Click(view.deleteAllDataButton);
        // Leaves with the question about all data still unanswered; its yes button is clicked
        // below while the other question is open.
        game.Press(Key.Escape);
        game.Click(menu.settingsButton);
        game.Click(view.resetLevelDataButton);
        game.Click(view.yesDeleteAllDataButton);
        // Neither an exit nor a lost language choice: the closed question did not hear the click.
        Assert.Equal((typeof(SettingsState), null, true), (game.State, App.ExitCode, Settings.Language.IsInitialLanguageSelected));

        game.Click(view.deleteAllDataButton);
        game.Click(view.yesDeleteAllDataButton);
        Assert.Equal(0, App.ExitCode);
        // The store is compared after the game has shut down, so anything written on the way out
        // would show. The using disposes the game a second time, which it has to tolerate.
        game.Dispose();
        Assert.Equal(new PreferenceStore().ToJson(), Preferences.Store.ToJson());
    }

    [Fact]
    public void Stored_values_that_make_no_sense_stop_neither_the_menus_nor_play()
    {
        using var game = GameDriver.AtMenu(new()
        {
            Arrange = () =>
            {
                // Values outside any valid index for the whole numbers, and NaN for the fractions,
                // are stored before the game first reads them.
                foreach (var key in (string[])["levelDataKey", "qualityLevelKey", "gameDifficultyKey"]) Preferences.SetInt(key, -7);
                string[] numbers = ["musicAudioVolumeKey", "mouseSensitivityKey", "brightnessKey", "hud_pos_Jump_x", "hud_size_Jump"];
                foreach (var key in numbers) Preferences.SetFloat(key, float.NaN);
                TestLevels.Install();
            },
        });
        var jump = game.Get<HUDPositioner>().hudButtonsKVP[HUDTypesEnum.Jump];
        // A position or size that is not a number gives way to the layout's own spot and a scale
        // of one.
        Assert.Equal((TouchLayout.Spots[HUDTypesEnum.Jump].Position, Vector3.One), (jump.AnchoredPosition, jump.Transform.LocalScale));

        game.Click(game.Get<MainMenuWidget>().settingsButton);
        game.Click(game.Get<SettingsWidget>().backButton);
        game.Play();
        // The stored level of -7 must lead to the first level.
        Assert.Equal(1, game.LevelIndex);
    }

    [Fact]
    public void A_main_scene_that_cannot_be_made_ends_the_program_with_the_reason()
    {
        // The scene's maker throws, and it is registered under the main scene's address before the
        // launch asks for it.
        var broken = new SceneTemplate(new Template("Main", () => throw new ContentException("The floor is missing.")));
        using var game = new GameDriver(new() { Arrange = () => Addresses.Register(MainScene.Address, () => broken) });
        // The errors are expected here, and there must be some: the failure has to be reported as
        // well as end the program.
        Assert.NotEmpty(game.Expecting(() => game.WaitUntil(() => App.ExitCode is not null)));
        Assert.Equal(1, App.ExitCode);
        Assert.Contains("The floor is missing.", App.ExitReason);
    }
}
