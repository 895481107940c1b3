/*
 * Keeps the choices in the preferences and carries them to the pipeline or the main viewer.
 * SetQualityLevel, SetVSync and SetShadows store first and then apply what is stored, while
 * UpdateVSync and UpdateShadows apply the stored choice alone. Brightness is stored and announced,
 * for listeners to apply. The render scale can also change for a while, for a book or to the
 * minimum; renderScaleTemp holds the scale that IfRenderScaleIncreasedThenReset puts back.
 */
namespace Talvore.Main.Settings;

/// <summary>The graphics options, which also apply themselves to the render pipeline.</summary>
public sealed class GameSettingsGraphics
{
    private const float readBookRenderScaleLimit = 0.75f;
    private const float minimalRenderScale = 0.1f;
    private const int defaultQualityLevel = 1;
    private const float defaultBrightness = 0;
    private const string qualityLevelKey = "qualityLevelKey";
    private const string IsVSyncOnKey = "IsVSyncOnKey";
    private const string IsShadowsOnKey = "IsShadowsOnKey";
    private const string brightnessKey = "brightnessKey";
    private const string IsPostProcessingOnKey = "IsPostProcessingOnKey";

    /// <summary>
    /// The index is the quality level, 0 to 4: level 3 gives a scale of 0.8 and 4 cascades. The
    /// preferences store the index, so inserting or reordering entries changes what a saved choice
    /// means.
    /// </summary>
    public static readonly (float RenderScale, int Cascades)[] QualityLevels = [(0.37f, 2), (0.45f, 2), (0.65f, 3), (0.8f, 4), (1, 4)];

    public required RenderPipeline mainRenderPipeline;
    public int shadowDistance = 250;

    /// <summary>
    /// The scale to return to after a temporary change. It starts as the default level's 0.45 and
    /// follows each valid SetQualityLevel.
    /// </summary>
    private float renderScaleTemp = QualityLevels[defaultQualityLevel].RenderScale;

    public event Action<int>? OnQualityLevelChange;
    public event Action<float>? OnBrightnessChange;

    /// <summary>
    /// An index into QualityLevels, one below the last.
    /// </summary>
    public int QualityLevelHigh => 3;
    public float CurrentRenderScale => mainRenderPipeline.RenderScale;

    /// <summary>The stored number as it is; setting it applies nothing.</summary>
    public int QualityLevelData { get => Preferences.GetInt(qualityLevelKey, defaultQualityLevel); set => Preferences.SetInt(qualityLevelKey, value); }

    /// <summary>
    /// The setter stores the choice without applying it; SetVSync does both.
    /// </summary>
    public bool IsVSyncOn { get => Preferences.GetFlag(IsVSyncOnKey); set => Preferences.SetFlag(IsVSyncOnKey, value); }
    public bool IsShadowsOn { get => Preferences.GetFlag(IsShadowsOnKey, true); set => Preferences.SetFlag(IsShadowsOnKey, value); }
    public bool IsPostProcessingOn { get => Preferences.GetFlag(IsPostProcessingOnKey, true); set => Preferences.SetFlag(IsPostProcessingOnKey, value); }
    public float Brightness { get => GetBrightness(); set => SetBrightness(value); }

    /// <summary>
    /// Touches the preferences alone; the pipeline keeps its scale and cascades until
    /// SetQualityLevel runs.
    /// </summary>
    public void ResetQualityLevelData() => QualityLevelData = defaultQualityLevel;

    /// <summary>A stored number that is no quality level counts as the default.</summary>
    public int GetQualityLevel() => IsQualityLevel(QualityLevelData) ? QualityLevelData : defaultQualityLevel;

    /// <summary>A number that is no quality level is stored and announced, but changes nothing.</summary>
    public void SetQualityLevel(int level)
    {
        // Stored and announced before it is applied, so a listener reads the new level but still
        // the old render scale.
        QualityLevelData = level;
        OnQualityLevelChange?.Invoke(level);
        if (!IsQualityLevel(QualityLevelData)) return;
        (mainRenderPipeline.RenderScale, mainRenderPipeline.ShadowCascades) = QualityLevels[QualityLevelData];
        mainRenderPipeline.HasMultisampling = false;
        // Makes the new scale the one to go back to; the temporary changes below leave this field
        // alone.
        renderScaleTemp = mainRenderPipeline.RenderScale;
    }

    public bool GetVSync() => IsVSyncOn;

    public void SetVSync(bool isOn)
    {
        IsVSyncOn = isOn;
        UpdateVSync();
    }

    public void UpdateVSync() => mainRenderPipeline.VSyncCount = IsVSyncOn ? 1 : 0;

    public bool GetShadows() => IsShadowsOn;

    public void SetShadows(bool isOn)
    {
        IsShadowsOn = isOn;
        UpdateShadows();
    }

    /// <summary>
    /// Switching shadows off sets the distance to 0 and keeps shadowDistance for switching them on
    /// again.
    /// </summary>
    public void UpdateShadows() => mainRenderPipeline.ShadowDistance = IsShadowsOn ? shadowDistance : 0;

    public float GetBrightness() => Preferences.GetFinite(brightnessKey, defaultBrightness);

    public void SetBrightness(float brightness)
    {
        Preferences.SetFloat(brightnessKey, brightness);
        OnBrightnessChange?.Invoke(brightness);
    }

    /// <summary>Applies the choice without storing it.</summary>
    public void SetPostProcessing(bool isActive)
    {
        // Call this only while there is a main viewer. Anti-aliasing goes on and off together with
        // post-processing.
        var viewer = Viewer.Main!;
        viewer.HasPostProcessing = isActive;
        viewer.AntiAliasing = isActive ? AntiAliasing.Morphological : AntiAliasing.None;
    }

    /// <summary>Makes a book's pages sharp enough to read.</summary>
    public void CheckIfRenderScaleIsLowAndIncrease() =>
        mainRenderPipeline.RenderScale = MathF.Max(CurrentRenderScale, readBookRenderScaleLimit);

    /// <summary>
    /// At level 1 a book raises the scale from 0.45 to 0.75, and this returns it to 0.45. At level
    /// 3 the book leaves 0.8 as it is, so this changes nothing. It undoes SetRenderScaleToMinimal
    /// in the same way.
    /// </summary>
    public void IfRenderScaleIncreasedThenReset() => mainRenderPipeline.RenderScale = renderScaleTemp;

    public void SetRenderScaleToMinimal() => mainRenderPipeline.RenderScale = minimalRenderScale;

    private static bool IsQualityLevel(int level) => level >= 0 && level < QualityLevels.Length;
}
