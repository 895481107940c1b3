namespace Talvore.Tests;

/// <summary>The autopilot holds one device alone, as a player does.</summary>
public sealed class OneDeviceTests
{
    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Touch)]
    public void Each_device_alone_finishes_the_ward_with_its_book_its_rope_a_pause_and_the_help(Device device)
    {
        var run = new Playthrough(Level: 3) { Device = device };
        using var game = run.Launch();
        var pilot = run.PilotFor(game);

        run.Play(game, pilot);

        Assert.Equal(3, pilot.Finished);
        string[] used = ["book", "help", "pause", "rope", .. device == Device.Touch ? [] : new[] { "item wheel" }];
        Assert.Subset(pilot.Uses.Keys.ToHashSet(), used.ToHashSet());
    }
}
