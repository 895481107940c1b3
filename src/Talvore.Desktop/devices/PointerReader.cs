using SDL;
using static SDL.SDL3;

namespace Talvore.Desktop;

/// <summary>Feeds the mouse and the touch screen, and makes the desktop's pointer do as the game asks.</summary>
internal sealed unsafe class PointerReader(Window window)
{
    private readonly HashSet<SDL_FingerID> fingers = [];
    private bool isTouched;
    private bool isCaptured;

    /// <summary>Some systems echo the first finger as a mouse, even ahead of the touch. So a finger silences the mouse.</summary>
    public void LookAhead(ReadOnlySpan<SDL_Event> happenings)
    {
        isTouched = fingers.Count > 0;
        foreach (ref readonly var happening in happenings)
            isTouched |= happening.Type == SDL_EventType.SDL_EVENT_FINGER_DOWN && IsOnScreen(happening.tfinger);
    }

    public void Read(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when !isTouched:
                ReadMotion(happening.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when !isTouched:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                ReadButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Devices.Mouse.FeedScroll(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(happening.tfinger):
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when fingers.Contains(happening.tfinger.fingerID):
                fingers.Add(happening.tfinger.fingerID);
                var share = new Vector2(happening.tfinger.x, 1 - happening.tfinger.y);
                Devices.Touchscreen.FeedTouch((long)happening.tfinger.fingerID, share * Size);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                fingers.Remove(happening.tfinger.fingerID);
                Devices.Touchscreen.FeedLift((long)happening.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                fingers.Clear();
                break;
        }
    }

    /// <summary>
    /// Tells the engine whether a touch screen is known at start. Some systems learn of theirs only at its first touch, and the first
    /// finger tells the engine of it then.
    /// </summary>
    public static void FeedTouchScreens()
    {
        using var known = SDL_GetTouchDevices();
        var isPresent = false;
        for (var index = 0; known is not null && index < known.Count; index++) isPresent |= IsScreen(known[index]);
        Devices.Touchscreen.FeedPresence(isPresent);
    }

    public void ApplyCursor()
    {
        var cursor = Devices.Cursor;
        if (isCaptured != Devices.IsCursorCaptured)
        {
            isCaptured = Devices.IsCursorCaptured;
            SDL_SetWindowRelativeMouseMode(window.Handle, isCaptured);
        }

        var isVisible = cursor.IsVisible || !Devices.HasFocus;
        if (isVisible != SDL_CursorVisible()) _ = isVisible ? SDL_ShowCursor() : SDL_HideCursor();

        if (cursor.TakeWarp() is { } place && Devices.HasFocus)
            SDL_WarpMouseInWindow(window.Handle, place.X / window.PixelDensity, (Size.Y - place.Y) / window.PixelDensity);
    }

    private static Vector2 Size => Display.Size;

    private static bool IsOnScreen(SDL_TouchFingerEvent finger) => IsScreen(finger.touchID);

    // A laptop's touch pad reports fingers too.
    private static bool IsScreen(SDL_TouchID device) =>
        SDL_GetTouchDeviceType(device)
            is not (SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE);

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    private void ReadMotion(SDL_MouseMotionEvent motion)
    {
        // A pointer that crosses the window while another program has the focus must not turn the player's head.
        if (isCaptured || !Devices.Cursor.IsLocked) Devices.Mouse.FeedMotion(new Vector2(motion.xrel, -motion.yrel));
        ReadPosition(motion.x, motion.y);
    }

    // Not every desktop lets a program move the pointer, so a click says for itself where it is.
    private void ReadButton(SDL_MouseButtonEvent click)
    {
        if (click.down) ReadPosition(click.x, click.y);
        if (ButtonOf(click.Button) is { } button) Devices.Mouse.Feed(button, click.down);
    }

    private void ReadPosition(float x, float y)
    {
        if (!isCaptured) Devices.Mouse.FeedPosition(new Vector2(x * window.PixelDensity, Size.Y - y * window.PixelDensity));
    }
}
