/*
 * Lays out the settings page and hands its controls to a single SettingsWidget; no setting is read
 * or stored here. Fill makes two columns and fills them from top to bottom, so the order of its
 * calls is the order on screen. The choice, slider and toggle helpers all start from AddRow, which
 * draws the name and the hairline, and then put their control on that row. One confirmation window
 * serves both the level reset and the full deletion.
 */
using Talvore.Localization;
using Talvore.Localization.DataAssets;
using Talvore.UI.Widget;
using static Talvore.Localization.DataAssets.LocalizationTextType;

namespace Talvore.Content;

public static class SettingsScreen
{
    private const float RowHeight = 82;
    /// <summary>
    /// The share of a row's width at which drop-downs and sliders begin. Their names end 0.02
    /// earlier, at 0.5.
    /// </summary>
    private const float ControlStart = 0.52f;

    public static void Fill(CanvasRect screen)
    {
        // Each column is one grid cell 720 high. The left one uses 6 rows of 82 and a gap of 20,
        // so 512, plus two section headings; the right one uses 5 rows, the gap and 70 for the
        // saves, so 500, plus two headings. Check these sums when adding a row.
        var page = ListPage.AddTo(screen, Settings, new GridLayout { Columns = 2, RowHeight = 720, Gap = 110 });
        var (left, right) = (AddColumn(page.Content), AddColumn(page.Content));

        ListPage.AddSection(left, "settings.game");
        // Languages are listed by their own names, so this drop-down gets no LocalizationDropDown,
        // unlike difficulty and quality.
        var language = AddChoice(left, Language).AddDropDown(LanguageFile.OwnNames);
        var difficulty = AddTranslatedChoice(left, LocalizationTextType.GameDifficulty, LocalizationDropdownType.GameDifficulty);
        var sensitivity = AddSlider(left, CameraSensitivity, min: 0.5f, max: 12);
        var touch = AddToggle(left, ShowMobileJoystick);
        left.Row("Gap", 20);
        ListPage.AddSection(left, "settings.sound");
        var effects = AddSlider(left, SoundEffects, min: 0, max: 1);
        var music = AddSlider(left, MusicAudio, min: 0, max: 1);

        ListPage.AddSection(right, "settings.picture");
        var quality = AddTranslatedChoice(right, Graphics, LocalizationDropdownType.Quality);
        var brightness = AddSlider(right, Brightness, min: -1, max: 2);
        var shadows = AddToggle(right, Shadows);
        var postProcessing = AddToggle(right, HighQualityGraphicsEffects);
        var vSync = AddToggle(right, VerticalSynchronization);
        right.Row("Gap", 20);
        ListPage.AddSection(right, "settings.saves");
        var saves = right.Row("Saves", 70);

        // Hangs on the screen rather than in a column, so that its shade covers the whole page and
        // keeps the pointer off the rows behind it.
        var window = screen.Child("Confirmation").Hidden();
        var panel = window.AddDialog(width: 1000, height: 440);
        panel.Child("Ornament", Anchor.Top, 0, -50, 420, 20).AddOrnament();

        // Comes last because it takes references to the controls made above; the buttons and
        // questions are made inside the initializer, before the widget is added. Both questions
        // fill the same rectangle of the panel, so only one is readable at a time, and the map
        // finds each by its message type.
        screen.Add(new SettingsWidget
        {
            scrollRect = page.Scroll,
            backButton = page.Back,
            helpAndGuideButton = page.Footer.Child("Help", Anchor.Right, 0, 0, 260, 66).AddButton(HelpAndGuide),
            resetLevelDataButton = saves.Column("Reset level", 0, 0.485f)
                .AddButton(ResetCurrentLevel, Theme.Body with { Size = 24, LineHeight = 1.1f }),
            deleteAllDataButton = saves.Column("Erase", 0.515f, 1)
                .AddButton("settings.deleteAll", Theme.Body with { Size = 24, LineHeight = 1.1f }),
            deleteDataWindow = window.Add(new CanvasGroup()),
            dataMessageKVP = new()
            {
                [DeleteDataMessageType.AllData] = AddQuestion(panel, MessageBeforeDeleteAllData),
                [DeleteDataMessageType.ResetLevel] = AddQuestion(panel, MessageBeforeResetLevelData),
            },
            yesDeleteAllDataButton = panel.Child("Yes", Anchor.Bottom, -160, 56, 280, 70).AddButton(Yes),
            noDeleteAllDataButton = panel.Child("No", Anchor.Bottom, 160, 56, 280, 70).AddButton(No),
            qualityDropDown = quality,
            languageDropDown = language,
            gameDifficultyDropDown = difficulty,
            effectsAudioSlider = effects.Slider,
            effectsAudioSliderValueText = effects.Value,
            musicAudioSlider = music.Slider,
            musicAudioSliderValueText = music.Value,
            mouseSensitivitySlider = sensitivity.Slider,
            mouseSensitivitySliderValueText = sensitivity.Value,
            brightnessSlider = brightness.Slider,
            brightnessSliderValueText = brightness.Value,
            vSyncToggle = vSync,
            shadowsToggle = shadows,
            mobileJoystickToggle = touch,
            postProcessingToggle = postProcessing,
        });
    }

