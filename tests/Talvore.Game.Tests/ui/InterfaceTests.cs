/*
 * Exercises the menu and overlay widgets in a real game: language changes, the rating prompt,
 * fading overlays, the ammo counter and the item wheel, and also the check on translation files.
 * Most tests open the main menu and call the widgets directly; those on rating go through Launch,
 * which fakes the number of earlier launches. Timers and fades move only as the driver runs the
 * game, so the lengths of the runs are part of each test.
 */
using Talvore.DataAssets;
using Talvore.Localization.DataAssets;
using Talvore.Player.Equipment;
using Talvore.Tools;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.Tests;

public sealed class InterfaceTests
{
    private const string Store = "https://example.org/";

    [Fact]
    public void A_change_of_language_reaches_hidden_texts_lists_and_walls()
    {
        using var game = GameDriver.AtMenu();
        // The wall joins the scene before the language changes, as the change must reach texts
        // that already exist.
        var wall = new SceneObject("Wall");
        WallMessages.AddTo(wall, LocalizationSceneObjectType.Clumsy_MessageDecal);
        Scene.Active.Add(wall);
        game.Click(game.Get<MainMenuWidget>().settingsButton);
        var settings = game.Get<SettingsWidget>();

        game.Choose(settings.languageDropDown, (int)GameLanguage.Russian);
        // The settings are open over the menu, so this label has to be translated while out of
        // sight.
        Assert.Equal("Играть", game.Get<MainMenuWidget>().playButton.SceneObject.FindBelow<Label>()!.Text);
        // The list gets new words but keeps its chosen entry.
        Assert.Equal(("Низкое", 1), (settings.qualityDropDown.Caption.Text, settings.qualityDropDown.Value));

        game.Choose(settings.languageDropDown, (int)GameLanguage.English);
        // One decal version exists for each language, and only that of the current one may run.
        Assert.Equal([true, false], wall.AllBelow<Decal>().Select(version => version.IsRunning));
    }

    [Theory]
    [InlineData(4, Store, false)]
    [InlineData(5, Store, true)]
    [InlineData(15, Store, false)]
    [InlineData(20, Store, true)]
    [InlineData(3, "", false)]
    [InlineData(10, "", false)]
    public void The_rating_is_asked_on_a_few_launches_only_and_only_with_a_page_to_rate_on(int launch, string storePage, bool isAsked)
    {
        using var game = Launch(launch, storePage);
        Assert.Equal(isAsked, game.Get<RateThisGame>().closeButton.IsRunning);
    }

    [Theory]
    [InlineData(3, Store, 0)]
    [InlineData(4, Store, 1)]
    [InlineData(5, "", 0)]
    public void Any_rating_ends_the_asking_and_a_good_one_opens_the_store_once(int stars, string storePage, int opened)
    {
        using var game = Launch(3);
        var links = 0;
        App.LinkRequested += _ => links++;
        var prompt = game.Get<RateThisGame>();
        // Set after the launch, so the case without a page differs only in what a good rating can
        // open.
        prompt.storePage = storePage;
        prompt.starsButtons[stars - 1].PointerClicked(default);
        // A second click on the same star must not open the store again, hence one link at most.
        prompt.starsButtons[stars - 1].PointerClicked(default);
        game.Run(1);
        Assert.Equal((true, false, opened), (prompt.HasRated, prompt.closeButton.IsRunning, links));
    }

    [Fact]
    public void A_new_showing_stops_the_fade_that_hides_an_overlay()
    {
        using var game = GameDriver.AtMenu();
        var (hurt, hearts, counter) = (game.Get<DamageScreen>(), game.Get<CrystalHeartScreen>(), game.Get<HealthAndAmmoCountUI>());
        Show(autoClose: true);
        hurt.Deactivate();
        hearts.Disable();
        counter.Close();
        // Shorter than the fades, so the overlays are shown again while still on their way out.
        game.Run(0.1f);
        Show(autoClose: false);
        // Outlasts the first showing's closing time by a second, so a timer or fade left over from
        // it would have hidden something by now.
        game.Run(counter.awaitAndCloseTime + 1);

        Assert.True(hurt.IsRunning && hearts.IsRunning && counter.IsRunning);
        Assert.Equal((1, 1, "100%"), (hearts.canvasGroup.Alpha, counter.canvasGroup.Alpha, counter.healthText.Text));

        void Show(bool autoClose)
        {
            hurt.Activate();
            hearts.Enable();
            counter.Open(autoClose, showSyringe: true);
        }
    }

