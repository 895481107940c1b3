/*
 * Feeds raw device events to one small action set and checks what its actions report frame by
 * frame. Fed events wait until Host.Step, so a test feeds first, steps, and then reads the state
 * of that frame. The constructor parses and enables the set for each test, and the Fire and Move
 * properties look their actions up in it.
 */
namespace Talvore.Tests;

public sealed class InputTests : EngineTest
{
    /// <summary>
    /// Move and Look ask for the initial state check and Fire does not, which the test of enabling
    /// relies on. Only the Fire bindings carry groups, so a mask can part the mouse button from the
    /// trigger.
    /// </summary>
    private const string Definition = """
        { "name": "Test", "controlSchemes": [], "maps": [{ "name": "Map",
          "actions": [
            { "name": "Move", "type": "Value", "initialStateCheck": true },
            { "name": "Look", "type": "Value", "initialStateCheck": true },
            { "name": "Fire", "type": "PassThrough", "initialStateCheck": false }],
          "bindings": [
            { "action": "Move", "path": "2DVector", "isComposite": true },
            { "action": "Move", "path": "<Keyboard>/w", "name": "up", "isPartOfComposite": true },
            { "action": "Move", "path": "<Keyboard>/d", "name": "right", "isPartOfComposite": true },
            { "action": "Move", "path": "<Gamepad>/leftStick" },
            { "action": "Look", "path": "<Mouse>/delta", "processors": "InvertVector2(invertX=false),ScaleVector2(x=0.05,y=0.05)" },
            { "action": "Look", "path": "<Gamepad>/rightStick", "processors": "StickDeadzone" },
            { "action": "Fire", "path": "<Mouse>/leftButton", "groups": "Desk" },
            { "action": "Fire", "path": "<Gamepad>/rightTrigger", "groups": "Pad" }] }] }
        """;

    private readonly ActionSet set;

    public InputTests()
    {
        set = new ActionSet(Definition);
        set.Enable();
    }

    private InputAction Fire => set["Map"]["Fire"];

    private InputAction Move => set["Map"]["Move"];

    [Fact]
    public void Taps_within_one_frame_are_each_seen_once_and_where_they_happened()
    {
        // All six button events arrive before the first step. They have to be spread over later
        // frames, because a press and its release taken in one frame would never show IsPressed as
        // true.
        foreach (var x in (int[])[10, 20, 30])
        {
            Devices.Mouse.FeedPosition(new Vector2(x, 0));
            Devices.Mouse.Feed(MouseButton.Left, down: true);
            Devices.Mouse.Feed(MouseButton.Left, down: false);
        }

        List<float> pressedAt = [];
        var releases = 0;
        for (var frame = 0; frame < 10; frame++)
        {
            Host.Step();
            // The position is read in the frame of the press, so each tap must be seen together
            // with the place fed just before it, not with the last place, 30.
            if (Fire is { WasPressedThisFrame: true, IsPressed: true }) pressedAt.Add(Devices.Mouse.Position.X);
            if (Fire.WasReleasedThisFrame) releases++;
        }

        Assert.Equal([10, 20, 30], pressedAt);
        Assert.Equal(3, releases);
    }

    [Fact]
    public void Values_pass_through_composites_processors_and_the_press_point()
    {
        var look = set["Map"]["Look"];
        Devices.Keyboard.Feed(Key.W, down: true);
        Devices.Keyboard.Feed(Key.D, down: true);
        Devices.Gamepad.FeedLeftStick(new Vector2(-0.4f, 0));
        Devices.Gamepad.FeedTravel(PadButton.RightTrigger, 0.49f);
        Devices.Mouse.FeedMotion(new Vector2(0, 20));
        Host.Step();
        // W and D make (1, 1), which the composite brings to length 1. The stick, pushed only 0.4
        // the other way, neither wins nor adds to it.
        Assert.Equal(Vector2.One.Unit(), Move.Value);
        // The motion of 20 is scaled by 0.05 to 1, and its Y is inverted, since the processor
        // switches off only the inversion of X.
        Assert.Equal(new Vector2(0, -1), look.Value);
        Assert.False(Fire.IsPressed);

        Devices.Gamepad.FeedRightStick(new Vector2(0.525f, 0));
        Devices.Gamepad.FeedTravel(PadButton.RightTrigger, 0.5f);
        Host.Step();
        // The deadzone rescales what lies beyond it, so a push of 0.525 comes out as 0.5.
        Assert.Equal(0.5f, look.Value.X, precision: 4);
        // The press point belongs to the press: 0.49 above was too little, 0.5 is enough.
        Assert.True(Fire.WasPressedThisFrame);
    }

