/*
 * Follows the player through damage, death, pause, quitting and level changes, and checks where he
 * comes back and in what state. Each test furnishes the bare level through Start, with trigger
 * lines across the way that serve as checkpoint, pit or finish, then walks, falls or is hurt into
 * them. Saved checkpoints and health live in shared settings objects, so they carry over from one
 * level load to the next within a test.
 */
using Talvore.DataAssets;
using Talvore.GameState;
using Talvore.InLevel;
using Talvore.Main.Settings;
using Talvore.Player;
using Talvore.Player.State;
using Talvore.Main;
using Talvore.StateMachine;
using Talvore.UI.Widget;

namespace Talvore.Tests;

public sealed class LifeAndDeathTests : PlayerTest
{
    /// <summary>
    /// Off the straight walk along Z and away from the origin, so a position alone tells a
    /// checkpoint return from a fresh start.
    /// </summary>
    private static readonly Vector3 Camp = new(2, 0, 4);

    [Fact]
    public void DeathPauseAndQuittingAllLeadBackToTheRightPlace()
    {
        Start(level =>
        {
            var (line, pit) = (Line(level, 3), Line(level, 8));
            line.SceneObject.Add(
                new Checkpoint { selfCollider = line, checkpointTransform = level.Child("Camp", Camp, new(0, 180, 0)).Transform });
            pit.SceneObject.Add(new DeadZone { selfCollider = pit });
        });
        // Half a second stops short of the checkpoint line at z = 3, so this death must lead back
        // to the start, and standing, although he died crouched.
        Game.Hold(Key.W, 0.5f);
        Game.Press(Key.C);
        Hurt(100);
        RestartAfterDeath();
        AssertAt(Vector3.Zero);
        Assert.False(Game.Get<PlayerFirstPersonController>().IsSitActiveOrProcessed);

        // Three seconds carry him over the checkpoint and on into the pit at z = 8.
        Game.Hold(Key.W, 3);
        Assert.True(Health.IsDead());
        RestartAfterDeath();
        AssertAt(Camp, heading: 180);
        Assert.Equal(100, Health.HealthPoint);

        Game.Press(Key.Escape);
        // Keys held during a pause must not move him; the position is checked once control is
        // back.
        Game.Hold(Key.W, 1);
        Game.Click(Game.Get<PauseWidget>().continueButton);
        WaitForControl();
        AssertAt(Camp, heading: 180);

        Game.Hold(Key.D, 1);
        QuitAndResume();
        AssertAt(Camp, heading: 180);
    }

