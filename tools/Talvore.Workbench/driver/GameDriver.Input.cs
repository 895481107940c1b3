/*
 * Turns presses, clicks and drags into device input, stepping the game so that each change is seen
 * in a frame of its own. A click on a control goes through Reach, which waits and scrolls until
 * the control can be hit, and then through Drag, which works the current Hand. The Hand calls back
 * into MoveMouse, Step or Drag, so frames also pass inside it.
 */
namespace Talvore.Workbench;

public sealed partial class GameDriver
{
    private const float ReachSeconds = 10;

    /// <summary>The device that clicks and drags.</summary>
    public Hand Hand { get; set; } = Hand.Mouse;

    /// <summary>Presses for one frame and releases in the next.</summary>
    public void Press(Key key) => Tap(down => Devices.Keyboard.Feed(key, down));

    /// <inheritdoc cref="Press(Key)"/>
    public void Press(MouseButton button) => Tap(down => Devices.Mouse.Feed(button, down));

    /// <inheritdoc cref="Press(Key)"/>
    public void Press(PadButton button) => Tap(down => Devices.Gamepad.Feed(button, down));

    /// <summary>
    /// The time is rounded to whole frames: 0.5 s at 0.02 s a frame is 25. Less than half a frame
    /// rounds to none, and the key then goes down and up with no frame between.
    /// </summary>
    public void Hold(Key key, float seconds) => Tap(down => Devices.Keyboard.Feed(key, down), FramesIn(seconds));

    public void Hold(MouseButton button, float seconds) => Tap(down => Devices.Mouse.Feed(button, down), FramesIn(seconds));

    /// <summary>Moves the mouse by so many pixels, Y upward, in one frame.</summary>
    public void MoveMouse(Vector2 pixels)
    {
        Devices.Mouse.FeedMotion(pixels);
        // A locked cursor stays in place, so only the motion is fed.
        if (!Devices.Cursor.IsLocked) Devices.Mouse.FeedPosition(Devices.Mouse.Position + pixels);
        Step();
    }

    /// <summary>Clicks the showing rectangle of that name.</summary>
    public void Click(string name)
    {
        CanvasRect? rect = null;
        // The condition assigns the match as it tests, and the last test is the one that ends the
        // wait, so the rectangle is set below.
        WaitUntil(() => (rect = Scene.Active.All<CanvasRect>().LastOrDefault(IsIt)) is not null, ReachSeconds, $"'{name}' to show");
        Click(rect!);

        bool IsIt(CanvasRect candidate) => candidate.IsRunning && candidate.SceneObject.Name == name;
    }

    /// <summary>Waits until the control can be used, scrolls it into view and clicks it, at a share of its width.</summary>
    public void Click(Component control, float across = 0.5f)
    {
        var pixel = Reach(control.SceneObject.Get<CanvasRect>(), across);
        Drag(pixel, pixel);
    }

    public void Choose(DropDown list, int option)
    {
        Click(list);
        Click(list.Options[option]);
    }

    /// <summary>Drags a control by so many pixels.</summary>
    public void Drag(Component control, Vector2 pixels)
    {
        var from = Reach(control.SceneObject.Get<CanvasRect>(), across: 0.5f);
        Drag(from, from + pixels);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Hand.MoveTo(this, from);
        Hand.Press(from, down: true);
        Step();
        // A click has equal ends and skips this move; with Touch it would otherwise rest for 30
        // frames before lifting.
        if (to != from) Hand.MoveTo(this, to, isHeld: true);
        Hand.Press(to, down: false);
        Step();
    }

    private void Tap(Action<bool> feed, int frames = 1)
    {
        feed(true);
        Step(frames);
        feed(false);
        Step();
    }

    private Vector2 Reach(CanvasRect rect, float across)
    {
        // Worked out anew at each call, because scrolling moves the rectangle.
        Vector2 Target() => rect.ScreenArea.At(new(across, 0.5f));
        bool IsOnTop(CanvasRect under, Vector2 pixel) => Pointers.CatcherAt(pixel)?.Transform.IsWithin(under.Transform) is true;

        var name = rect.SceneObject.Path;
        WaitUntil(() => rect.IsRunning, ReachSeconds, $"'{name}' to show");
        Step();
        if (rect.Parent?.SceneObject.FindAbove<ScrollView>() is { } list)
        {
            var view = list.Viewport.ScreenArea;
            var frame = list.SceneObject.Get<CanvasRect>();
            WaitUntil(() => IsOnTop(frame, view.Centre), ReachSeconds, $"the list of '{name}' to be uncovered");
            // The limit counts turns, not time, and one turn may take several frames. Running out
            // is not reported here; the wait below then fails instead.
            for (var turns = 0; turns < FramesIn(ReachSeconds) && !view.Contains(Target()); turns++)
                Hand.Scroll(this, view, MathF.Sign(Target().Y - view.Centre.Y));
        }

        // A rectangle without a CanvasControl has nothing to unlock and need only be on top.
        WaitUntil(
            () => IsOnTop(rect, Target()) && rect.SceneObject.Find<CanvasControl>() is null or { Answers: true },
            ReachSeconds, $"'{name}' to be uncovered and unlocked");
        return Target();
    }
}
