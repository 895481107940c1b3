/*
 * Joins the touch panel to the player's input on a bare canvas and checks what game code would
 * read from it. The constructor brings both to the state of first-person play. The tests then feed
 * fingers, keys or the mouse, advance the host by frames and read the input actions. Feeding alone
 * proves nothing: the step after it is what lets panel and input take it in.
 */
using Talvore.DataAssets;
using Talvore.InputSystem;
using Talvore.Mobile.InputSystem;
using Talvore.Player.Equipment;

namespace Talvore.Tests;

/// <summary>The real touch panel and the player's input, without the rest of the game.</summary>
public sealed class TouchControlTests : EngineTest
{
    private readonly UIMobileInput panel;
    private readonly PlayerInputSystem input;

    public TouchControlTests()
    {
        GameContent.Install();
        // Reported before the panel is built and shown, so that the touch controls have a touch
        // screen to appear for.
        Devices.Touchscreen.FeedPresence(true);
        var canvas = Canvas.Create("Canvas");
        _ = new TouchPanel(canvas.Rect);
        input = canvas.Rect.Add(new PlayerInputSystem());
        panel = Scene.Active.Add(canvas.SceneObject).FindBelow<UIMobileInput>()!;
        panel.SetupAndDisable();
        panel.Shoot.ShowEquipmentIcon(EquipmentType.M1911);
        input.Setup();
        input.Enable();
        panel.TryShowForFPS();
        Host.Run(0.2f);
    }

    [Fact]
    public void A_polling_loop_sees_the_shortest_tap_exactly_once()
    {
        var presses = 0;
        Poll().Run();
        // Touch and lift are both fed before a frame runs, so the finger is already gone when the
        // loop next polls. The tap must still show as pressed, and in one frame only.
        Touch(1, panel.Flashlight);
        Devices.Touchscreen.FeedLift(1);
        Host.Run(0.2f);
        Assert.Equal(1, presses);

        async FrameTask Poll()
        {
            while (true)
            {
                if (input.FlashlightInputActionWasPressedThisFrame()) presses++;
                await Wait.Frame();
            }
        }
    }

    [Fact]
    public void The_rim_of_the_joystick_holds_run_and_its_centre_lets_the_keyboard_through()
    {
        // Stays down for the whole test, so a leftward direction of (-1, 0) should come through
        // whenever the stick is at rest or let go.
        Devices.Keyboard.Feed(Key.A, down: true);
        Touch(1, panel.Move);
        Host.Step();
        Assert.True(Vector2.Distance(-Vector2.UnitX, input.MoveInputActionDirections()) < 0.01f);

        // A finger 0.2 of the height above the centre reads as 0.5 forward, which is not yet
        // enough to run.
        Touch(1, panel.Move, share: new(0.5f, 0.7f));
        Host.Step();
        Assert.Equal(0.5f, input.MoveInputActionDirections().Y, precision: 3);
        Assert.False(input.RunInputActionWasIsPressed() || input.RunInputActionWasReleasedThisFrame());

        // A share of 1.4 lies beyond the stick's area, as when a finger slides past the rim. Run
        // is pressed in this frame; sliding on to 0.6 across must keep it held without a second
        // press.
        Touch(1, panel.Move, share: new(0.5f, 1.4f));
        Host.Step();
        Assert.True(input.RunInputActionWasPressedThisFrame());
        Touch(1, panel.Move, share: new(0.6f, 1.4f));
        Host.Step();
        Assert.True(input.RunInputActionWasIsPressed() && !input.RunInputActionWasPressedThisFrame());

        Devices.Touchscreen.FeedLift(1);
        Host.Step();
        Assert.True(input.RunInputActionWasReleasedThisFrame() && !input.RunInputActionWasIsPressed());
        Host.Step();
        Assert.Equal(-Vector2.UnitX, input.MoveInputActionDirections());
    }

