/*
 * Covers the boss's choice of moves, his waking and dying, his two spells and the candles. Summon
 * builds the hall, starts counting wounds and only then wakes him, so no early hit is missed. The
 * player is invulnerable but damage is still reported, and the wounds list keeps each amount in
 * order, which lets a test tell the attacks apart. Many tests force a state by hand instead of
 * waiting for him to choose it.
 */
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;
using Talvore.Player;

namespace Talvore.Tests;

/// <summary>The Devil alone on the proving ground, against a player who only counts his wounds.</summary>
public sealed class DevilTests : MonsterTest
{
    private readonly List<int> wounds = [];

    private static DevilBossEnemyAIBehaviour Devil => (DevilBossEnemyAIBehaviour)Enemy;

    [Fact]
    public void Every_move_is_chosen_and_every_attack_hurts_a_player_who_stands_still()
    {
        Summon(ahead: 20);
        var (devil, start, seen) = (Devil, Devil.Transform.Position, new HashSet<Type>());
        // Looks at the state after each step, so short states are caught as well.
        Game.Stepped += () => seen.Add(devil.CurrentState!.GetType());
        int[] attacks =
        [
            devil.fireBallDamage, devil.fireWaveDamage,
            devil.Health.DamageFromAttack_1, devil.Health.DamageFromAttack_2, devil.Health.DamageFromAttack_3,
        ];
        Type[] moves =
        [
            typeof(DevilBossEnemyAIApproachTargetState), typeof(DevilBossEnemyAIGoBackState), typeof(DevilBossEnemyAIManeuverState),
            typeof(DevilBossEnemyAIChaseTargetState), typeof(DevilBossEnemyAIHitTargetState),
        ];

        // Put back now and then, at each of his distances in turn.
        for (var round = 0; round < 40 && !(seen.IsSupersetOf(moves) && attacks.All(wounds.Contains)); round++)
        {
            // The factors run 1, 0.73, 0.46, 0.19 and then start over. With 8 s a round the search
            // ends after 320 s at the latest, or as soon as everything has been seen.
            devil.Transform.Position = start * (1 - round % 4 * 0.27f);
            Game.Run(8);
        }

        // The expected set comes first: what was seen may hold more, but not less.
        Assert.Superset(moves.ToHashSet(), seen);
        Assert.Superset(attacks.ToHashSet(), wounds.ToHashSet());
    }

    [Fact]
    public void He_wakes_once_and_cannot_be_hurt_while_he_rises()
    {
        Summon();
        var full = Devil.Health.HealthPoint;
        // Still rising at this point, so a shot worth his full health must take nothing.
        Game.Run(0.7f);
        Pistol(full);
        WaitFor<DevilBossEnemyAIThinkingState>();
        Assert.Equal(full, Devil.Health.HealthPoint);

        // A second wake-up must not start the rise again, nor bring him back once he is dead.
        Wake();
        Assert.IsType<DevilBossEnemyAIThinkingState>(Devil.CurrentState);
        Pistol(full);
        WaitFor<DevilBossEnemyAIDeadState>(1);
        Wake();
        Assert.IsType<DevilBossEnemyAIDeadState>(Devil.CurrentState);

        // Looks 0.2 s before and 0.2 s after the moment at which the fighting ground gives way to
        // the reward.
        Game.Run(Devil.openRewardEnvironmentDuration - 0.2f);
        Assert.Equal((true, false), (Devil.fightingEnvironment.IsActive, Devil.rewardEnvironment.IsActive));
        Game.Run(0.4f);
        Assert.Equal((false, true), (Devil.fightingEnvironment.IsActive, Devil.rewardEnvironment.IsActive));
    }

    [Fact]
    public void Beyond_all_his_distances_he_still_comes()
    {
        Summon(ahead: 20);
        // The only distance left in his table is far below the 20 m he stands at, so no entry
        // fits.
        Devil.Chaser.anyDistanceFromPlayerKVP = new() { [DevilBossEnemyAIThinkingState.chaseChanceDistance] = 3 };
        WaitFor<DevilBossEnemyAIApproachTargetState>();
    }

    [Fact]
    public void A_spell_that_is_over_neither_flies_nor_breaks_off_a_later_attack()
    {
        Summon(ahead: 2.5f);
        Devil.EnterState<DevilBossEnemyAISendFireBallState>();
        Game.Run(0.7f);
        // Breaks the spell off before the ball is loose. At 2.5 m the chase turns into a blow
        // within a second.
        Devil.EnterChaseTargetState();
        WaitFor<DevilBossEnemyAIHitTargetState>(1);
        var melee = Devil.CurrentState;

        // Plays the late animation event of the abandoned spell by hand. It must not arm the ball,
        // and the spell's leftovers must not end the blow.
        Devil.Animator.AnimationEventHandler.CallEvent(Devil.OnFireBallEnableAnimation);
        Assert.False(Devil.FireBall.selfCollider.Enabled);
        Game.Run(5);
        Assert.Same(melee, Devil.CurrentState);
    }

