namespace Talvore.Engine;

/// <summary>The canvas's one door for the mouse, the virtual mouse and fingers. Receivers are called within the call.</summary>
public static class Pointers
{
    public const int Mouse = -1;
    public const int VirtualMouse = -2;

    private static readonly Dictionary<int, PointerTrack> Tracks = [];

    static Pointers() => Statics.OnReset(Tracks.Clear);

    /// <summary>
    /// Says where a pointer is, in window pixels, and whether it is down. Fingers have ids from 0 and vanish when lifted.
    /// </summary>
    public static void Feed(int id, Vector2 position, bool isDown)
    {
        if (id >= 0 && !isDown && !IsDown(id)) return;
        TrackOf(id).Move(position, isDown);
        if (id >= 0 && !isDown) Withdraw(id);
    }

    /// <summary>The pointer is gone: what it held is let go without a click.</summary>
    /// <param name="isStillDown">A button that is held meanwhile must be let go before it can press anything.</param>
    public static void Withdraw(int id, bool isStillDown = false) => TrackOf(id).Withdraw(isStillDown);

    /// <summary>Turns the wheel over whatever the pointer is over.</summary>
    public static void Scroll(int id, float notches)
    {
        if (notches != 0) Tracks.GetValueOrDefault(id)?.Scroll(notches);
    }

    /// <summary>The topmost rectangle that would catch a pointer there.</summary>
    public static CanvasRect? CatcherAt(Vector2 pixel)
    {
        for (var i = Canvas.Showing.Count - 1; i >= 0; i--)
        {
            if (Canvas.Showing[i] is { Mode: not CanvasMode.World } canvas && Search(Placed.Root(canvas), pixel) is { } found) return found;
        }

        return null;
    }

    private static bool IsDown(int id) => Tracks.GetValueOrDefault(id) is { IsDown: true };

    private static PointerTrack TrackOf(int id) => Tracks.TryGetValue(id, out var track) ? track : Tracks[id] = new(id);

    private static CanvasRect? Search(Placed placed, Vector2 pixel)
    {
        var owner = placed.Rect.SceneObject;
        if (owner.Find<CanvasGroup>() is { CatchesPointer: false }) return null;
        for (var i = placed.ChildCount - 1; i >= 0; i--)
        {
            if (placed.Child(i) is { } child && Search(child, pixel) is { } found) return found;
        }

        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is { Enabled: true } and (IPointerReceiver or IDragReceiver or Drawable { CatchesPointer: true }))
                return placed.Covers(pixel) ? placed.Rect : null;
        }

        return null;
    }
}