    [Fact]
    public void Controls_that_are_hidden_under_a_finger_let_go()
    {
        Touch(1, panel.Move, share: new(0.5f, 0.8f));
        Touch(2, panel.Shoot.uIMobileButtonShoot);
        Host.Step();
        // No lift is fed: disabling the input has to release both controls while the fingers are
        // still down.
        input.Disable();
        Host.Run(0.3f);
        Assert.False(input.ShootInputActionIsPressed() || input.MoveInputActionIsPressed());
        Assert.Equal(Vector2.Zero, input.MoveInputActionDirections());
    }

    [Fact]
    public void Aiming_is_switched_by_taps()
    {
        // Successive taps switch aiming on, off and on again. Each gives a press in its first
        // frame, and the state is read one frame later; after the second tap that is (false,
        // true), not aiming and just released.
        foreach (var aims in (bool[])[true, false, true])
        {
            Touch(1, panel.Aim);
            Devices.Touchscreen.FeedLift(1);
            Host.Step();
            Assert.True(input.AimInputActionWasPressedThisFrame());
            Host.Step();
            Assert.Equal((aims, !aims), (input.AimInputActionIsPressed(), input.AimInputActionWasReleasedThisFrame()));
        }
    }

    [Fact]
    public void One_shoot_button_ignores_touches_while_the_other_is_held()
    {
        Touch(1, panel.Shoot.uIMobileButtonShoot);
        Host.Step();
        Touch(2, panel.Shoot.uIMobileButtonShootMini);
        Host.Step();
        // Still pressed from the first finger, but the second must not start a new shot.
        Assert.True(input.ShootInputActionIsPressed() && !input.ShootInputActionWasPressedThisFrame());
    }

    /// <summary>
    /// A drag of 40 pixels turns by 1 at 20, 60 and 240 frames a second alike, so look must not
    /// scale with frame time. Starting at 300, on the left, or with the controls hidden, it turns
    /// by 0.
    /// </summary>
    [Theory]
    [InlineData(true, 900, 1, 60)]
    [InlineData(true, 900, 1, 20)]
    [InlineData(true, 900, 1, 240)]
    [InlineData(true, 300, 0, 60)]
    [InlineData(false, 900, 0, 60)]
    public void Only_a_finger_on_the_right_half_looks_and_only_while_the_controls_are_shown(bool isShown, float x, float turn, int rate)
    {
        GameSettings.ImmutableValue.Mobile.ShowMobileUI(isShown);
        panel.UpdateShowMobileUI();
        Devices.Touchscreen.FeedTouch(1, new Vector2(x, 600));
        Host.Step(1f / rate);
        Devices.Touchscreen.FeedTouch(1, new Vector2(x + 40, 600));
        Host.Step(1f / rate);
        Assert.Equal(turn, input.LookInputActionDirections().X, precision: 3);
    }

    [Fact]
    public void With_the_option_off_only_pause_is_left_and_a_locked_cursor_cannot_click_it()
    {
        GameSettings.ImmutableValue.Mobile.ShowMobileUI(false);
        panel.UpdateShowMobileUI();
        // Asking the panel to show its controls must not override the option.
        panel.TryShowForFPS();
        panel.TryShowInteract();
        Assert.Equal([panel.Pause], Scene.Active.All<IMobileInputAction>().Where(control => ((Component)control).IsRunning));

        Devices.Cursor.LockAndHide();
        // The pointer is put on the middle of the button, so only the lock can keep the click from
        // landing.
        Devices.Mouse.FeedPosition(panel.Pause.SceneObject.Get<CanvasRect>().ScreenArea.Centre);
        Devices.Mouse.Feed(MouseButton.Left, down: true);
        Host.Step();
        Assert.False(panel.Pause.IsPressed);
    }

    /// <summary>
    /// The share is a fraction of the control's area: the centre by default, outside it above 1.
    /// Calling again with the same finger moves that finger.
    /// </summary>
    private static void Touch(long finger, Component control, Vector2? share = null) =>
        Devices.Touchscreen.FeedTouch(finger, control.SceneObject.Get<CanvasRect>().ScreenArea.At(share ?? Anchor.Centre));
}
