/*
 * Plays the boss level with the autopilot and checks what a death or a quit does to the fight. The
 * constructor launches a game and plays until the boss is awake, so each test begins in the fight.
 * After that the pilot acts only when a test steps it or hands it to Play.
 */
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;
using Talvore.GameState;

namespace Talvore.Tests;

/// <summary>The Devil's fight in its own level, from the checkpoint before it.</summary>
public sealed class ChapelTests : IDisposable
{
    private static readonly Playthrough Run = new(Level: 6) { StartsLate = true };

    private readonly GameDriver game = Run.Launch();
    private readonly Autopilot pilot;

    public ChapelTests()
    {
        pilot = Run.PilotFor(game);
        PlayUntilHeIsAwake();
    }

    private DevilBossEnemyAIBehaviour Devil => game.Find<DevilBossEnemyAIBehaviour>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_who_stands_still_dies_and_can_then_win()
    {
        var devil = Devil;
        pilot.Reorient();
        // Only the game advances here, so the player stands still. The boss goes idle over the
        // body before the game is lost.
        game.WaitUntil(() => devil.CurrentState is DevilBossEnemyAIAggressiveIdleState, seconds: 90);
        game.WaitFor<LoseState>();

        Run.Play(game, pilot);
        Assert.Equal(1, pilot.Tallies.Sum(tally => tally.Kills));
    }

    [Fact]
    public void After_a_quit_just_after_the_kill_he_stays_dead_and_the_way_is_open()
    {
        // One point is left, so the pilot's next hit kills, and the restart follows at once.
        Devil.Health.SetHealthPoint(1);
        for (var devil = Devil; !devil.Actions.IsDead;) pilot.Step();
        game.Restart();
        pilot.Reorient();

        while (game.State != typeof(PlayGameState)) pilot.Step();
        Assert.Equal((false, false, true), (Devil.IsRunning, Devil.fightingEnvironment.IsActive, Devil.rewardEnvironment.IsActive));
        Run.Play(game, pilot);
    }

    private void PlayUntilHeIsAwake()
    {
        while (pilot.Tallies.Count == 0) pilot.Step();
        // The boss is looked up only after the first tally has appeared.
        for (var devil = Devil; !devil.IsAwake;) pilot.Step();
    }
}
