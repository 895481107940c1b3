/*
 * Plays the game as a user would, through GameDriver: keys, pad buttons, touches and widget clicks
 * go in, and the tests compare the game state, player state, level index and cursor lock that come
 * out. The tests own their driver and dispose it on leaving. Most of them put TestLevels' bare
 * rooms in place of the campaign first, so that loading and walking stay simple. State changes
 * take frames, so a step is usually followed by a wait or a short run before the assertion.
 */
using Talvore.DataAssets;
using Talvore.DataAssets.Composition;
using Talvore.GameState;
using Talvore.Main;
using Talvore.Mobile.InputSystem;
using Talvore.Player;
using Talvore.Player.Observer;
using Talvore.Player.State;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.Tests;

/// <summary>Into a level and out again, by every road, in the whole game.</summary>
public sealed class PlayFlowTests
{
    private static readonly DriverOptions BareLevels = new() { Arrange = TestLevels.Install };

    /// <summary>
    /// Read afresh on each access, so it can be compared again after every finish.
    /// </summary>
    private static int StoredLevel => LevelProps.ImmutableValue.StoredLevelIndex;

    [Fact]
    public void The_first_game_asks_for_a_difficulty_and_then_each_device_moves_the_player()
    {
        // Built directly rather than with AtMenu, because the language and difficulty questions
        // that come before play are part of what is tested.
        using var game = new GameDriver(BareLevels);
        game.WaitUntil(() => game.Find<ChooseLanguage>() is not null);
        game.Click(game.Get<ChooseLanguage>().englishLanguageButton);
        game.Click(game.Get<MainMenuWidget>().playButton);
        game.Click(game.Get<ChooseGameDifficulty>().easyButton);
        game.WaitForPlay();
        Assert.Equal((1, typeof(PlayerFPSState), true), (game.LevelIndex, game.PlayerState, Devices.Cursor.IsLocked));

        var body = game.Get<PlayerTransform>().Transform;
        var stick = game.Get<UIMobileInput>().Move.containerRect.ScreenArea;
        Walk(() => Devices.Keyboard.Feed(Key.W, down: true));
        Walk(() => Devices.Gamepad.FeedLeftStick(Vector2.UnitY));
        Walk(() => Devices.Touchscreen.FeedTouch(finger: 1, stick.At(new(0.5f, 0.85f))));

        // Measures one push along Z from wherever the last one ended. No push feeds a release, so
        // the loss of focus is what has to end it, whichever device it came from; focus must
        // return before the next device is tried. The lower bound rejects a device that moves
        // nothing, the upper one a push that carries the player too far.
        void Walk(Action push)
        {
            var start = body.Position.Z;
            push();
            game.Run(seconds: 0.6f);
            Devices.FeedFocus(false);
            game.Run(seconds: 1);
            Devices.FeedFocus(true);
            Assert.InRange(body.Position.Z - start, 0.5f, 3);
        }
    }

    [Fact]
    public void Each_device_pauses_with_one_press_and_the_side_menus_lead_back_to_the_pause()
    {
        using var game = GameDriver.InLevel(1, BareLevels);
        var pause = game.Get<PauseWidget>();
        Expect<PauseState>(() => game.Press(Key.Escape));
        Expect<SettingsState>(() => game.Click(pause.settingsButton));
        Expect<HelpAndGuideState>(() => game.Click(game.Get<SettingsWidget>().helpAndGuideButton));
        // From the help, which was opened through the settings, a single Escape goes straight to
        // the pause; the second one resumes play.
        Expect<PauseState>(() => game.Press(Key.Escape));
        Expect<PlayGameState>(() => game.Press(Key.Escape));

        game.Hand = Hand.Gamepad;
        Expect<PauseState>(() => game.Press(PadButton.Start));
        Expect<HUDState>(() => game.Click(pause.hudButton));
        Expect<PauseState>(() => game.Press(PadButton.East));
        Expect<PlayGameState>(() => game.Click(pause.continueButton));

        game.Hand = Hand.Touch;
        Expect<PauseState>(() => game.Click(game.Get<UIMobileInput>().Pause));
        Expect<MainMenuState>(() => game.Click(pause.mainMenuButton));
        // Going to the menu has to unload the level as well as change the state.
        Assert.Null(game.Get<LevelHolder>().Level);

        void Expect<TState>(Action step)
        {
            step();
            game.Run(seconds: 0.6f);
            // The expected lock follows from the state: Expect<PauseState> wants a free cursor,
            // Expect<PlayGameState> a locked one.
            Assert.Equal((typeof(TState), typeof(TState) == typeof(PlayGameState)), (game.State, Devices.Cursor.IsLocked));
        }
    }