    [Fact]
    public void Opening_the_open_counter_again_as_every_shot_does_allocates_nothing_and_puts_off_its_closing()
    {
        using var game = GameDriver.AtMenu();
        var counter = game.Get<HealthAndAmmoCountUI>();
        // The first opening may allocate; only the repeats on an open counter are measured.
        counter.Open(autoCloseAfter: true, showSyringe: true);
        game.Run(1);

        // Counts this thread's allocations only, so work on other threads cannot upset the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var shot = 0; shot < 10; shot++) counter.Open(autoCloseAfter: true, showSyringe: true);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // With the second already run, this is half a second past the first opening's closing
        // time, so the counter is still up only if the later calls restarted the wait. One more
        // second takes it past the new time.
        game.Run(counter.awaitAndCloseTime - 0.5f);
        Assert.Equal((true, 1, 1), (counter.IsRunning, counter.canvasGroup.Alpha, counter.syringeParent.Alpha));
        game.Run(1);
        Assert.False(counter.IsRunning);
    }

    [Fact]
    public void The_wheel_opens_on_the_held_item_and_gives_only_what_is_unlocked()
    {
        using var game = GameDriver.AtMenu();
        var wheel = game.Get<ItemWheelWidget>();
        var items = PlayerEquipmentAndArmsSettings.ImmutableValue;
        var pistol = items.GetEquipmentData(EquipmentType.M1911);
        wheel.Open();
        wheel.RunSetupSlotsAndTryUpdate(EquipmentType.None);
        // Holding nothing selects the last slot.
        Assert.Equal(wheel.itemWheelSlots.Length - 1, wheel.currentSelectedSlotIndex);

        // Slots follow the order of the equipment data, so the pistol's index there finds its
        // slot. The stick is then left pushed that way for the rest of the test.
        Devices.Gamepad.FeedRightStick(wheel.itemWheelSlots[items.GetAllEquipmentData().ToList().IndexOf(pistol)].CursorPosition.Unit());
        game.Run(0.5f);
        Assert.False(wheel.TryGetSelectedEquipmentType(out _));

        pistol.TryUnlock();
        // The wheel is not opened again: it has to notice the unlocking by itself while the stick
        // still points at the slot.
        game.Run(0.6f);
        Assert.True(wheel.TryGetSelectedEquipmentType(out var chosen));
        Assert.Equal((EquipmentType.M1911, pistol.Name), (chosen, wheel.itemName.Text));
    }

    [Fact]
    public void The_check_names_a_missing_translation_and_a_missing_glyph()
    {
        var faults = TextCheck.Compare(new() { ["a"] = """{ "x": "one", "y": ["two"] }""", ["b"] = """{ "x": "\uDBFF\uDFFD", "y": [] }""" })
            .ToList();
        // Exactly these two faults are allowed, in this order. The empty list in b lacks the one
        // entry that a has, which gives the path $.y[0].
        Assert.Collection(faults, fault => Assert.StartsWith("b: no font has", fault), fault =>
            Assert.Equal("b has no text for $.y[0].", fault));
    }

    private static GameDriver Launch(int number, string storePage = Store)
    {
        var game = new GameDriver(new()
        {
            Arrange = () =>
            {
                GameSettings.ImmutableValue.Language.SelectInitialLanguage();
                // Stores one launch fewer, since the start itself adds one: launch 5 is stored as
                // 4.
                Preferences.SetInt("playerEnterGameCountDataKey", number - 1);
                // Sets the page while a scene is being prepared, before the prompt can decide
                // whether to show; scenes without the prompt are passed over.
                Addresses.Prepare += scene => scene.FindBelow<RateThisGame>()?.storePage = storePage;
            },
        });
        game.WaitFor<GameState.MainMenuState>();
        game.Run(1);
        return game;
    }
}