    /// <summary>
    /// The layout stacks the rows, which is why they are given a height and no position.
    /// </summary>
    private static CanvasRect AddColumn(CanvasRect content)
    {
        var column = content.Child("Column");
        column.Add(new ColumnLayout());
        return column;
    }

    /// <summary>
    /// The name takes the row from the left edge to nameShare, and the caller must keep its control
    /// to the right of that.
    /// </summary>
    private static CanvasRect AddRow(CanvasRect column, LocalizationTextType name, float nameShare)
    {
        var row = column.Row($"{name}", RowHeight);
        // Tighter than Body's own 1.4, for names that wrap: two lines take 2 × 28 × 1.1, about 62
        // of the row's 82, instead of 78.
        row.Column("Name", 0, nameShare).AddText(name, Theme.Body.Left() with { LineHeight = 1.1f });
        row.Underline();
        return row;
    }

    /// <summary>
    /// Insets of 12 above and below leave a control 58 high in a row of 82.
    /// </summary>
    private static CanvasRect AddChoice(CanvasRect column, LocalizationTextType name) =>
        AddRow(column, name, ControlStart - 0.02f).Child("Choice").Span(new(ControlStart, 0), Vector2.One, bottom: 12, top: 12);

    /// <summary>
    /// The English entries fill the list at first. The LocalizationDropDown gets the same options
    /// key, so that it can put the entries into the current language.
    /// </summary>
    private static DropDown AddTranslatedChoice(CanvasRect column, LocalizationTextType name, LocalizationDropdownType options)
    {
        var dropDown = AddChoice(column, name).AddDropDown(LanguageFile.Of(GameLanguage.English).Dropdowns[options]);
        dropDown.Rect.Add(new LocalizationDropDown { dropdown = dropDown, dropDownType = options });
        return dropDown;
    }

    /// <summary>
    /// The slider ends at 0.88 and the number starts at 0.89. The label is returned without text,
    /// for the widget to fill.
    /// </summary>
    private static (Slider Slider, Label Value) AddSlider(CanvasRect column, LocalizationTextType name, float min, float max)
    {
        var row = AddRow(column, name, ControlStart - 0.02f);
        var value = row.Column("Value", 0.89f, 1).AddLabel(Theme.Value.Right(), Theme.Ash);
        return (row.Column("Slider", ControlStart, 0.88f).AddSlider(min, max), value);
    }

    /// <summary>
    /// A toggle needs little room, so the name may run to 0.9. The toggle is added to the row
    /// itself, not to a column within it.
    /// </summary>
    private static Toggle AddToggle(CanvasRect column, LocalizationTextType name) => AddRow(column, name, nameShare: 0.9f).AddToggle();

    /// <summary>
    /// The margins keep the text clear of the ornament above and the buttons below: of the panel's
    /// 440, 200 remain.
    /// </summary>
    private static Label AddQuestion(CanvasRect panel, LocalizationTextType question) =>
        panel.Child($"{question}").Inset(left: 80, bottom: 150, right: 80, top: 90).AddText(question, Theme.Body with { Size = 32 });
}