    [Fact]
    public void A_flinch_that_outlasts_its_state_does_not_restart_the_chase()
    {
        Summon();
        ReactToPistol(seconds: 0.6f);
        Devil.EnterState<DevilBossEnemyAIApproachTargetState>();
        // Waits before the shot, so that the flinch begins inside the approach and holds him at
        // speed 0.
        Game.Run(0.6f);
        Pistol(1);
        Game.Step(2);
        Assert.Equal(0, Devil.PathAgent.MaxSpeed);

        Devil.EnterState<DevilBossEnemyAISendFireWaveState>();
        // Longer than the flinch of 0.6 s, so its end falls within the spell, where it must not
        // set him moving again.
        Game.Run(1);
        Assert.False(Devil.PathAgent.CanMove);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_fire_ball_hurts_once_unless_the_player_steps_aside(bool steps, int hits)
    {
        Summon(ahead: 12);
        var (ball, hand) = (Devil.FireBall, Devil.FireBall.Transform.Parent);
        Devil.EnterState<DevilBossEnemyAISendFireBallState>();
        Game.WaitUntil(() => ball.selfCollider.Enabled, 3);
        // Keeps him from attacking again, so any wound comes from the ball already in the air.
        Devil.EnterAggressiveIdleState();
        if (steps) Game.Hold(Key.D, 1);
        Game.Run(3);

        Assert.Equal(Enumerable.Repeat(ball.Damage, hits), wounds);
        // After the flight the ball must hang on the same parent again, ready for the next throw.
        Assert.Same(hand, ball.Transform.Parent);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wave_hurts_unless_it_is_jumped(bool jumps)
    {
        const float Ahead = 8, TakeOff = 0.3f;
        Summon(Ahead);
        Devil.EnterState<DevilBossEnemyAISendFireWaveState>();
        Game.WaitUntil(() => Devil.FireWave.fireWave.IsPlaying, 3);
        Devil.EnterAggressiveIdleState();
        // Time for the wave to travel from its starting distance to the player, less 0.3 s, so
        // that the jump is under way when it arrives.
        Game.Run((Ahead - Hellfire.WaveStart) / Hellfire.WaveSpeed - TakeOff);
        if (jumps) Game.Press(Key.Space);
        Game.Run(2);
        Assert.Equal(jumps, wounds.Count == 0);
    }

    [Fact]
    public void Candles_light_faster_and_faster_and_burn_again_when_lit_again()
    {
        var (candles, completed) = ((DevilCandles)null!, 0.0);
        // The candles are assigned inside the callback, which has run by the time Open returns.
        Open(hall => candles = AddCandles(hall, onComplete: () => completed = Clock.Time));
        CountWounds();
        var start = Clock.Time;
        candles.BurnProcedural();
        Game.Run(2.5f);
        // Each wait is 0.25 s shorter than the one before, 1.5 s in all.
        Assert.Equal(0.75 + 0.5 + 0.25, completed - start, tolerance: 0.1);
        Assert.Equal([2, 2, 2], wounds);

        candles.CloseAll();
        Game.Run(2);
        // Closed candles add nothing in 2 s; lit again, the first wounds within 0.2 s.
        Assert.Equal(3, wounds.Count);
        candles.BurnProcedural();
        Game.Run(0.2f);
        Assert.Equal(4, wounds.Count);

        (candles.frequency, completed) = (1, 0);
        candles.BurnProcedural();
        // Destroyed in the middle of a burn, they must not report completion, so the time stays 0.
        candles.SceneObject.Destroy();
        Game.Run(3);
        Assert.Equal(0, completed);
    }

    /// <summary>Three in a row. The player stands in the first.</summary>
    private static DevilCandles AddCandles(Space hall, Action onComplete)
    {
        // A lazy query that creates a trigger for each item it yields, so it must be enumerated
        // only once. The triggers are 2 wide and 4 apart, and so do not overlap.
        var areas = Enumerable.Range(0, 3).Select(i => hall.At(i * 4, -10).Trigger($"candle {i}", (2, 2, 2)));
        return hall.Middle.Place("candles").Add(new DevilCandles
        {
            candles = [.. areas.Select(area =>
                area.SceneObject.Add(new DevilCandle
                {
                    selfCollider = area, burnAudio = area.SceneObject.AddSoundPlayer(Sounds.World.Ignite),
                }))],
            disableOnCreation = true,
            frequencyDecrementor = 0.25f,
            OnComplete = [onComplete],
        });
    }

    private void Summon(float ahead = 10)
    {
        // The player stands at -10, so ahead - 10 puts the boss that many metres in front of him,
        // facing him.
        Open(hall => DevilAssembly.PlaceAt(
            hall.At(0, ahead - 10, yaw: 180), hall.Things.Child("fighting"), hall.Things.Child("reward"),
            hall.Middle.Moment("afterwards")));
        CountWounds();
        Wake();
    }

    private void CountWounds()
    {
        PlayerHealth.MakeInvulnerable();
        // Adds a handler on every call; a second call in one test would count each wound twice.
        Game.Get<PlayerCollisions>().OnGetDamage += wounds.Add;
    }
}
