/*
 * Fills the level list and describes the card from which its entries are made. Fill hands the
 * widget an empty grid and a template whose factory is BuildCard, which assembles the picture, the
 * button and the texts, then adds a LevelCard and a CardFace. The LevelCard holds the level's
 * index and the button; CardFace reads both in its late frame to choose the painting, the name and
 * the padlock.
 */
using Talvore.Localization.DataAssets;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.Content;

public static class LevelsScreen
{
    private static readonly ControlColors PictureLight = new(Color.Grey(0.8f), Color.White, Color.Grey(0.7f), Color.Grey(0.17f));

    public static void Fill(CanvasRect screen)
    {
        var page = ListPage.AddTo(screen, LocalizationTextType.Levels, new GridLayout { Columns = 5, RowHeight = 350, Gap = 26 });
        screen.Add(new LevelsWidget
        {
            scrollRect = page.Scroll,
            backButton = page.Back,
            container = page.Content,
            levelCard = new Template("Level card", BuildCard),
        });
    }

    private static SceneObject BuildCard()
    {
        var rect = CanvasRect.Create("Level card");
        var picture = rect.Add(new Image { Fit = ImageFit.Cover });
        rect.Child("Shade").Span(Vector2.Zero, new(1, 0.5f), bottom: 70).AddFade(Color.Black.WithAlpha(0.8f), angle: 180);
        rect.Child("Foot").Span(Anchor.BottomLeft, Anchor.BottomRight, top: -70).AddFill(Color.Black.WithAlpha(0.8f));
        // The picture is the button's target, so PictureLight tints the painting itself.
        var button = rect.Child("Button").AddFramed(new SoundButton { Target = picture, Colors = PictureLight }, washOpacity: 0.12f);

        var invitation = rect.Child("Enter", Anchor.Centre, 0, -26, 260, 40)
            .AddText(LocalizationTextType.LevelCardPlay, Theme.Caption, Color.White);
        invitation.Shadow = 1;
        // Clear in the first and last states, so the word shows only in the two between.
        button.AddLook(invitation, new(Color.White.WithAlpha(0), Color.White, Color.White, Color.White.WithAlpha(0)));
        rect.Child("Level", Anchor.BottomLeft, 22, 76, 200, 26)
            .AddText(LocalizationTextType.LevelCardName, Theme.Caption.Left() with { Size = 18 }, Theme.Ember);
        var number = rect.Child("Number", Anchor.BottomRight, -20, 68, 100, 60)
            .AddLabel(Theme.Heading.Right() with { Size = 50, Spacing = 0 });
        var card = rect.Add(new LevelCard { levelCountText = number, openLevelButton = button });

        var name = rect.Child("Name").Span(Anchor.BottomLeft, Anchor.BottomRight, left: 22, bottom: 20, right: 16, top: -62)
            .AddLabel(Theme.Value.Left());
        rect.Add(new CardFace(card, picture, name, rect.Child("Lock", Anchor.Centre, 0, 30, 54, 54).AddIcon(Icons.Lock, Theme.Ash * 0.7f)));
        return rect.SceneObject;
    }

    /// <summary>A card learns its level only after it is made. A level keeps its name to itself until it is reached.</summary>
    private sealed class CardFace(LevelCard card, Image picture, Label name, Image padlock) : Component
    {
        private bool isStale;

        /// <summary>
        /// Forces one redraw after enabling even if the lock has not changed, so the name is read
        /// again from the current language.
        /// </summary>
        protected override void WhenEnabled() => isStale = true;

        protected override void LateFrame()
        {
            var isLocked = !card.openLevelButton.IsInteractable;
            // The padlock's visibility doubles as the memory of the last lock state. A new
            // levelIndex alone is not noticed, so it must be set before the first late frame after
            // enabling.
            if (!isStale && padlock.Enabled == isLocked) return;
            (isStale, padlock.Enabled) = (false, isLocked);
            picture.Picture = Paintings.Card(card.levelIndex);
            name.Text = isLocked ? "· · ·" : LanguageFile.Current.Phrases[$"level.{card.levelIndex}"];
        }
    }
}
