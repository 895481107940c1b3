using Talvore.Main;

namespace Talvore.Content;

public static class GamepadCursor
{
    private const float Size = 46;
    private const float UnitsPerSecond = 1400;
    private const int AboveEverything = 100;

    public static SceneObject Create()
    {
        var canvas = Canvas.Create("Cursor canvas", AboveEverything);
        var arrow = canvas.Rect.Child("Gamepad cursor").Place(Anchor.Centre, default, new(Size), pivot: new(0.06f, 0.94f));
        arrow.Add(new Image { Picture = TouchIcons.Cursor, Color = Color.Hex(0xF2EADA) });
        arrow.Add(new VirtualMouseController { canvas = canvas, cursorRectTransform = arrow, initialCursorSpeed = UnitsPerSecond });
        canvas.Rect.Add(new GameCursor());
        return canvas.SceneObject;
    }
}
