/*
 * Fills the main menu, the pause menu and the two screens shown at death. The menus put a heading
 * or title and a column of entries in a side panel, while the death screens share one epitaph.
 * Each public method adds its screen's widget, and where there are buttons the widget's fields
 * receive them; one expression both places a button and assigns it.
 */
using Talvore.Main;
using Talvore.UI;
using Talvore.UI.Widget;
using static Talvore.Localization.DataAssets.LocalizationTextType;

namespace Talvore.Content;

/// <summary>The screens that are only a few words and a list of choices.</summary>
public static class MenuScreens
{
    private const float EntryHeight = 66;

    public static void FillMainMenu(CanvasRect screen)
    {
        var side = SidePanel(screen);
        side.Child("Title", Anchor.TopLeft, -26, -70, 900, 300).AddIcon(Title.Picture, Color.White);
        side.Child("Tagline", Anchor.TopLeft, 46, -336, 800, 44).AddText(AwakenHiddenFeelings, Theme.Aside.Left(), Theme.Ash);
        var menu = AddMenu(side, top: 456);
        // The initializers run in the order written and each adds a row, so this order is also the
        // order of the menu.
        screen.Add(new MainMenuWidget
        {
            playButton = menu.Row("Play", EntryHeight + 22).AddEntry(Play, Theme.Entry with { Size = 44, Weight = TextWeight.Regular }),
            levelsButton = AddEntry(menu, Levels),
            settingsButton = AddEntry(menu, Settings),
            hudButton = AddEntry(menu, "touchLayout"),
            helpAndGuideButton = AddEntry(menu, HelpAndGuide),
            creditsButton = AddEntry(menu, Credits),
            exitButton = AddEntry(menu, Exit),
        });

        // The links hang from the screen's own corner, not from the side panel. At 280 wide and
        // 300 apart they leave 20 between them.
        AddLink(screen.Child("Website", Anchor.BottomRight, -60, 100, 280, 56), "link.game", ExternalLink.GameLink);
        AddLink(screen.Child("Community", Anchor.BottomRight, -360, 100, 280, 56), "link.community", ExternalLink.DiscordLink);
        screen.Child("Version", Anchor.BottomRight, -60, 40, 200, 30)
            .AddText(Words.Literal(App.Version), Theme.Caption.Right(), Theme.Ash.WithAlpha(0.5f));
    }

    public static void FillPause(CanvasRect screen)
    {
        var side = SidePanel(screen);
        side.Child("Heading", Anchor.TopLeft, 44, -270, 800, 100).AddText("paused", Theme.Heading.Left() with { Size = 76 });
        side.Child("Rule", Anchor.TopLeft, 46, -388, 620, 2).AddFade(Theme.Ember);
        var menu = AddMenu(side, top: 440);
        screen.Add(new PauseWidget
        {
            continueButton = AddEntry(menu, Continue),
            settingsButton = AddEntry(menu, Settings),
            hudButton = AddEntry(menu, "touchLayout"),
            helpAndGuideButton = AddEntry(menu, HelpAndGuide),
            mainMenuButton = AddEntry(menu, MainMenu),
        });
    }

    public static void FillPreLose(CanvasRect screen)
    {
        // FillLose makes the same call, so the words stand in the same place on both screens.
        AddEpitaph(screen);
        screen.Add(new PreLoseWidget());
    }

    public static void FillLose(CanvasRect screen)
    {
        AddEpitaph(screen);
        screen.Child("Line", Anchor.Centre, 0, -40, 1300, 50).AddText("died.line", Theme.Aside, Theme.Ash);
        screen.Add(new LoseWidget
        {
            restartLevelButton = screen.Child("Restart", Anchor.Centre, -210, -190, 380, 76).AddButton(Restart),
            quitButton = screen.Child("Quit", Anchor.Centre, 210, -190, 380, 76).AddButton(MainMenu),
        });
    }

    private static void AddEpitaph(CanvasRect screen)
    {
        // Reaches 200 past the rectangle on each side, because the main canvas passes in a safe
        // area and the dark must also cover the margins outside it.
        screen.Child("Shade").Inset(-200, -200, -200, -200).AddFill(Color.Hex(0x0A0203, 0.8f));
        screen.Child("Stain", Anchor.Centre, 0, 110, 1500, 330)
            .Add(new Image { Picture = Stains.Smear, Color = Theme.Blood.WithAlpha(0.6f) });
        screen.Child("Words", Anchor.Centre, 0, 110, 1400, 150).AddText("died", Theme.Heading with { Size = 104 });
    }

    // It keeps near the left edge, but not so near on a very wide window that it leaves the picture.
    private static CanvasRect SidePanel(CanvasRect screen) =>
        screen.Child("Side").Place(new(0.065f, 0.5f), default, new(900, 1080), Anchor.Left);

    /// <summary>
    /// The distance from the top is given as a positive number and negated here, as offsets grow
    /// upwards. Add returns the layout, so the rectangle is fetched back through its scene object.
    /// </summary>
    private static CanvasRect AddMenu(CanvasRect side, float top) =>
        side.Child("Menu", Anchor.TopLeft, 0, -top, 640, 0).Add(new ColumnLayout()).SceneObject.Get<CanvasRect>();

    /// <summary>
    /// Play does not go through this, as its row is 22 higher and it has a style of its own.
    /// </summary>
    private static Button AddEntry(CanvasRect menu, Words words) => menu.Row("Entry", EntryHeight).AddEntry(words);

    /// <summary>
    /// AddButton runs before the outer Add, so the opener is given a button that already exists on
    /// the same rectangle.
    /// </summary>
    private static void AddLink(CanvasRect rect, Words words, ExternalLink link) =>
        rect.Add(new OpenExternalButton { externalLink = link, button = rect.AddButton(words) });
}
