/*
 * Builds the contents of three pop-ups, for choosing a difficulty, choosing a language and rating
 * the game, inside rectangles that the caller has made. Each public method lays out the fixed
 * parts and adds one component that is handed the buttons and groups it works with. The private
 * helpers each make one button for an enum value and return it for that component's fields. An
 * initializer runs before its component is added, so the references are complete by then.
 */
using Talvore.Localization.DataAssets;
using Talvore.Tools;
using Talvore.UI;
using Talvore.UI.Widget;
using static Talvore.Localization.DataAssets.LocalizationTextType;

namespace Talvore.Content;

public static class Dialogs
{
    /// <summary>
    /// Keep this odd: the row is centred by the whole-number division Stars / 2, which for 5 gives
    /// offsets of -240, -120, 0, 120 and 240.
    /// </summary>
    private const int Stars = 5;

    public static void AddDifficultyPicker(CanvasRect rect)
    {
        var panel = rect.AddDialog(width: 1560, height: 680);
        panel.Child("Question", Anchor.Top, 0, -56, 1400, 80).AddText(GameDifficultyChooseText, Theme.Heading with { Size = 48 });
        panel.Child("Ornament", Anchor.Top, 0, -150, 520, 20).AddOrnament();
        panel.Child("Note", Anchor.Bottom, 0, 44, 1400, 44).AddText(GameDifficultyInfoText, Theme.Aside, Theme.Ash);
        var cards = panel.Child("Cards", Anchor.Top, 0, -216, 1420, 0);
        cards.Add(new GridLayout { Columns = 4, RowHeight = 330, Gap = 24 });
        // The initializers run from top to bottom and each adds its card to the grid, so their
        // order is also the order of the cards.
        rect.Add(new ChooseGameDifficulty
        {
            selfCanvasGroup = rect.Add(new CanvasGroup()),
            easyButton = AddDifficulty(cards, GameDifficulty.Easy, GameDifficultyEasy),
            normalButton = AddDifficulty(cards, GameDifficulty.Normal, GameDifficultyNormal),
            hardButton = AddDifficulty(cards, GameDifficulty.Hard, GameDifficultyHard),
            extremeButton = AddDifficulty(cards, GameDifficulty.Extreme, GameDifficultyExtreme),
        });
    }

    public static void AddLanguagePicker(CanvasRect rect)
    {
        rect.AddFill(Theme.Night).CatchesPointer = true;
        rect.Child("Glow", Anchor.Centre, 0, 190, 1800, 800).Add(new Image { Picture = Icons.Glow, Color = Theme.Blood.WithAlpha(0.3f) });
        rect.Child("Title", Anchor.Centre, 0, 190, 990, 330).AddIcon(Title.Picture, Color.White);
        var prompt = rect.Child("Prompt", Anchor.Centre, 0, -260, 1600, 44);
        // The text is set directly, not looked up, so it reads the same whatever language is
        // current. It shares its place with the spinner below and starts at an alpha of 0.
        prompt.AddLabel(Theme.Aside, Theme.Ash).Text = "Choose a language   ·   Выберите язык   ·   Elige un idioma";
        rect.Add(new ChooseLanguage
        {
            dotLoading = LoadingScreen.AddSpinner(rect.Child("Waiting", Anchor.Centre, 0, -260, 36, 36)).SceneObject,
            tutorialPrompt = prompt.Add(new CanvasGroup { Alpha = 0 }),
            englishLanguageButton = AddLanguage(rect, GameLanguage.English),
            russianLanguageButton = AddLanguage(rect, GameLanguage.Russian),
            spanishLanguageButton = AddLanguage(rect, GameLanguage.Spanish),
        });
    }

    public static void AddRatingPrompt(CanvasRect holder)
    {
        var rect = holder.Child("Prompt").Hidden();
        var panel = rect.AddDialog(width: 980, height: 440);
        panel.Child("Heading", Anchor.Top, 0, -70, 760, 60).AddText(LocalizationTextType.RateThisGame, Theme.Heading with { Size = 42 });
        panel.Child("Question", Anchor.Top, 0, -146, 860, 50).AddText(Interest, Theme.Aside, Theme.Ash);
        holder.Add(new RateThisGame
        {
            canvasGroup = rect.Add(new CanvasGroup()),
            starsButtons = [.. Enumerable.Range(0, Stars)
                .Select(star => panel.Child("Star", Anchor.Bottom, (star - Stars / 2) * 120, 90, 90, 90).AddIconButton(Icons.Star))],
            closeButton = panel.Child("Close", Anchor.TopRight, -20, -20, 56, 56).AddIconButton(Icons.Cross),
            ratedStarColor = Theme.Ember,
            unratedStarColor = Color.Grey(0.42f),
            storePage = SharedData.StorePage,
        });
    }

    private static Button AddDifficulty(CanvasRect cards, GameDifficulty difficulty, LocalizationTextType name)
    {
        var card = cards.Child($"{difficulty}");
        var button = card.AddFramed(new SoundButton());
        var drops = (int)difficulty + 1;
        // Halving as a float keeps an even row centred: two drops stand at -19 and 19, three at
        // -38, 0 and 38.
        for (var i = 0; i < drops; i++)
            card.Child("Drop", Anchor.Top, (i - (drops - 1) / 2f) * 38, -44, 44, 44).AddIcon(Icons.Drop, Theme.Ember * 0.85f);
        card.Child("Name", Anchor.Top, 0, -112, 300, 50).AddText(name, Theme.Entry with { Size = 30 });
        // The enum member's name is part of the phrase key, so renaming a member changes which
        // phrase is looked up.
        card.Child("Meaning", Anchor.Top, 0, -172, 280, 90)
            .AddText($"difficulty.{difficulty}", Theme.Body with { Size = 24, Level = TextLevel.Top }, Theme.Ash);
        if (difficulty == GameDifficulty.Normal)
            card.Child("Advice", Anchor.Bottom, 0, 24, 300, 30).AddText(Recommended, Theme.Caption with { Size = 19 }, Theme.Ember);
        return button;
    }

    /// <summary>
    /// Places the button by the distance of its enum value from Russian, which takes the middle: a
    /// value one lower lands at -400, one higher at 400. The value also indexes OwnNames, so the
    /// enum and that table must keep the same order.
    /// </summary>
    private static Button AddLanguage(CanvasRect rect, GameLanguage language) =>
        rect.Child($"{language}", Anchor.Centre, (language - GameLanguage.Russian) * 400, -110, 360, 90)
            .AddButton(Words.Literal(LanguageFile.OwnNames[(int)language]), Theme.Entry with { Size = 30 });
}
