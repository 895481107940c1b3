/*
 * Checks loading, saving progress and finishing inside a running game whose first level is a
 * single room furnished by the test. Start installs that room and enters it; a restart with
 * another arrangement keeps the stored progress but changes the furniture.
 */
using Talvore.DataAssets;
using Talvore.GameState;
using Talvore.InLevel;
using Talvore.Main;
using Talvore.Player;
using Talvore.Tools;

namespace Talvore.Tests;

public sealed class LevelHolderTests
{
    private static LevelProps Levels => LevelProps.ImmutableValue;

    [Fact]
    public void A_checkpoint_brings_the_player_back_to_its_floor_and_heading_and_the_finish_leads_on()
    {
        using var game = Start(room =>
        {
            room.At(-1.2f, 3.1f, yaw: 90).Checkpoint("turned");
            room.At(3, 3).Finish(width: 1.5f);
        });
        game.Hold(Key.W, seconds: 1.2f);

        // The new room has no checkpoint, so the position must come from what was stored.
        game.Restart(() => Install(room => room.At(3, 3).Finish(width: 1.5f)));
        game.Play();
        // The raw spot (-1.2, 3.1) is about 0.22 from the expected one and would fail the limit of
        // 0.1.
        Assert.InRange(game.Get<PlayerTransform>().Transform.Position.DistanceTo(new(-1, 0, 3)), 0, 0.1f);

        // Walking ahead reaches the finish at X 3 only if the heading of 90 degrees came back too.
        game.Hold(Key.W, seconds: 1.5f);
        game.WaitUntil(() => game.LevelIndex == 2);
        Assert.Single(Scene.Active.All<Level>());
    }

    [Fact]
    public void A_finish_that_is_reached_while_paused_still_ends_the_level()
    {
        using var game = Start(room => room.At(0, 8).Finish());
        game.Press(Key.Escape);
        game.WaitFor<PauseState>();
        // Brought to the player during the pause. The level may change only after play resumes.
        game.Find<LevelFinish>()!.Transform.Position = Vector3.Zero;
        game.Run(seconds: 1);
        Assert.Equal(1, game.LevelIndex);

        game.Press(Key.Escape);
        game.WaitUntil(() => game.LevelIndex == 2);
    }

    [Fact]
    public void Resetting_a_level_forgets_its_one_time_objects_even_the_inactive_ones()
    {
        using var game = Start(room => room.At(2, 2).Place("hidden").Inactive().Add(new SingleUse { isSingleUse = true }));
        var level = game.Get<LevelHolder>().Level!;
        var flag = level.SceneObject.FindBelow<SingleUse>()!;

        level.FindAllSingleUseAndUse();
        Assert.True(flag.IsAlreadyUsed);
        Levels.ResetCurrentLevelData();
        Assert.False(flag.IsAlreadyUsed);
    }

    [Fact]
    public void Ten_loads_in_a_row_leave_nothing_behind()
    {
        using var game = Start(room => room.At(0, 5).Checkpoint("ahead"));
        var (holder, loads) = (game.Get<LevelHolder>(), 0);
        var before = Scene.Active.All<Component>().Count();
        for (var load = 1; load <= 10; load++)
        {
            holder.LoadCurrentLevel(() => loads++);
            // Each load finishes before the next starts, so the component count compares settled
            // scenes.
            game.WaitUntil(() => loads == load);
        }

        Assert.Equal(before, Scene.Active.All<Component>().Count());
    }

    private static GameDriver Start(Action<Space> furnish) => GameDriver.InLevel(1, new() { Arrange = () => Install(furnish) });

    private static void Install(Action<Space> furnish)
    {
        TestLevels.Install();
        // Comes after the bare rooms, which would otherwise overwrite it; they remain for the
        // levels that a finish leads on to.
        Campaign.Replace(1, level => furnish(level.Begin("room", (10, 3, 20), Styles.Cellar)));
    }
}
