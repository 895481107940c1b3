/*
 * Launches the built game on a Desk and judges it from outside, by its log, its saved preferences,
 * its exit code and its last line of complaint. FindControls first plays through the menus in a
 * windowless game to learn where the buttons are, and the real window is then clicked at those
 * places. The other tests take away the screen, OpenGL or a library and check what the player is
 * told.
 */
using Talvore.GameState;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.Tests;

/// <summary>The built program in a real window.</summary>
public sealed class ProgramTests
{
    private const string MusicKey = "musicAudioVolumeKey";

    public ProgramTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "These need Xvfb and xdotool.");

    [Fact]
    public void A_first_launch_picks_a_language_and_an_option_survives_a_restart()
    {
        var (english, settings, exit, music) = FindControls();
        using var desk = new Desk();

        desk.Launch();
        desk.Until(() => desk.Log.Contains("Opened the scene"));
        Assert.NotEmpty(desk.Run("xdotool", "search", "--name", "^Talvore$"));
        // Repeating a click is harmless to the count: the wait ends as soon as the state has been
        // entered once.
        desk.Until(() => TimesEntered<MainMenuState>() == 1, () => desk.Click(english));
        desk.Until(() => TimesEntered<SettingsState>() == 1, () => desk.Click(settings));
        desk.Until(() => desk.Save.Contains(MusicKey), () => desk.Click(music));
        desk.Signal("TERM");
        Assert.Equal(0, desk.WaitForExit().Code);

        desk.Launch();
        // No click is given here: with the language already saved, the game must reach the menu by
        // itself.
        desk.Until(() => TimesEntered<MainMenuState>() == 1);
        desk.Until(() => TimesEntered<SettingsState>() == 1, () => desk.Click(settings));
        // The second entry, as the first was made at launch.
        desk.Until(() => TimesEntered<MainMenuState>() == 2, () => desk.Run("xdotool", "key", "Escape"));
        desk.Until(desk.HasExited, () => desk.Click(exit));
        Assert.Equal(0, desk.WaitForExit().Code);
        Assert.DoesNotContain("Error:", desk.Log);

        using var reader = new GameHost(preferences: PreferenceStore.FromJson(desk.Save));
        // The slider was clicked at its centre, so the saved volume must be well away from both
        // ends.
        Assert.InRange(Preferences.GetFloat(MusicKey), 0.1f, 0.9f);

        int TimesEntered<T>() => desk.Log.AsSpan().Count($"Entering state: {typeof(T).FullName}");
    }

    [Theory]
    [InlineData(false, "Talvore needs a display")]
    [InlineData(true, "Talvore needs a graphics driver with OpenGL 3.3")]
    public void What_is_missing_is_named_in_one_sentence(bool hasScreen, string sentence)
    {
        // The options turn off the server's GLX extension, without which no OpenGL context can be
        // had. Without a screen no server is started and they go unused.
        using var desk = new Desk(hasScreen, "-extension", "GLX");
        desk.Launch();
        var (code, complaint) = desk.WaitForExit();
        Assert.NotEqual(0, code);
        // Earlier lines may come from libraries; the last one is the game's own sentence.
        Assert.StartsWith(sentence, complaint.TrimEnd().Split('\n')[^1]);
        Assert.Contains(sentence, desk.Log);
    }

    /// <summary>The game's own libraries among them: the program must still be able to tell, and to keep its log, without them.</summary>
    [Theory]
    [InlineData("Talvore.Engine.dll", "Talvore.Engine")]
    [InlineData("libSDL3.so", "SDL3")]
    public void A_missing_library_is_told_to_the_player_and_named_in_the_log(string file, string name)
    {
        using var desk = new Desk();
        desk.Launch(missing: file);
        var (code, complaint) = desk.WaitForExit();
        Assert.NotEqual(0, code);
        Assert.StartsWith($"Talvore cannot start, for a part of it is missing or damaged: {name}. ", complaint.TrimEnd().Split('\n')[^1]);
        Assert.Contains(name, desk.Log);
    }

    /// <summary>The windowless game has the same layout, so it tells where to click.</summary>
    private static (Vector2 English, Vector2 Settings, Vector2 Exit, Vector2 Music) FindControls()
    {
        using var game = new GameDriver();
        game.WaitUntil(() => game.Find<ChooseLanguage>() is not null);
        var menu = game.Get<MainMenuWidget>();
        var english = Use(game.Get<ChooseLanguage>().englishLanguageButton);
        var settings = Use(menu.settingsButton);
        var music = Use(game.Get<SettingsWidget>().musicAudioSlider);
        // Leaves the settings again, so that the exit button, which is clicked last, can be
        // reached.
        game.Press(Key.Escape);
        return (english, settings, Use(menu.exitButton), music);

        Vector2 Use(CanvasControl control)
        {
            // The click moves the windowless game's mouse to the control, and that position is the
            // answer.
            game.Click(control);
            return Devices.Mouse.Position;
        }
    }
}
