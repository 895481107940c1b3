/*
 * Runs the autopilot through level 3 with a single device and checks that no other device takes
 * part. The first test listens to the frames for the devices in use. The second proves that the
 * guard works, by feeding foreign input in a known frame and expecting the run to stop there.
 */
namespace Talvore.Tests;

/// <summary>The autopilot holds one device alone, as a player does.</summary>
public sealed class OneDeviceTests
{
    private const int StrayFrame = 200;

    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Touch)]
    public void Each_device_alone_finishes_the_ward_with_its_book_its_rope_a_pause_and_the_help(Device device)
    {
        var run = new Playthrough(Level: 3) { Device = device };
        using var game = run.Launch();
        var pilot = run.PilotFor(game);
        HashSet<InputDevice> inUse = [];
        game.Stepped += () =>
        {
            // Recorded only in frames with input, so a device that is merely selected doesn't
            // count.
            if (Enum.GetValues<InputDevice>().Any(Devices.GaveInput)) inUse.Add(Devices.InUse);
        };

        run.Play(game, pilot);

        Assert.Equal(3, pilot.Finished);
        Assert.Equal([device.Kind], inUse);
        string[] used = ["book", "help", "pause", "rope", .. device == Device.Touch ? [] : new[] { "item wheel" }];
        // The first argument is the superset: the pilot may have used more than the listed things,
        // but not fewer. Touch isn't asked for the item wheel.
        Assert.Subset(pilot.Uses.Keys.ToHashSet(), used.ToHashSet());
    }

    [Fact]
    public void A_run_with_one_device_fails_at_the_first_input_of_another_and_names_it()
    {
        (Device Held, Action Stray, string Named)[] rows =
        [
            (Device.Gamepad, () => Devices.Mouse.FeedMotion(Vector2.UnitX), "keyboard and mouse"),
            (Device.Touch, () => Devices.Keyboard.Feed(Key.E, down: true), "keyboard and mouse"),
            (Device.Keyboard, () => Devices.Gamepad.FeedLeftStick(Vector2.UnitY), "gamepad"),
            (Device.Keyboard, () => Devices.Touchscreen.FeedTouch(7, new Vector2(300, 300)), "touch screen"),
        ];
        foreach (var (held, stray, named) in rows)
        {
            var run = new Playthrough(Level: 3) { Device = held };
            using var game = run.Launch();
            var frames = 0;
            game.Stepping += () =>
            {
                if (++frames == StrayFrame) stray();
            };

            var failure = Assert.Throws<DriverException>(() => run.Play(game, run.PilotFor(game)));

            Assert.StartsWith($"The {named} gave input in frame ", failure.Message);
            // The count stops at the stray frame, so the run failed in that frame and not a later
            // one.
            Assert.Equal(StrayFrame, frames);
        }
    }
}
