/*
 * Checks what the game keeps between runs: checkpoints, level progress and the marks of one-time
 * objects. The tests write through LevelProps, DataSaver or SingleUse, then read back through the
 * same classes or look at the raw text in Preferences. Flag builds the one-time objects.
 */
using Talvore.DataAssets;
using Talvore.DataAssets.Composition;
using Talvore.Tools;

namespace Talvore.Tests;

public class SavedDataTests : EngineTest
{
    /// <summary>
    /// The key joins the full type name, a key name and the level number. Renaming or moving the
    /// type would change it, and saved checkpoints would no longer be found.
    /// </summary>
    private const string CheckpointKey = "Talvore.DataAssets.Composition.PlayerCheckpoint_checkpointKey_Level_1";

    public SavedDataTests() => SharedData.Install();

    private static LevelProps Levels => LevelProps.ImmutableValue;

    [Fact]
    public void A_checkpoint_is_stored_rounded_down_in_its_fixed_form()
    {
        // Rounding goes down and not towards zero: 3.7 becomes 3, -0.2 becomes -1 and 271.5
        // becomes 271.
        Levels.SaveNewCheckpointInLevel(1, new Vector3(3.7f, -0.2f, 10), new Vector3(0, 271.5f, 0));
        Assert.StartsWith("{\n  \"position\": {\n    \"x\": 3,\n    \"y\": -1,\n    \"z\": 10\n  },\n  \"rotation\"",
            Preferences.GetString(CheckpointKey));
        Assert.Equal(new Vector3(0, 271, 0), Levels.GetCheckpointRotationCurrentLevel());
        Assert.False(Levels.IsOnInitialCheckpointCurrentLevel());
    }

    [Theory]
    [InlineData("{\"position\": ")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("")]
    public void A_text_that_cannot_be_read_counts_as_missing(string text)
    {
        Preferences.SetString(CheckpointKey, text);
        Assert.True(Levels.IsOnInitialCheckpointCurrentLevel());
        Assert.Single(TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void Each_type_has_keys_of_its_own()
    {
        DataSaver.SaveAsJSON(EnemyAIType.Mantis, "");
        // An enum value is stored as its number, so reordering the members would change what a
        // save means.
        Assert.Equal("8", Preferences.GetString("Talvore.DataAssets.Composition.EnemyAIType_"));
        Assert.False(DataSaver.TryLoadAsJSON(out EnemyAIType _));
        Assert.False(DataSaver.TryLoadAsJSON(out GameDifficulty _, ""));
        DataSaver.DeleteAsJSON<EnemyAIType>("");
        // For a missing entry LoadAsJSON throws, where TryLoadAsJSON returns false.
        Assert.Throws<ArgumentNullException>(() => DataSaver.LoadAsJSON<EnemyAIType>(""));
    }

    [Fact]
    public void Progress_only_rises_stops_at_the_last_level_and_moves_on_when_levels_are_added()
    {
        Levels.LevelsCount = 5;
        // Finishing 3 opens 4, finishing 2 changes nothing, finishing 4 opens 5, and finishing 5
        // stays at 5, the last level.
        Assert.Equal([4, 4, 5, 5], new[] { 3, 2, 4, 5 }.Select(finished =>
        {
            Levels.TryLevelUp(finished);
            return Levels.LevelData;
        }));

        Levels.LevelsCount = 8;
        Levels.CheckLevelsStatus();
        Assert.Equal((6, 1), (Levels.LevelData, Levels.PossibleUpdatedLevelCount));
    }

    [Fact]
    public void Resetting_the_level_brings_its_one_time_objects_back()
    {
        var (flag, inert) = (Flag("chest", isSingleUse: true), Flag("guard", isSingleUse: false));
        Assert.Matches(@"^\d{18}-[0-9a-f]{32}$", flag.GetDataKey);
        // The reset finds its objects through the keys saved here for level 1.
        Levels.SaveLevelDataKeys(1, [flag.GetDataKey, inert.GetDataKey]);
        flag.TryUse();
        inert.TryUse();
        // A second object with the same name gets the same key, so it reads the mark left by the
        // first.
        Assert.True(Flag("chest", isSingleUse: true).IsSingleUseAndAlreadyUsed());
        Assert.False(inert.IsAlreadyUsed);

        Levels.ResetCurrentLevelData();
        Assert.False(flag.IsAlreadyUsed);
    }

    [Fact]
    public void A_counter_fires_once_when_its_group_is_used()
    {
        SingleUse[] flags = [Flag("a", isSingleUse: true), Flag("b", isSingleUse: true)];
        var fired = 0;
        Spawn(new SingleUseCounter { singleUses = flags, onAllSingleUsesDone = [() => fired++] });
        flags[0].TryUse();
        Assert.Equal(0, fired);
        flags[1].TryUse();
        // The flag is already used, so using it again must not fire the counter a second time.
        flags[1].TryUse();
        Assert.Equal(1, fired);
    }

    private static SingleUse Flag(string name, bool isSingleUse) =>
        Spawn(new SingleUse { isSingleUse = isSingleUse, isAlreadyUsedKey = OneTimeKeys.For("level", name) });
}
