/*
 * Checks that the game survives random input and damaged saves. The save test takes a store
 * recorded from real play, spoils a freshly parsed copy, starts a new game from it, then walks and
 * uses equipment so that the loaded values are put to work. The recording is made once and shared
 * as text, so one row's damage can't reach another.
 */
using System.Text.Json.Nodes;

namespace Talvore.Tests;

public class RobustnessTests
{
    [Fact]
    public void A_short_bout_of_abuse_breaks_nothing() => new Monkey(seed: 0, level: 1).Run(minutes: 1.5f);

    /// <summary>
    /// Every value of a save from the middle of a game is replaced by the same nonsense, or moved to the table of another type.
    /// </summary>
    [Theory]
    [InlineData("-7", "-1e30", "\"[\"")]
    [InlineData("2147483647", "\"NaN\"", "\"[-5, 2147483647, 2147483647]\"")]
    [InlineData("0", "1e30", "\"{}\"")]
    [InlineData("1", "\"Infinity\"", "\"99\"")]
    [InlineData(null, null, null)]
    public void A_save_full_of_nonsense_reaches_the_menu_and_plays(string? whole, string? fraction, string? text)
    {
        var save = JsonNode.Parse(SaveFromPlay.Value)!.AsObject();
        // The row of nulls stands for the swap of tables; the other rows overwrite values and
        // leave the keys where they were.
        if (whole is null) save = Rotated(save);
        else Overwrite(save, ("ints", whole), ("floats", fraction!), ("strings", text!));

        using var game = GameDriver.AtMenu(new() { Save = save.ToJsonString(), Arrange = TestLevels.Install });
        game.Play();
        game.Hold(Key.W, seconds: 1);
        foreach (var key in (Key[])[Key.Digit3, Key.R, Key.Q])
        {
            game.Press(key);
            game.Hold(MouseButton.Left, seconds: 1);
        }

        // A huge or non-numeric setting that reached the camera would show here as an infinite or
        // NaN position.
        Assert.True(Viewer.Main!.Transform.Position.IsFinite());
        Assert.Equal(typeof(GameState.PlayGameState), game.State);
    }

    /// <summary>
    /// Lazy, so the first row that needs it pays for the recording game.
    /// </summary>
    private static readonly Lazy<string> SaveFromPlay = new(() =>
    {
        using var game = GameDriver.InLevel(2, new() { Arrange = TestLevels.Install });
        var settings = DataAssets.GameSettings.ImmutableValue;
        settings.ResetGameSettingsData();
        settings.Graphics.SetBrightness(0.5f);
        settings.SettingsGameDifficulty.SetGameDifficulty(GameDifficulty.Hard);
        DataAssets.PlayerEquipmentAndArmsSettings.ImmutableValue.FullEquip(godMode: false);
        game.Run(1);
        game.Press(Key.Digit3);
        game.Run(1.5f);
        game.Hold(MouseButton.Left, seconds: 0.5f);
        return Preferences.Store.ToJson();
    });

    private static void Overwrite(JsonObject save, params (string Table, string Value)[] nonsense)
    {
        foreach (var (table, value) in nonsense)
        {
            foreach (var key in KeysOf(save, table)) save[table]![key] = JsonNode.Parse(value);
        }
    }

    /// <summary>
    /// The keys change table while the values fit their new one: a key from "strings" now holds the
    /// whole number 3.
    /// </summary>
    private static JsonObject Rotated(JsonObject save) => new()
    {
        ["ints"] = TableOf(KeysOf(save, "strings"), () => 3),
        ["floats"] = TableOf(KeysOf(save, "ints"), () => 0.5f),
        ["strings"] = TableOf(KeysOf(save, "floats"), () => "loud"),
    };

    /// <summary>
    /// Takes a function because a JsonNode can have only one parent, so each key needs a node of
    /// its own.
    /// </summary>
    private static JsonObject TableOf(string[] keys, Func<JsonNode?> value) => new(keys.Select(key => KeyValuePair.Create(key, value())));

    /// <summary>
    /// Copied into an array, so callers can write to the table while going through its keys.
    /// </summary>
    private static string[] KeysOf(JsonObject save, string table) => [.. save[table]!.AsObject().Select(entry => entry.Key)];
}
