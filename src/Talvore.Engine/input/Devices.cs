namespace Talvore.Engine;

/// <summary>The kinds of device that a player may hold.</summary>
public enum InputDevice { KeyboardAndMouse, Gamepad, Touch }

/// <summary>
/// The one door for input: the window, the tests and the autopilot all feed these. What is fed shows when the next frame begins, and
/// then stays as it is for the whole of that frame.
/// </summary>
public static class Devices
{
    private static readonly List<InputAction> Followed = [];

    // Enum.GetValues makes a new array at each call, and this is asked in every frame.
    private static readonly InputDevice[] Kinds = Enum.GetValues<InputDevice>();

    static Devices()
    {
        Reset();
        Statics.OnReset(Reset);
        FrameLoop.Hook(FrameStage.Input, BeginFrame, order: int.MinValue);
    }

    public static Keyboard Keyboard { get; private set; } = null!;

    public static Mouse Mouse { get; private set; } = null!;

    public static Gamepad Gamepad { get; private set; } = null!;

    public static Touchscreen Touchscreen { get; private set; } = null!;

    public static VirtualMouse VirtualMouse { get; private set; } = null!;

    public static SystemCursor Cursor { get; private set; } = null!;

    public static bool HasFocus { get; private set; }

    /// <summary>The kind of device that gave the latest input: a press, a motion, a stick pushed or a finger put down.</summary>
    public static InputDevice InUse { get; private set; }

    /// <summary>Raised in the input stage of the frame in which another kind of device is taken up.</summary>
    public static event Action? InUseChanged;

    /// <summary>
    /// Whether a device of that kind gave input in this frame: a key or a button went down, the mouse or its wheel moved, a stick is
    /// pushed past its dead zone or a finger came down. Letting go is no input.
    /// </summary>
    public static bool GaveInput(InputDevice device) => device switch
    {
        InputDevice.KeyboardAndMouse => Keyboard.AnyWentDown || Mouse.IsWorked,
        InputDevice.Gamepad => Gamepad.IsWorked,
        _ => Touchscreen.AnyLanded,
    };

    /// <summary>The lock holds only while the window has the focus.</summary>
    public static bool IsCursorCaptured => Cursor.IsLocked && HasFocus;

    internal static ControlPaths Paths { get; private set; } = null!;

    /// <summary>A window without the focus is not told of releases, so losing it lets go of everything.</summary>
    public static void FeedFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        if (hasFocus) return;
        Keyboard.ReleaseAll();
        Mouse.ReleaseAll();
        Gamepad.ReleaseAll();
        Touchscreen.ReleaseAll();
    }

    internal static void Follow(InputAction action)
    {
        if (!Followed.Contains(action)) Followed.Add(action);
    }

    private static void BeginFrame()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Gamepad.BeginFrame();
        Touchscreen.BeginFrame();
        VirtualMouse.BeginFrame(Gamepad);
        Paths.BeginFrame();
        NoticeDeviceInUse();

        Followed.RemoveAll(static action => !action.IsEnabled);
        for (int index = 0, count = Followed.Count; index < count; index++)
        {
            if (Followed[index].IsEnabled) Followed[index].BeginFrame();
        }

        CanvasPointers.Feed();
    }

    private static void NoticeDeviceInUse()
    {
        if (GaveInput(InUse)) return;
        foreach (var device in Kinds)
        {
            if (!GaveInput(device)) continue;
            InUse = device;
            InUseChanged?.Invoke();
            return;
        }
    }

    private static void Reset()
    {
        (Keyboard, Mouse, Gamepad, Touchscreen, VirtualMouse) = (new(), new(), new(), new(), new());
        Cursor = new SystemCursor(Mouse);
        Paths = new ControlPaths(Keyboard, Mouse, VirtualMouse.Mouse, Gamepad, Touchscreen);
        HasFocus = true;
        InUse = InputDevice.KeyboardAndMouse;
        InUseChanged = null;
        Followed.Clear();
    }
}