    [Fact]
    public void What_is_held_while_a_set_is_enabled_counts_only_with_the_initial_check()
    {
        set.Disable();
        Devices.Keyboard.Feed(Key.W, down: true);
        Devices.Mouse.Feed(MouseButton.Left, down: true);
        Host.Step();
        Assert.Equal(Vector2.Zero, Move.Value);

        set.Enable();
        // The initial check sets the value within Enable itself, before any step, while the press
        // is reported only in the next frame.
        Assert.Equal(Vector2.UnitY, Move.Value);
        Assert.False(Fire.WasPressedThisFrame);
        Host.Step();
        Assert.True(Move.WasPressedThisFrame);
        // The button is still down, but without the initial check a hold that began earlier does
        // not count as a press.
        Assert.False(Fire.IsPressed || Fire.WasPressedThisFrame);
    }

    [Fact]
    public void A_mask_leaves_only_its_bindings_live()
    {
        set.BindingMask = new Binding(Groups: "Pad");
        Devices.Mouse.Feed(MouseButton.Left, down: true);
        Host.Step();
        Assert.False(Fire.IsPressed);

        Devices.Gamepad.Feed(PadButton.RightTrigger, down: true);
        Host.Step();
        Assert.True(Fire.IsPressed);
    }

    [Fact]
    public void Losing_the_focus_releases_everything_and_frees_the_cursor()
    {
        Devices.Cursor.LockAndHide();
        Devices.Keyboard.Feed(Key.W, down: true);
        Devices.Gamepad.Feed(PadButton.RightTrigger, down: true);
        Devices.Touchscreen.FeedTouch(finger: 7, Vector2.One);
        Host.Step();

        Devices.FeedFocus(false);
        Host.Step();
        // No key or trigger was fed as up. The loss of focus alone must release them, or they
        // would stay held.
        Assert.True(Move.WasReleasedThisFrame && Fire.WasReleasedThisFrame);
        Assert.Equal(TouchPhase.Ended, Devices.Touchscreen.Slots[0].Phase);
        Assert.False(Devices.IsCursorCaptured);

        Devices.FeedFocus(true);
        // The wish to capture the cursor outlives the loss of focus and takes effect again at
        // once, without a step.
        Assert.True(Devices.IsCursorCaptured);
    }

    [Fact]
    public void A_swipe_within_one_frame_still_begins_moves_and_ends()
    {
        Devices.Touchscreen.FeedTouch(finger: 1, new Vector2(5, 5));
        Devices.Touchscreen.FeedTouch(finger: 1, new Vector2(25, 5));
        Devices.Touchscreen.FeedLift(finger: 1);

        // Fetched once before any step, and its later reads follow the finger.
        var slot = Devices.Touchscreen.Slots[0];
        List<(TouchPhase, float, float)> seen = [];
        for (var frame = 0; frame < 4; frame++)
        {
            Host.Step();
            seen.Add((slot.Phase, slot.Position.X, slot.Delta.Value.X));
        }

        // Each phase gets a frame of its own. The delta is 25 - 5 = 20 only in the frame of the
        // move, and the last position stays after the finger is gone.
        Assert.Equal([(TouchPhase.Began, 5, 0), (TouchPhase.Moved, 25, 20), (TouchPhase.Ended, 25, 0), (TouchPhase.None, 25, 0)], seen);
    }
}
