using Talvore.Desktop;

namespace Talvore.Tests;

public sealed class PointerReaderTests : EngineTest
{
    /// <summary>
    /// The window tells the engine what the system has, whatever was told before: a desktop without a touch screen starts without
    /// touch controls. The virtual screen has no touch device.
    /// </summary>
    [Fact]
    public void A_window_on_a_screen_without_touch_reports_no_touch_screen()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "This needs Xvfb.");
        Devices.Touchscreen.FeedPresence(true);
        using var window = VirtualScreen.OpenWindow();
        using var events = new WindowEvents(window);
        Assert.False(Devices.Touchscreen.IsPresent);
    }
}
