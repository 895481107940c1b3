/*
 * Tests the boss with several lives and a swarm of flying heads, first alone in a hall and then in
 * his own level. OpenWith places him with a table of lives, Wake starts him, and EndTheHeads
 * clears the swarm so that a test need not fight it. The hall tests read him through Boss, which
 * looks him up afresh and demands exactly one.
 */
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;
using Talvore.GameState;
using Talvore.Player;

namespace Talvore.Tests;

public sealed class DeepBossTests : MonsterTest
{
    private const int Cistern = 4;

    private static DeepBossEnemyAIBehaviour Boss => Scene.Active.All<DeepBossEnemyAIBehaviour>().Single();
    private static bool IsAnyHeadFlying => Boss.FlyingHeadsAIManager.flyingHeads.Any(head => head.IsAlive);

    [Fact]
    public void HisLivesFollowTheTableAndTheHeadsHoldHimBackOnlyInTheFirstStage()
    {
        // The table is unsorted and has a gap in its keys. After the first shot he has 4 attempts,
        // as many as there are entries; the later lives are the entries under 3, 2 and 1, so 30,
        // 20 and 10.
        OpenWith(new() { [3] = 30, [9] = 90, [1] = 10, [2] = 20 });
        PlayerHealth.MakeInvulnerable();
        Wake();
        Game.Run(5);
        Pistol(damage: 1000);
        Assert.Equal((20, 4), (Boss.Health.HealthPoint, Boss.DeadAttempts));

        EndTheHeads();
        WaitFor<DeepBossEnemyAIChaseTargetState>();
        Wake();
        Assert.IsType<DeepBossEnemyAIChaseTargetState>(Boss.CurrentState);

        Pistol(damage: 1000);
        Game.Run(Boss.LastAttemptSelfReviveAwaitTime + 2);
        // In this stage his model stays hidden for as long as the heads fly.
        Assert.Equal((30, false, true), (Boss.Health.HealthPoint, Boss.ModelParent.IsActive, IsAnyHeadFlying));
        EndTheHeads();

        foreach (var nextLife in (int[])[20, 10])
        {
            WaitFor<DeepBossEnemyAIChaseTargetState>();
            Pistol(damage: 1000);
            Assert.Equal((nextLife, false), (Boss.Health.HealthPoint, IsAnyHeadFlying));
            // In the later stages he is up again while the heads are still out. The chase is then
            // entered by hand, so the next round can shoot him at once.
            Game.WaitUntil(() => IsAnyHeadFlying && Boss.CurrentState is not DeepBossEnemyAIDeadState, seconds: 20);
            Boss.EnterChaseTargetState();
        }

        Pistol(damage: 1000);
        Wake();
        Game.Run(10);
        Assert.Equal((true, false), (Boss.Actions.IsDead, IsAnyHeadFlying));
        Assert.IsType<DeepBossEnemyAIDeadState>(Boss.CurrentState);
    }

    [Fact]
    public void EachOfHisThreeBlowsLandsOnAPlayerWhoStandsStillAndHeRestsOverTheBody()
    {
        OpenWith(new() { [1] = 100 });
        PlayerHealth.MakeInvulnerable();
        Wake();
        Game.Run(5);
        EndTheHeads();
        HashSet<string> landed = [];
        // Damage is reported even to an invulnerable player. The clip playing at that moment names
        // the blow, and the heads are ended beforehand so that their hits are not booked under it.
        Game.Get<PlayerCollisions>().OnGetDamage += _ => landed.Add(Boss.Animator.CurrentAnimationName());
        Game.WaitUntil(() => landed.Count == 3, seconds: 120);
        Assert.All(landed, clip => Assert.StartsWith("Attack", clip));

        PlayerHealth.MakeDamageable();
        WaitFor<DeepBossEnemyAIAggressiveIdleState>(seconds: 40);
    }

    [Fact]
    public void TheCisternKillsWhoeverStandsStillAndIsFinishedAfterThatDeathAndAfterAQuitJustAfterTheKill()
    {
        var run = new Playthrough(Cistern) { StartsLate = true };
        using var game = run.Launch();
        var pilot = run.PilotFor(game);
        while (game.Find<DeepBossEnemyAIBehaviour>() is not { IsAwake: true }) pilot.Step();

        pilot.Reorient();
        game.WaitUntil(() => game.State == typeof(LoseState), seconds: 120);
        while (game.Find<DeepBossEnemyAIBehaviour>() is not { Actions.IsDead: true }) pilot.Step();

        pilot.Reorient();
        game.Restart();
        // Checked after each step: the boss killed just before the restart must not wake again on
        // the way to the finish.
        run.Play(game, pilot, afterStep: () => Assert.False(game.Find<DeepBossEnemyAIBehaviour>() is { IsAwake: true }));
    }

    private static void EndTheHeads() => Boss.FlyingHeadsAIManager.TryForceBlastAndFullDisableAll();

    /// <summary>
    /// The lives are set in the callback that builds the hall, before Open returns.
    /// </summary>
    private void OpenWith(Tools.SerializableDictionary<int, int> lives) => Open(hall =>
        hall.At(0, 0, yaw: 180).DeepBoss("boss", hall.At(0, 12, y: 3)).SceneObject.Get<DeepBossEnemyAIBehaviour>().DeadAttemptsHP = lives);
}
