/*
 * Builds the full loading screen, and the small spinner that can also be used alone. AddTo stacks
 * a layer that catches the pointer, a plain background, a picture, the bar and the texts, and
 * returns the component that holds the backgrounds and the bar. Caption polls that component's
 * BackgroundType in its late frame and rewrites its two labels when the value changes.
 */
using Talvore.DataAssets.Composition;
using Talvore.Localization.DataAssets;
using Talvore.UI;

namespace Talvore.Content;

public static class LoadingScreen
{
    private const float Margin = 160;

    /// <summary>Most loads take a few seconds, so the bar spends most of its length on them.</summary>
    private static readonly Curve Creep = new((0, 0), (0.03f, 0.45f), (0.08f, 0.75f), (0.3f, 0.92f), (1, 1));

    public static WaitLoadingSpinnerDots AddTo(CanvasRect parent, bool startsHidden)
    {
        var rect = parent.Child("Loading screen");
        // The fill is clear but still catches the pointer, which keeps presses from the layers
        // beneath.
        rect.AddFill(Color.Clear).CatchesPointer = true;
        var plain = rect.Child("Plain").AddFill(Theme.Night);
        var picture = rect.Child("Picture").Add(new Image { Fit = ImageFit.Cover, IsOpaque = true });
        rect.Child("Shade").Span(Anchor.BottomLeft, Anchor.BottomRight, top: -420).AddFade(Color.Black.WithAlpha(0.9f), angle: 180);

        // Both edges are measured from the bottom, at 96 and 99, so the bar is 3 high.
        var bar = rect.Child("Bar").Span(Anchor.BottomLeft, Anchor.BottomRight, left: Margin, bottom: 96, right: Margin, top: -99);
        bar.AddFill(Theme.Hairline);
        var slider = bar.Add(new Slider { Fill = bar.Child("Fill").AddFill(Theme.Ember).Rect, IsInteractable = false });
        rect.Child("Loading", Anchor.BottomRight, -Margin - 50, 122, 300, 34)
            .AddText(LocalizationTextType.Loading, Theme.Caption.Right(), Theme.Ash);
        AddSpinner(rect.Child("Spinner", Anchor.BottomRight, -Margin, 124, 30, 30));

        var screen = rect.Add(new WaitLoadingSpinnerDots
        {
            background = picture,
            backgroundEmpty = plain,
            loadingSlider = bar.Add(new LoadingSlider { slider = slider, customEase = Creep }),
            disableOnAwake = startsHidden,
        });
        rect.Add(new Caption(
            screen,
            rect.Child("Name", Anchor.BottomLeft, Margin, 178, 1500, 90).AddLabel(Theme.Heading.Left()),
            rect.Child("Line", Anchor.BottomLeft, Margin, 120, 1200, 44).AddLabel(Theme.Aside.Left(), Theme.Bone * 0.85f)));
        return screen;
    }

    public static WaitLoading AddSpinner(CanvasRect holder)
    {
        var ring = holder.Child("Spinner").Child("Ring")
            .Add(new Image { Picture = Icons.Ring, Color = Theme.Ember, Fill = ImageFill.Clockwise });
        // Added to the ring's parent, which was made just above and so is not null. The returned
        // component's SceneObject therefore holds the whole spinner, not the ring alone.
        var spinner = ring.Rect.Parent!.Add(new WaitLoading { rectComponent = ring.Rect, loadingCircleImage = ring });
        spinner.EnableLoadingScreen();
        return spinner;
    }

    /// <summary>Names the level whose picture is up.</summary>
    private sealed class Caption(WaitLoadingSpinnerDots screen, Label name, Label line) : Component
    {
        private LoadingBackgroundType? shown;

        /// <summary>
        /// Null equals no background type, so the texts are written again after each enabling, even
        /// for the same level.
        /// </summary>
        protected override void WhenEnabled() => shown = null;

        protected override void LateFrame()
        {
            if (shown == screen.BackgroundType) return;
            shown = screen.BackgroundType;
            var phrases = LanguageFile.Current.Phrases;
            // A background without a level name shows the application's name. The line below it
            // has no such fallback, so each background type needs a phrase ending in .line.
            name.Text = phrases.GetValueOrDefault($"level.{(int)shown}", App.Name);
            line.Text = phrases[$"level.{(int)shown}.line"];
        }
    }
}
