/*
 * Joins the developers' cheats to buttons, sliders and keys. Setup attaches the handlers, and
 * until it has run the buttons do nothing; ReadKeys, called each frame, reaches the panel, the log
 * console, invulnerability and slow motion without them. A slider only changes its label, and its
 * button applies the value. WhenCreated takes the whole panel away again, together with the log
 * console.
 */
using Talvore.DataAssets;
using Talvore.ExtensionMethod;
using Talvore.Main;
using Talvore.Tools;

namespace Talvore.Editor;

/// <summary>The developers' panel of cheats and settings. It removes itself at creation, so no player ever sees it.</summary>
public sealed class ProjectDebuggerController : Component
{
    public bool showExternalDebugObjects;
    public required LogConsole reporter;
    public required SlowMoToggle slowMoToggle;
    public required ShowFPS showFPS;
    public required FPSEditor fPSEditor;
    public required ScrollView scrollRect;
    public required SceneObject debugPanel, background;
    public required Transform debugScreen;
    public required Button openDebugPanelButton, backButton, reporterButton;
    public required Button setFPSButton, setRenderScaleButton, unlockLevelButton;
    public required Button deleteAllDataButton, resetCurrentLevelDataButton, resetEquipButton, fullEquipButton;
    public required Slider unlockLevelSlider, setFPSSlider, setRenderScaleSlider;
    public required Label unlockLevelText, setFPSText, setRenderScaleText, whatCurrentLevelText;

    [Inject] private GameCursor gameCursor = null!;
    [Inject] private LevelHolder levelHolder = null!;

    private static LevelProps Levels => LevelProps.ImmutableValue;
    private static PlayerEquipmentAndArmsSettings Equipment => PlayerEquipmentAndArmsSettings.ImmutableValue;

    /// <summary>
    /// To be called once: a second call would attach each handler again, and one click would then
    /// act twice.
    /// </summary>
    public void Setup()
    {
        backButton.Clicked += ClosePanel;
        openDebugPanelButton.Clicked += OpenPanel;
        reporterButton.Clicked += ShowReporter;
        deleteAllDataButton.Clicked += DataSaver.DeleteAll;
        // Levels is read here, once, and the handler keeps that instance. The lambda for
        // fullEquipButton reads Equipment at each click instead.
        resetCurrentLevelDataButton.Clicked += Levels.ResetCurrentLevelData;
        resetEquipButton.Clicked += Equipment.ResetAllData;
        fullEquipButton.Clicked += () => Equipment.FullEquip(godMode: false);

        (unlockLevelSlider.Min, unlockLevelSlider.Max) = (1, Levels.LevelsCount);
        // The range has to be set before this line, because the slider starts at its maximum. With
        // 12 levels it runs from 1 to 12 and starts at 12.
        Wire(unlockLevelSlider, unlockLevelSlider.Max, unlockLevelText, WholePart, unlockLevelButton, level =>
            Levels.SetLevelDataManually((int)level));
        // Uses the maximum the slider already has, as no range is set for it here.
        Wire(setFPSSlider, setFPSSlider.Max, setFPSText, WholePart, setFPSButton, rate => fPSEditor.ChangeFPS((int)rate));
        // Starts from the scale in use, not the maximum, so the label tells the present state.
        Wire(setRenderScaleSlider, RenderPipeline.Current.RenderScale, setRenderScaleText, scale => $"{scale:0.00}", setRenderScaleButton,
            scale => RenderPipeline.Current.RenderScale = scale);

        // Cuts the fraction off just as the casts in the handlers do, so the label shows the
        // number that will be applied: 45.7 reads 45 and sets 45.
        static string WholePart(float value) => $"{(int)value}";
    }

    public void OpenPanel()
    {
        gameCursor.ShowCursorWithLoop();
        scrollRect.DoToTop(duration: 0, Ease.Linear);
        // Read again at each opening, since the scale may have changed since Setup.
        setRenderScaleSlider.Value = RenderPipeline.Current.RenderScale;
        // Stays empty when no level is held, because the index would then mean nothing.
        whatCurrentLevelText.Text = levelHolder.Level is null ? "" : $"{levelHolder.Index}";
        ShowPanel(true);
    }

    public void ClosePanel() => ShowPanel(false);

    public void ShowReporter()
    {
        gameCursor.ShowCursorWithLoop();
        reporter.Show();
    }

    public void TryShowExternalDebugObjects()
    {
        // The markers are gathered into a list first, so that switching objects on or off cannot
        // disturb the search that finds them.
        foreach (var marker in Scene.Active.All<ExternalDebugObject>().ToList()) marker.SceneObject.SetActive(showExternalDebugObjects);
    }

    /// <summary>Does nothing; a place for a breakpoint.</summary>
    public void Pause() { }

    /// <summary>
    /// The checks are independent, so keys pressed in the same frame all take effect.
    /// </summary>
    public void ReadKeys()
    {
        var keys = Devices.Keyboard;
        if (keys[Key.I].WentDown || Devices.Gamepad[PadButton.Select].WentDown) OpenPanel();
        if (keys[Key.O].WentDown) ShowReporter();
        if (keys[Key.J].WentDown) SwitchInvulnerability();
        if (keys[Key.Tab].WentDown) slowMoToggle.ToggleSlowMo();
    }

    /// <summary>
    /// Removes the log console's object as well as the panel's own. As long as these calls stand,
    /// neither the panel nor its keys can be used in a running scene.
    /// </summary>
    protected override void WhenCreated()
    {
        reporter.SceneObject.Destroy();
        SceneObject.Destroy();
        SceneObject.SetActive(false);
    }

    protected override void EachFrame() => ReadKeys();

    /// <summary>
    /// Ties a slider, its label and its button together. The start value is set quietly, so the
    /// label has to be filled by hand. The button reads the slider when clicked, which lets a
    /// developer drag freely before anything changes.
    /// </summary>
    private static void Wire(Slider slider, float start, Label text, Func<float, string> describe, Button button, Action<float> apply)
    {
        slider.SetQuietly(start);
        text.Text = describe(start);
        slider.Changed += value => text.Text = describe(value);
        button.Clicked += () => apply(slider.Value);
    }

    private static void SwitchInvulnerability()
    {
        var health = PlayerHealthSettings.ImmutableValue;
        if (health.CanGetDamage) health.MakeInvulnerable();
        else health.MakeDamageable();

        // Asks the health settings again after the switch, so the log tells the state that
        // resulted and not the one intended.
        if (health.CanGetDamage) DebugColor.LogOrange("Player is damageable");
        else DebugColor.LogGreen("Player is invulnerable");
    }

    private void ShowPanel(bool isShown)
    {
        debugPanel.SetActive(isShown);
        background.SetActive(isShown);
    }
}
