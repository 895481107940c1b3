/*
 * Lays out the credits page and gives CreditsWidget what it needs to fill it: the scroll view, the
 * back button, the container and a template for the cards. Fill makes no cards itself; BuildCard
 * is what the template runs for one. Entries holds the data apart from the layout.
 */
using Talvore.DataAssets.Composition;
using Talvore.Localization.DataAssets;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.Content;

public static class CreditsScreen
{
    /// <summary>
    /// Builds a new list at each read, so a caller that changes its list does not affect another.
    /// </summary>
    public static List<CreditsPreset> Entries =>
    [
        Credit(SupporterWorkType.UI, "Inter"),
        Credit(SupporterWorkType.UI, "Skia · SkiaSharp"),
        Credit(SupporterWorkType.UI, "SDL · SDL3-CS"),
        Credit(SupporterWorkType.Audio, "OpenAL Soft"),
        Credit(SupporterWorkType.Audio, "NWaves"),
        Credit(SupporterWorkType.Modeling, "Silk.NET"),
        Credit(SupporterWorkType.Modeling, "Jitter Physics 2"),
        Credit(SupporterWorkType.GameDesignHelp, ".NET"),
        Credit(SupporterWorkType.GameDesignHelp, "R3"),
    ];

    public static void Fill(CanvasRect screen)
    {
        var page = ListPage.AddTo(screen, LocalizationTextType.Credits, new ColumnLayout());
        page.Content.Row("Title", 220).AddIcon(Title.Picture, Color.White);
        page.Content.Row("Line", 110).Column("Text", 0.2f, 0.8f).AddText("credits.line", Theme.Aside, Theme.Ash);
        page.Content.Row("Ornament", 70).Column("Middle", 0.35f, 0.65f).AddOrnament();
        // The row is given no height, as it is still empty; its own column layout arranges the
        // cards, apart from the rows of the page.
        var cards = page.Content.Row("Cards", 0);
        cards.Add(new ColumnLayout());
        page.Content.Row("Thanks", 220).AddText(LocalizationTextType.ThankYou, Theme.Entry);
        screen.Add(new CreditsWidget
        {
            scrollRect = page.Scroll,
            backButton = page.Back,
            container = cards,
            creditCardTemplate = new Template("Credit card", BuildCard),
        });
    }

    private static CreditsPreset Credit(SupporterWorkType work, string name) => new() { Work = work, CreatorName = name };

    private static SceneObject BuildCard()
    {
        // The work ends at 0.48, aligned right, and the name starts at 0.52, aligned left, so the
        // two meet across a narrow gap in the middle whatever their length.
        var rect = CanvasRect.Create("Credit card").Place(Anchor.Top, default, new(0, 80));
        return rect.Add(new CreditCard
        {
            creatorWorkText = rect.Column("Work", 0, 0.48f).AddLabel(Theme.Caption.Right(), Theme.Ash),
            creatorNameText = rect.Column("Name", 0.52f, 0.82f).AddLabel(Theme.Value.Left() with { Size = 36, Weight = TextWeight.Light }),
            linkButton = rect.Child("Link", Anchor.Right, 0, 0, 260, 56).AddButton("link.game"),
        }).SceneObject;
    }
}
