using Talvore.DataAssets;
using Talvore.GameState;
using Talvore.Player;
using Talvore.Player.State;
using Talvore.Main;
using Talvore.UI.Widget;

namespace Talvore.Workbench;

/// <summary>
/// Breaks into the autopilot's run at any moment with random input, deaths, pauses, menu hops and restarts, while
/// <see cref="Invariants"/> are tested in every frame. At the end the autopilot must finish the level from wherever it was left.
/// </summary>
public sealed class Monkey(int seed, int level, int frameRate = 60)
{
    private static readonly Key[] Keys =
    [
        Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.C, Key.E, Key.R, Key.Q, Key.F, Key.X, Key.Escape,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9,
    ];

    private readonly Dice dice = new(seed);
    private readonly float frameSeconds = DriverOptions.SecondsOfFrame(frameRate);
    private GameDriver game = null!;
    private Autopilot pilot = null!;

    public float Seconds { get; private set; }
    public int Pranks { get; private set; }

    /// <exception cref="DriverException">A finding.</exception>
    public void Run(float minutes)
    {
        var run = new Playthrough(level, seed) { FrameRate = frameRate };
        using var launched = game = run.Launch();
        pilot = new Autopilot(game, seed) { MostDeaths = 100 };
        game.Stepped += new Invariants(game).Test;
        game.Stepped += () => Seconds += Clock.RealDelta;
        while (Seconds < minutes * 60)
        {
            for (var until = Seconds + dice.Range(0.2f, 25); Seconds < until;) pilot.Step();
            if (game.State == typeof(PlayGameState)) Prank();
        }

        for (var finishes = pilot.Finishes; pilot.Finishes == finishes;) pilot.Step();
    }

    private void Prank()
    {
        Pranks++;
        Controls.ReleaseAll();
        dice.Pick<Action>([Flail, Flail, Flail, Die, DieBehindThePause, WanderThroughMenus, Quit, Resize])();
        Controls.ReleaseAll();
        Devices.FeedFocus(true);
        BackOut();
        pilot.Reorient();
    }

    /// <summary>As often in a second at any frame rate: the chances are those of a frame at 60 frames a second.</summary>
    private void Flail()
    {
        for (var until = Seconds + dice.Range(0.33f, 4); Seconds < until && IsHarmlessToClick();)
        {
            if (Happens(0.25f)) Devices.Keyboard.Feed(dice.Pick(Keys), dice.Chance(0.45f));
            if (Happens(0.12f)) Devices.Mouse.Feed(dice.Chance(0.7f) ? MouseButton.Left : MouseButton.Right, dice.Chance(0.5f));
            if (Happens(0.04f)) Devices.Gamepad.Feed(dice.Pick(Enum.GetValues<PadButton>()), dice.Chance(0.4f));
            if (Happens(0.02f)) Devices.Mouse.FeedScroll(Vector2.UnitY * dice.Pick([-1, 1]));
            if (Happens(0.005f)) Devices.FeedFocus(dice.Chance(0.7f));
            Devices.Mouse.FeedMotion(dice.InDisc() * 40 * (frameSeconds * 60));
            game.Step();
        }

        bool Happens(float atSixty) => dice.Chance(1 - MathF.Pow(1 - atSixty, frameSeconds * 60));
    }

    /// <summary>A stray click among the options could erase the save, or quit.</summary>
    private bool IsHarmlessToClick() => game.State != typeof(SettingsState) && game.State != typeof(MainMenuState) && game.State != typeof(LevelsState);

    private void Die()
    {
        game.Get<PlayerCollisions>().InvokeOnGetDamage(PlayerHealthSettings.killDamage);
        Flail();
    }

    /// <summary>Killed while the pause menu shows, and then sent back to play, or into the menus, while he falls.</summary>
    private void DieBehindThePause()
    {
        game.Press(Key.Escape);
        game.Run(dice.Range(0, 1f));
        game.Get<PlayerCollisions>().InvokeOnGetDamage(PlayerHealthSettings.killDamage);
        game.Run(dice.Range(0, 0.5f));
        if (dice.Chance(0.5f)) game.Press(Key.Escape);
        else WanderThroughMenus();
        Flail();
    }

    private void Quit()
    {
        if (dice.Chance(0.3f)) Die();
        game.Restart();
    }

    private void Resize()
    {
        Display.Size = dice.Pick<Vector2>([new(1280, 720), new(1024, 768), new(2560, 1080), new(640, 480)]);
        game.Step();
    }

    /// <summary>Clicks whichever of the buttons between the screens is showing, without waiting for any fade to end.</summary>
    private void WanderThroughMenus()
    {
        var (pause, menu) = (game.Get<PauseWidget>(), game.Get<MainMenuWidget>());
        Button[] ways =
        [
            pause.continueButton, pause.mainMenuButton, pause.settingsButton, pause.helpAndGuideButton, pause.hudButton,
            menu.playButton, menu.settingsButton, menu.hudButton, menu.levelsButton, menu.creditsButton, menu.helpAndGuideButton,
        ];
        for (var hops = dice.Range(1, 10); hops > 0; hops--)
        {
            if (ways.Where(button => button.IsRunning).ToList() is [_, ..] showing && dice.Chance(0.8f))
            {
                Devices.Mouse.FeedPosition(dice.Pick(showing).SceneObject.Get<CanvasRect>().ScreenArea.Centre);
                if (game.State == typeof(PauseState) || game.State == typeof(MainMenuState)) game.Press(MouseButton.Left);
            }
            else
            {
                game.Press(Key.Escape);
            }

            game.Run(dice.Range(0, 0.67f));
        }
    }

    /// <summary>Leaves the screens that the autopilot does not know.</summary>
    private void BackOut()
    {
        for (var tries = 0; game.State?.IsAssignableTo(typeof(SecondaryMenuState)) == true || IsInWheel(); tries++)
        {
            if (tries > 20) throw new DriverException($"There is no way back from {game.State?.Name} and {game.PlayerState?.Name}.");
            game.Press(IsInWheel() ? Key.X : Key.Escape);
            game.Run(0.7f);
        }

        bool IsInWheel() => game.State == typeof(PlayGameState) && game.PlayerState == typeof(PlayerItemWheelState);
    }
}
