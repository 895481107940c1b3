/*
 * Steps a level 9 playthrough with a pilot and interrupts it twice: first to let the player stand
 * still until the game is lost, then to restart right after the boss dies. The final Play shows
 * that the level can still be finished.
 */
using Talvore.EnemyAI;
using Talvore.GameState;

namespace Talvore.Tests;

/// <summary>The Father's fight in its own level, from the checkpoint before it.</summary>
public sealed class HisRoomTests
{
    [Fact]
    public void Standing_still_is_death_and_a_quit_just_after_the_kill_leaves_the_door_open()
    {
        var run = new Playthrough(Level: 9) { StartsLate = true };
        using var game = run.Launch();
        var pilot = run.PilotFor(game);
        FatherBossEnemyAIBehaviour Father() => game.Find<FatherBossEnemyAIBehaviour>()!;

        while (pilot.Tallies.Count == 0) pilot.Step();
        for (var first = Father(); !first.IsAwake;) pilot.Step();
        Workbench.Controls.ReleaseAll();
        pilot.Reorient();
        game.WaitFor<LoseState>(seconds: 90);

        while (game.State != typeof(PlayGameState)) pilot.Step();
        // With one point left, the pilot's next hit on him is deadly.
        Father().Health.SetHealthPoint(1);
        for (var second = Father(); !second.Actions.IsDead;) pilot.Step();
        game.Restart();
        pilot.Reorient();

        while (game.State != typeof(PlayGameState)) pilot.Step();
        Assert.False(Father().IsRunning);
        run.Play(game, pilot);
    }
}
