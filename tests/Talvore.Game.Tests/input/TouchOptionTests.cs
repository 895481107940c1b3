using Talvore.DataAssets;
using Talvore.Mobile.InputSystem;
using Talvore.UI.Widget;

namespace Talvore.Tests;

/// <summary>Whether the touch controls come up, in the whole game, from what the system reports and what the player stored.</summary>
public sealed class TouchOptionTests
{
    [Theory]
    [InlineData(false, null, false, true)]
    [InlineData(false, false, false, false)]
    [InlineData(false, true, true, true)]
    [InlineData(true, null, true, true)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, true, true)]
    public void The_controls_show_where_there_is_a_touch_screen_unless_the_player_chose_and_the_option_says_so(
        bool hasTouchscreen, bool? stored, bool isShown, bool isShownOnceTouched)
    {
        using var game = GameDriver.AtMenu(new DriverOptions
        {
            HasTouchscreen = hasTouchscreen,
            Arrange = () =>
            {
                if (stored is { } chosen) GameSettings.ImmutableValue.Mobile.ShowMobileUI(chosen);
            },
        });
        var view = game.Get<SettingsWidget>();
        game.Click(game.Get<MainMenuWidget>().settingsButton);
        Assert.Equal(isShown, view.mobileJoystickToggle.Value);
        game.Click(view.backButton);

        game.Play();
        var panel = game.Get<UIMobileInput>();
        Assert.Equal((isShown, true), Shown());

        // Some systems tell of their touch screen only at its first touch: a finger where it looks around.
        Devices.Touchscreen.FeedTouch(1, new Vector2(0.75f, 0.5f) * Display.Size);
        game.Step();
        Devices.Touchscreen.FeedLift(1);
        game.Step();
        Assert.Equal((isShownOnceTouched, true), Shown());

        (bool Stick, bool Pause) Shown() => (panel.Move.IsRunning, panel.Pause.IsRunning);
    }
}
