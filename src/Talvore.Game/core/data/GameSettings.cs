using Talvore.Main.Settings;
using Talvore.Tools;

namespace Talvore.DataAssets;

/// <summary>The root settings, and the six groups of the player's options.</summary>
public sealed class GameSettings : DataAssetLoader<GameSettings>
{
    public required SerializableDictionary<ExternalLink, string> externalLinks;
    public required float gravity_Y;
    public required int fpsCount;

    public GameSettingsAudio Audio { get; set; } = new();
    public required GameSettingsGraphics Graphics { get; set; }
    public GameSettingsCharacter Character { get; set; } = new();
    public required GameSettingsGameDifficulty SettingsGameDifficulty { get; set; }
    public GameSettingsLanguage Language { get; set; } = new();
    public GameSettingsMobile Mobile { get; set; } = new();

    /// <summary>Applies the stored options at start-up.</summary>
    public void InitSettings()
    {
        Physics.Gravity = new Vector3(0, gravity_Y, 0);
        Display.TargetFrameRate = fpsCount;
        Graphics.UpdateVSync();
        Graphics.UpdateShadows();
        Graphics.SetQualityLevel(Graphics.GetQualityLevel());
        Graphics.SetPostProcessing(Graphics.IsPostProcessingOn);
    }

    public string GetLink(ExternalLink link) => externalLinks[link];

    public void ForceSetGraphicsToVeryLow()
    {
        Graphics.SetQualityLevel(0);
        Graphics.SetPostProcessing(false);
        Graphics.IsPostProcessingOn = false;
        Graphics.SetShadows(false);
    }

    public void DeleteAllData()
    {
        DataSaver.DeleteAll();
        DebugColor.LogViolet($"All data deleted: {Name}");
    }

    public void ResetGameSettingsData()
    {
        Graphics.ResetQualityLevelData();
        Graphics.SetQualityLevel(Graphics.GetQualityLevel());
        Audio.SetMusicAudioVolume(1);
        Audio.SetEffectAudioVolume(1);
        Character.ResetMouseSensitivity();
        Graphics.SetVSync(true);
        Graphics.SetShadows(true);
        DebugColor.LogViolet($"Reset data: {Name}");
    }

    public void ShowScreenResolution() => Log.Info($"{Display.Size.X} x {Display.Size.Y}");

    /// <summary>Plain OpenGL does not tell the size of the graphics memory, so it reads as 0.</summary>
    public void GetGraphicsMemorySize() =>
        Log.Info($"graphicsMemorySize: 0, systemMemorySize: {GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20}");

    /// <summary>Logs where the preferences are kept, which is a file on every system.</summary>
    public void GetRegistryPath() => Log.Info(PreferenceFile.UserFolder);
}
