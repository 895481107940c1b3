/*
 * Takes a virtual SDL joystick through plugging in, use and removal. Input set on it becomes SDL
 * events, which RunFrame hands to the reader before it steps the host, and the asserts then read
 * Devices.Gamepad.
 */
using SDL;
using Talvore.Desktop;
using static SDL.SDL3;

namespace Talvore.Tests;

public sealed unsafe class GamepadReaderTests : EngineTest
{
    [Fact]
    public void A_gamepad_can_be_plugged_in_used_and_pulled_out_while_held()
    {
        using var reader = new GamepadReader();
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        RunFrame();

        // SDL finds only opened joysticks by ID, and opening is left to the reader, so a frame
        // must run first.
        var joystick = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, -short.MaxValue);
        // About 0.08 of full travel, which must read as exactly zero.
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, short.MaxValue / 12);
        RunFrame();
        Assert.True(Devices.Gamepad[PadButton.South].WentDown);
        Assert.Equal(Vector2.UnitY, Devices.Gamepad.LeftStick.Value);
        Assert.Equal(Vector2.Zero, Devices.Gamepad.RightStick.Value);

        // South and the left stick are still held, so their release must come from the removal
        // alone.
        SDL_DetachVirtualJoystick(id);
        RunFrame();
        Assert.True(Devices.Gamepad[PadButton.South].WentUp);
        Assert.Equal(Vector2.Zero, Devices.Gamepad.LeftStick.Value);

        void RunFrame()
        {
            SDL_Event next;
            while (SDL_PollEvent(&next)) reader.Read(next);
            Host.Step();
        }
    }
}