    [Fact]
    public void Pausing_over_the_item_wheel_still_has_its_background()
    {
        using var game = GameDriver.InLevel(1, BareLevels);
        // X is never released, so the wheel is still held open when Escape arrives.
        Devices.Keyboard.Feed(Key.X, down: true);
        game.WaitFor<PlayerItemWheelState>();
        game.Press(Key.Escape);
        Assert.True(game.Get<UIMainBackground>().IsRunning);
        Assert.False(Devices.Cursor.IsLocked);
    }

    [Fact]
    public void A_card_loads_its_own_level_and_picture_once_and_a_finish_moves_on_from_the_stored_one()
    {
        // The combined delegate runs in order: the rooms are installed, then level 3 is stored.
        // That makes three cards clickable.
        using var game = GameDriver.AtMenu(new() { Arrange = BareLevels.Arrange + (() => LevelProps.ImmutableValue.LevelData = 3) });
        game.Click(game.Get<MainMenuWidget>().levelsButton);
        var cards = game.Get<LevelsWidget>().LevelCards;
        Assert.Equal(3, cards.Count(card => card.openLevelButton.IsInteractable));

        game.Click(cards[1].openLevelButton);
        // Compared before waiting for play, while the loading screen is still up. Cards count from
        // zero, so cards[1] is level 2.
        Assert.Same(
            LoadingBackgroundProps.ImmutableValue.GetBackground(LoadingBackgroundType.Level_2),
            game.Get<WaitLoadingSpinnerDots>().background.Picture);
        game.WaitForPlay();
        Assert.Equal(2, game.LevelIndex);

        // Level 2 was opened from its card while 3 was stored. The first finish must therefore
        // give level 3 and leave 3 stored, and only the second moves both to 4.
        foreach (var next in (int[])[3, 4])
        {
            PlayerObserver.InvokeOnLevelFinish();
            game.WaitForPlay();
            Assert.Equal((next, next), (game.LevelIndex, StoredLevel));
        }
    }

    [Fact]
    public void Death_leads_to_the_lose_screen_whatever_is_pressed_and_restart_brings_the_player_back()
    {
        using var game = GameDriver.InLevel(2, BareLevels);
        // Walks backwards into the dead zone that TestLevels places at Z -4, behind the start at
        // the origin.
        Devices.Keyboard.Feed(Key.S, down: true);
        game.WaitFor<PlayerDeadState>();
        Devices.Keyboard.Feed(Key.S, down: false);
        // Neither press may open a pause or otherwise stop the way from death to the lose screen.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.WaitFor<LoseState>();
        Assert.Equal(typeof(PlayerDeadState), game.PlayerState);

        game.Click(game.Get<LoseWidget>().restartLevelButton);
        game.WaitForPlay();
        Assert.Equal((2, typeof(PlayerFPSState)), (game.LevelIndex, game.PlayerState));
    }

    [Fact]
    public void Resetting_the_level_from_the_pause_menu_leaves_it()
    {
        using var game = GameDriver.InLevel(1, BareLevels);
        var view = game.Get<SettingsWidget>();
        game.Press(Key.Escape);
        game.Click(game.Get<PauseWidget>().settingsButton);
        game.Click(view.resetLevelDataButton);
        game.Click(view.yesDeleteAllDataButton);
        // Checked straight after the confirming click, with no wait between. The player must be
        // disabled along with the change to the menu.
        Assert.Equal((typeof(MainMenuState), typeof(PlayerDisabledState)), (game.State, game.PlayerState));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("throws")]
    [InlineData("no level")]
    public void A_level_that_cannot_be_loaded_leads_back_to_a_usable_menu(string fault)
    {
        using var game = GameDriver.AtMenu(new() { Arrange = () => LevelProps.ImmutableValue.LevelData = 2 });
        // Registered after the menu is up and before play is clicked, under the name of the stored
        // level 2. "throws" fails while the object is made, "no level" gives an object without a
        // level on it, and "missing" yields a plain string instead of a template.
        Addresses.Register(LevelProps.ImmutableValue.LevelFullName(), () => fault switch
        {
            "throws" => new Template(fault, () => throw new ContentException("The floor is missing.")),
            "no level" => new Template(fault, () => new SceneObject(fault)),
            _ => fault,
        });

        // Collects the errors reported during the steps, so that the message can be checked
        // afterwards.
        var errors = game.Expecting(() =>
        {
            game.Click(game.Get<MainMenuWidget>().playButton);
            game.WaitFor<MainMenuState>();
        });
        Assert.Contains(errors, error => error.Contains("Level 2 could not be loaded"));
        Assert.Equal(2, StoredLevel);

        // The same running game must load the level once good content is back, which shows that
        // the failed load left nothing stuck.
        TestLevels.Install();
        game.Play();
    }
}
