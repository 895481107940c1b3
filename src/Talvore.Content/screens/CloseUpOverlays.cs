/*
 * Builds two hidden overlays under the parent it is given and hands their buttons to one widget
 * each, which sits on the overlay's own root. Both take their leave button from AddExit, so it
 * stands in the same corner.
 */
using Talvore.Book.UI;
using Talvore.Main;

namespace Talvore.Content;

/// <summary>The buttons that show while the player leans over the book or the rope puzzle.</summary>
internal static class CloseUpOverlays
{
    private const float ButtonSide = 96;
    private const float Margin = 70;

    public static void AddTo(CanvasRect parent)
    {
        var book = parent.Child("Reading").Hidden();
        book.Add(new ReadBookWidget
        {
            exitButton = AddExit(book),
            forwardButton = AddArrow(book.Child("Next page", Anchor.Right, -Margin, 0, ButtonSide, ButtonSide), turn: 90),
            backwardButton = AddArrow(book.Child("Previous page", Anchor.Left, Margin, 0, ButtonSide, ButtonSide), turn: -90),
        });

        var rope = parent.Child("Rope puzzle").Hidden();
        var advice = rope.Child("Advice", Anchor.Bottom, 0, Margin / 2, width: 1200, height: 50);
        // The label has no text until ControlsInUse calls back with a device and a phrase file;
        // the line is then put together from both, so it can name the right control.
        var told = advice.AddLabel(Theme.Body);
        told.Shadow = 1;
        advice.Add(new ControlsInUse((device, file) =>
            told.Text = $"{file.Phrases["rope.advice"]}    <b>{Bindings.RopeOn(device).In(file)}</b>"));
        rope.Add(new MinigameRopeFindPathWidget { exitButton = AddExit(rope) });
    }

    private static Button AddExit(CanvasRect parent) =>
        parent.Child("Leave", Anchor.TopRight, -Margin, -Margin, ButtonSide, ButtonSide).AddIconButton(Icons.Cross);

    /// <summary>The icon points down until it is turned.</summary>
    private static Button AddArrow(CanvasRect rect, float turn)
    {
        // Only the picture is turned, so the button's rectangle stays as placed. From pointing
        // down, 90 turns it to the right and -90 to the left. Single throws unless exactly one
        // image below shows the chevron.
        var button = rect.AddIconButton(Icons.Chevron);
        rect.SceneObject.AllBelow<Image>().Single(image => image.Picture == Icons.Chevron).Transform.LocalEuler = new(0, 0, turn);
        return button;
    }
}
