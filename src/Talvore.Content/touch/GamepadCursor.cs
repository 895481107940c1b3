/*
 * Builds a canvas of its own, sorted at 100, with an arrow that a VirtualMouseController moves,
 * and returns the canvas's object for the caller to keep.
 */
using Talvore.Main;

namespace Talvore.Content;

public static class GamepadCursor
{
    private const float Size = 46;
    private const float UnitsPerSecond = 1400;
    private const int AboveEverything = 100;

    private static readonly Texture Arrow = Pictogram.Draw("cursor", "M3 3 L76 52 L44 57 L28 86 Z");

    public static SceneObject Create()
    {
        var canvas = Canvas.Create("Cursor canvas", AboveEverything);
        // The pivot is the top left corner because the arrow's tip is drawn there, at 3, 3 on a
        // grid of 100.
        var arrow = canvas.Rect.Child("Gamepad cursor").Place(Anchor.Centre, default, new(Size), pivot: Anchor.TopLeft);
        arrow.Add(new Image { Picture = Arrow, Color = Theme.Bone });
        arrow.Add(new VirtualMouseController { canvas = canvas, cursorRectTransform = arrow, initialCursorSpeed = UnitsPerSecond });
        canvas.Rect.Add(new GameCursor());
        return canvas.SceneObject;
    }
}