    [Fact]
    public void DamageFollowsTheDifficultyAndCanKillDuringAPause()
    {
        Start();
        var difficulty = GameSettings.ImmutableValue.SettingsGameDifficulty;
        difficulty.SetGameDifficulty(GameDifficulty.Easy);
        Hurt(27);
        // The share is cut toward zero before it is taken off. With a percentage of -0.5, say, 27
        // gives -13.5, cut to -13, and 86 health is left.
        Assert.Equal(100 - 27 - (int)(27 * difficulty.GetDifficultyPercentage()), Health.HealthPoint);

        Game.Press(Key.Escape);
        Game.WaitFor<PlayerPauseState>();
        var deaths = 0;
        // Makes the state changes appear in the log, which is how the deaths are counted.
        Game.Get<PlayerGameStates>().canShowDebug = true;
        Log.Written += CountDeath;
        Hurt(500);
        Assert.Equal(0, Health.HealthPoint);

        // Continuing while he falls lets him fall on, once.
        Game.Run(0.3f);
        Game.Press(Key.Escape);
        Game.WaitFor<PreLoseState>();
        // Log.Written is static, so the handler is taken off before the restart, or it would go on
        // counting.
        Log.Written -= CountDeath;
        Assert.Equal(1, deaths);
        RestartAfterDeath();

        void CountDeath(LogEntry entry) => deaths += entry.Text.Contains(nameof(PlayerDeadState)) ? 1 : 0;
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AReplayedLevelUsesItsOwnCheckpointOrTheStart(bool storedHasOne, bool replayedHasOne)
    {
        // The game resumes on level 2, and the saves are made while it is being arranged, before
        // play begins.
        Start(level: 2, arrange: () =>
        {
            if (storedHasOne) LevelProps.ImmutableValue.SaveNewCheckpointInLevel(2, new(9, 0, 9), new(0, 45, 0));
            if (replayedHasOne) LevelProps.ImmutableValue.SaveNewCheckpointInLevel(1, Camp, new(0, 90, 0));
        });
        Game.Press(Key.Escape);
        Game.Click(Game.Get<PauseWidget>().mainMenuButton);
        Game.WaitForMenu();
        Game.Click(Game.Get<MainMenuWidget>().levelsButton);
        Game.WaitFor<LevelsState>();
        // Cards count from 0, so this one opens level 1.
        Game.Click(Game.Get<LevelsWidget>().LevelCards[0].openLevelButton);
        Game.WaitForPlay();

        // Level 2's checkpoint at (9, 0, 9) must not be used on level 1. With nothing saved for
        // level 2 the start is expected too, even though level 1 has a checkpoint of its own.
        if (storedHasOne && replayedHasOne) AssertAt(Camp, heading: 90);
        else AssertAt(Vector3.Zero);
    }

    [Fact]
    public void AFinishFallenIntoDuringAPauseIsTakenUpAfterIt()
    {
        Start(level => AddFinish(level, z: 5));
        // Drops him from above the finish and pauses at once. The fall goes on during the pause,
        // so he lands inside the trigger while the level may not yet end.
        Body.Position = new(0, 12, 5);
        Game.Press(Key.Escape);
        Game.Run(4);
        Assert.Equal((1, typeof(PlayerPauseState)), (Game.LevelIndex, Game.PlayerState));
        Assert.True(Body.Position.Y < 1);

        Game.Click(Game.Get<PauseWidget>().continueButton);
        // He is already in the trigger, so the finish has to be noticed without a new entry.
        Game.WaitUntil(() => Game.LevelIndex == 2);
        Game.WaitForPlay();
    }

    [Fact]
    public void TheNextLevelIsNotTouchedFromWhereTheLastWasFinished()
    {
        Start(level => AddFinish(level, z: 3));
        var touches = 0;
        // Registered after Start, so it replaces the yard that level 2 would otherwise get.
        Addresses.Register(LevelProps.ImmutableValue.LevelByIndexFullName(2), () => new Template("Trap", () =>
        {
            var level = new SceneObject("Trap");
            level.Add(new Level());
            Box(level, new(0, -0.5f, 0), new(60, 1, 60));
            var trap = Line(level, z: 3);
            // Reaches from z = 1.5 to 4.5, around the spot of the finish at z = 3, so a body still
            // standing there when the level appears would set it off.
            trap.Size = new(20, 4, 3);
            trap.WhenPlayerEnters(trap, () => touches++);
            return level;
        }));

        Game.Hold(Key.W, 1.2f);
        Game.WaitUntil(() => Game.LevelIndex == 2);
        Game.WaitForPlay();
        Assert.Equal(0, touches);

        // Walking into the trap does set it off, which proves that the zero above was not due to a
        // dead trigger.
        Game.Hold(Key.W, 1);
        Assert.NotEqual(0, touches);
    }

    [Fact]
    public void NothingHurtsOnAWalkingLevel()
    {
        Start(level => level.Get<Level>().IsWatcherLevel = true);
        Hurt(500);
        foreach (var key in new[] { Key.X, Key.F, Key.R, Key.Q, Key.Space }) Game.Hold(key, 0.2f);
        Game.Hold(Key.W, 1);
        Assert.Equal((100, typeof(PlayerWatcherState)), (Health.HealthPoint, Game.PlayerState));
        Assert.True(Body.Position.Z > 2);
        Assert.False(Game.Get<Flashlight>().flashLightParent.IsActive);
    }

    [Fact]
    public void TenLevelLoadsLeaveNothingBehind()
    {
        Start(level => AddFinish(level, z: 2), framesPerSecond: 30);
        var counts = new List<(int Objects, int Tweens, int Tasks, int Damage)>();
        for (var load = 0; load < 10; load++)
        {
            Game.Press(Key.F);
            Hurt(70);
            // Loads 1, 4 and 7 end in death and repeat their level; the other seven reach the
            // finish. From level 1 that leads to level 8, as checked at the end.
            if (load % 3 == 1)
            {
                Hurt(100);
                RestartAfterDeath();
            }
            else
            {
                Game.Hold(Key.W, 1);
                Game.WaitForPlay();
            }

            // A damage handler that was left behind would hurt a second time.
            Hurt(1);
            // Lets tweens and scheduled tasks run out, so that what is counted is only what stays.
            Game.Run(8);
            counts.Add(
                (Scene.Active.Roots.Sum(root => root.Tree().Count), Tween.PlayingCount, Scheduler.WaitingCount, 100 - Health.HealthPoint));
        }

        Assert.Equal(8, Game.LevelIndex);
        // Objects, tweens, tasks and damage must be the same after every load, so the ten entries
        // shrink to one.
        Assert.Equal(1, Assert.Single(counts.Distinct()).Damage);
    }

    private static void AddFinish(SceneObject level, float z)
    {
        var line = Line(level, z);
        line.SceneObject.Add(new LevelFinish { selfCollider = line });
    }
}
