/*
 * Checks how UIScreensController behaves when screens are asked for one after another. The
 * constructor builds one child object with a UIScreen and a CanvasGroup for each UIScreenEnum
 * value, enters it in uIScreensKVP and shows MainMenu at once, so a test case starts from a
 * visible menu. Callbacks land in a list, which lets a test see both who was called and how often.
 */
using Talvore.UI;
using static Talvore.UI.UIScreenEnum;

namespace Talvore.Tests;

public sealed class ScreenSwitchTests : EngineTest
{
    private readonly UIScreensController screens = new() { uIScreensKVP = [] };
    private readonly List<UIScreenEnum> callbacks = [];

    public ScreenSwitchTests()
    {
        GameContent.Install();
        var root = new SceneObject("Screens");
        foreach (var name in Enum.GetValues<UIScreenEnum>())
        {
            var screen = root.Child($"{name}");
            screens.uIScreensKVP[name] = screen.Add(new UIScreen { canvasGroup = screen.Add(new CanvasGroup()) });
        }

        root.Add(screens);
        Scene.Active.Add(root);
        screens.ShowInstantUIScreen(MainMenu);
    }

    [Theory]
    [InlineData(Credits, false, 0.1f)]
    [InlineData(MainMenu, false, 0.1f)]
    [InlineData(Settings, false, 0.1f)]
    [InlineData(MainMenu, true, 0.1f)]
    [InlineData(Gameplay, true, 0.1f)]
    [InlineData(MainMenu, false, 0.35f)]
    [InlineData(Gameplay, true, 0.35f)]
    public void The_last_of_two_overlapping_switches_wins(UIScreenEnum last, bool isInstant, float after)
    {
        // This first switch has no callback. Where the last screen is Settings too, the same
        // screen is asked for twice, and the second request must still call back exactly once.
        screens.ShowUIScreen(Settings);
        Host.Run(after);
        if (isInstant) screens.ShowInstantUIScreen(last, () => callbacks.Add(last));
        else screens.ShowUIScreen(last, () => callbacks.Add(last));
        Host.Run(2);

        Assert.Equal([last], callbacks);
        var (name, shown) = Assert.Single(screens.uIScreensKVP, each => each.Value.SceneObject.IsActive);
        Assert.Equal((last, shown, 1, true), (name, screens.currentScreen, shown.canvasGroup.Alpha, shown.canvasGroup.CatchesPointer));
    }

    [Fact]
    public void Asking_for_the_current_screen_never_calls_back()
    {
        screens.ShowUIScreen(MainMenu, () => callbacks.Add(MainMenu));
        Host.Run(1);
        Assert.Empty(callbacks);
    }
}
