using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Talvore.Desktop;

/// <summary>Opens gamepads as they are plugged in. All of them feed the engine's one gamepad.</summary>
public sealed unsafe class GamepadReader : IDisposable
{
    /// <summary>
    /// On Windows, SDL loads the system's XInput library for gamepads and unloads it when the last reader closes. Wine's XInput stops a
    /// thread of its own as it is unloaded, and lets the unloading finish before that thread has left the library's code: on busy cores,
    /// as while a level is being made, the thread then runs on into unmapped memory and the program dies as it ends. Held here for the
    /// life of the process, the library is unloaded only by the process's end, which stops every thread first.
    /// </summary>
    static GamepadReader()
    {
        if (OperatingSystem.IsWindows()) NativeLibrary.TryLoad("XInput1_4.dll", out _);
    }

    public GamepadReader()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD)) Log.Warning($"Gamepads cannot be used: {SDL_GetError()}");
    }

    public void Read(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(happening.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                Devices.Gamepad.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (ButtonOf(happening.gbutton.Button) is { } button) Devices.Gamepad.Feed(button, happening.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                ReadAxis(happening.gaxis);
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private static void ReadAxis(SDL_GamepadAxisEvent motion)
    {
        var pad = SDL_GetGamepadFromID(motion.which);
        switch (motion.Axis)
        {
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                Devices.Gamepad.FeedTravel(PadButton.LeftTrigger, Share(motion.value));
                break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                Devices.Gamepad.FeedTravel(PadButton.RightTrigger, Share(motion.value));
                break;
            case SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY:
                Devices.Gamepad.FeedLeftStick(Stick(pad, SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY));
                break;
            default:
                Devices.Gamepad.FeedRightStick(Stick(pad, SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY));
                break;
        }
    }

    // No real stick rests at exactly zero, and one that seemed to move would take the menu cursor from the mouse.
    private static Vector2 Stick(SDL_Gamepad* pad, SDL_GamepadAxis x, SDL_GamepadAxis y)
    {
        var deflection = new Vector2(Share(SDL_GetGamepadAxis(pad, x)), -Share(SDL_GetGamepadAxis(pad, y)));
        return deflection.Length() > Processors.DeadZoneStart ? deflection : Vector2.Zero;
    }

    private static float Share(short travel) => travel / (float)short.MaxValue;

    private static PadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStickPress,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStickPress,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => null,
    };
}
