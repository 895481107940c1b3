/*
 * Checks how stored options are read and how they reach the render pipeline and the audio sources.
 * The constructor installs the shared data and spawns a viewer before each test, and the tests
 * then change settings through the same GameSettings value.
 */
using Talvore.DataAssets;

namespace Talvore.Tests;

public class OptionTests : EngineTest
{
    public OptionTests()
    {
        SharedData.Install();
        Spawn(new Viewer());
    }

    private static GameSettings Settings => GameSettings.ImmutableValue;
    private static RenderPipeline Pipeline => RenderPipeline.Current;

    [Fact]
    public void Nonsense_in_the_store_counts_as_the_defaults()
    {
        // The values are out of range or not a number. Each falls back to its default and not to
        // the nearest valid value: level 99 becomes 1.
        Preferences.SetInt("qualityLevelKey", 7);
        Preferences.SetInt("gameDifficultyKey", -1);
        Preferences.SetInt("levelDataKey", 99);
        Preferences.SetFloat("mouseSensitivityKey", float.NaN);
        Settings.InitSettings();

        Assert.Equal((0.45f, 2), (Pipeline.RenderScale, Pipeline.ShadowCascades));
        Assert.Equal(GameDifficulty.Normal, Settings.SettingsGameDifficulty.CurrentGameDifficulty);
        Assert.Equal(1, LevelProps.ImmutableValue.LevelData);
        Assert.Equal(4, Settings.Character.MouseSensitivity);
    }

    /// <summary>
    /// At quality 0 the scale rises from 0.37 to 0.75 and returns. At quality 3 it is already 0.8,
    /// so neither call changes it.
    /// </summary>
    [Theory]
    [InlineData(0, 0.37f, 0.75f)]
    [InlineData(3, 0.8f, 0.8f)]
    public void Reading_raises_a_low_render_scale_for_its_duration(int quality, float playing, float reading)
    {
        Settings.Graphics.SetQualityLevel(quality);
        Settings.Graphics.CheckIfRenderScaleIsLowAndIncrease();
        Assert.Equal(reading, Pipeline.RenderScale);
        Settings.Graphics.IfRenderScaleIncreasedThenReset();
        Assert.Equal(playing, Pipeline.RenderScale);
    }

    [Fact]
    public void Sources_follow_their_own_option_and_death_only_ever_lowers_them()
    {
        var owner = new SceneObject("speakers");
        AudioSource[] sources = [owner.AddSource(Speaker.Placed), owner.AddSource(Speaker.Personal), owner.AddSource(Speaker.Music)];
        Settings.Audio.EffectAudioVolume = 0.8f;
        Scene.Active.Add(owner);
        // This changes after the sources joined the scene, the effect volume before, so both ways
        // of picking up a volume are covered.
        Settings.Audio.MusicAudioVolume = 0;
        Assert.Equal([0.8f, 0.8f, 0], sources.Select(source => source.Volume));

        Settings.Audio.InvokeOnAudioForceLow();
        // Only the placed source drops, to 0.1. The silent music stays at 0 and is not raised.
        Assert.Equal([0.1f, 0.8f, 0], sources.Select(source => source.Volume));
    }
}
