/*
 * Fights monsters of several types in the running game and checks their waking, reactions, attacks
 * and deaths. A test opens a hall with one monster or more, wakes them or provokes them with a
 * shot, lets game time pass and then reads state, health, position or colliders. Helpers from
 * MonsterTest act on the current Enemy. Chances are set to 1 where a test needs a certain outcome,
 * and the player is made invulnerable where the fight must outlast the blows.
 */
using Talvore.DataAssets;
using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;
using Talvore.Player;
using Talvore.Player.Equipment;

namespace Talvore.Tests;

public class MonsterFightTests : MonsterTest
{
    public static TheoryData<EnemyAIType> Types => [.. MonsterTuning.OrdinaryTypes];

    [Theory]
    [MemberData(nameof(Types))]
    public void Each_type_kills_a_player_who_stands_still(EnemyAIType type)
    {
        Open(type, MonsterRole.Sleeper);
        // The player starts 60 points down, so fewer blows are needed within the 40 seconds.
        PlayerHealth.DecreaseHealthBy(60);
        Wake();

        Game.WaitUntil(PlayerHealth.IsDead, 40);

        var enemy = Enemy;
        // The idle state is matched by the end of its name, because the types do not all share one
        // state class.
        Game.WaitUntil(() => enemy.CurrentState!.GetType().Name.EndsWith("AggressiveIdleState"), 6);
    }

    [Fact]
    public void A_trigger_wakes_its_monsters_in_turn_and_the_killed_stay_dead()
    {
        // Both runs are populated from this one function, so the restarted level holds the same
        // two monsters.
        static void Ambush(Space hall) => hall.At(0, -8).Trigger("ambush", (6, 3, 1))
            .Wakes(hall.At(-2, 8).Sleeper("first", EnemyAIType.Dasher), hall.At(2, 8).Sleeper("second", EnemyAIType.Jumper))
            .InTurn(seconds: 2);
        Open(Ambush);
        var enemies = ProvingGround.Enemies();
        Assert.DoesNotContain(enemies, enemy => enemy.SceneObject.IsActive);

        Game.Hold(Key.W, 1);
        Assert.Equal([true, false], enemies.Select(enemy => enemy.SceneObject.IsActive));
        // The first monster dies before the second is due, which shows that the turn goes on
        // without it.
        Pistol(1000);
        Game.Run(2);
        Assert.True(enemies[1].SceneObject.IsActive);

        Game.Restart(() => ProvingGround.Install(Ambush));
        Game.Play();
        Wake();
        // The order is reversed after the restart: the killed one stays inactive and the survivor
        // wakes.
        Assert.Equal([false, true], ProvingGround.Enemies().Select(enemy => enemy.SceneObject.IsActive));
    }

    [Fact]
    public void Fists_provoke_a_lurker_at_once_and_in_the_end_kill_it()
    {
        // At a distance of 1 the lurker is within reach of a fist.
        Open(EnemyAIType.Creature_Simple, MonsterRole.Lurker, ahead: 1);
        PlayerHealth.MakeInvulnerable();
        var (enemy, full) = (Enemy, Enemy.Health.HealthPoint);

        Game.Press(MouseButton.Left);
        Game.WaitUntil(() => enemy.Health.HealthPoint < full, 1);
        Assert.IsNotType<DynamicEnemyAIAggressiveIdleState>(enemy.CurrentState);

        // The limit of 60 punches, 0.6 seconds apart, ends the loop after 36 seconds if the
        // monster does not die.
        for (var punch = 0; punch < 60 && !enemy.Actions.IsDead; punch++)
        {
            Game.Run(0.6f);
            Game.Press(MouseButton.Left);
        }

        Assert.True(enemy.Actions.IsDead);
    }

    [Fact]
    public void Head_shots_count_double_and_hits_during_a_reaction_only_hurt()
    {
        Open(EnemyAIType.Monster, MonsterRole.Lurker);
        ReactToPistol(seconds: 1);
        var full = Enemy.Health.HealthPoint;

        Pistol(10, EnemyBodyType.Head);
        Game.Run(0.8f);
        // The head shot costs 2 * 10 and this one 10, hence the 30 below. It lands 0.8 seconds
        // into a reaction of one second. Had it started the reaction anew, the chase could not
        // begin within the next 0.3 seconds.
        Pistol(10);

        Assert.Equal(full - 30, Enemy.Health.HealthPoint);
        Assert.IsType<DynamicEnemyAIAggressiveIdleState>(Enemy.CurrentState);
        WaitFor<DynamicEnemyAIChaseTargetState>(0.3f);
    }

    [Fact]
    public void A_monster_killed_by_force_during_a_reaction_stays_down_and_dissolves()
    {
        Open(EnemyAIType.Creature_Simple, MonsterRole.Lurker);
        ReactToPistol(seconds: 1);
        var deaths = 0;
        Enemy.Actions.OnDead += () => deaths++;

        Pistol(1);
        Enemy.Actions.TryInvokeOnForceDie();
        Game.Run(4);
        // A deadly shot at the fallen body must not raise OnDead again, so the count stays at one.
        Pistol(1000);

        Assert.IsType<DynamicEnemyAIDeadState>(Enemy.CurrentState);
        Assert.Equal(1, deaths);
        // Every bone lies near the floor, so the body has not stood up again.
        Assert.All(((DynamicEnemyAIBehaviour)Enemy).Ragdoll.Bones, bone => Assert.InRange(bone.Transform.Position.Y, -0.05f, 0.8f));
        WaitUntilGone(4.5f);
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.2f, false)]
    public void Only_a_quick_heavy_series_bursts_a_body(float secondsApart, bool bursts)
    {
        Open(EnemyAIType.Creature_Simple, MonsterRole.Lurker);
        Enemy.SceneObject.FindBelow<EnemyAIBlaster>()!.equipmentTypesForBlast = [new(1, EquipmentType.M1911)];
        ReactToPistol(seconds: 2);
        // A third plus one makes the third hit the deadly one: with 100 health, two hits of 34
        // leave 32 and the third kills. The body dies in both cases, and only the pace of the hits
        // decides whether it bursts.
        var damage = Enemy.Health.HealthPoint / 3 + 1;

        // Its stain is made with the level, so that its texture is painted while the level loads, and shows where the body burst.
        var stain = Enemy.Transform.Parent!.SceneObject.Named("stain")!;
        Assert.False(stain.IsActiveSelf);

        for (var hit = 0; hit < 3; hit++)
        {
            Pistol(damage);
            Game.Run(secondsApart);
        }

        Assert.True(Enemy.Actions.IsDead);
        // A burst hides the model and shows the stain, and an ordinary death does the reverse.
        Assert.Equal(!bursts, Enemy.Effects.modelRenderers[0].Enabled);
        Assert.Equal(bursts, stain.IsActiveSelf);
    }

    [Fact]
    public void A_critical_hit_knocks_it_over_and_it_gets_up_where_it_fell()
    {
        Open(EnemyAIType.Creature_Simple, MonsterRole.Lurker);
        ReactToPistol(seconds: 0, isCritical: true);
        var ragdoll = ((DynamicEnemyAIBehaviour)Enemy).Ragdoll;
        // The standing height is read before the shot, as the measure for both the fall and the
        // recovery.
        var (hips, standing) = (ragdoll.Bones[0].Transform, ragdoll.Bones[0].Transform.Position.Y);

        Pistol(1);
        Assert.IsType<DynamicEnemyAIKnockedOutState>(Enemy.CurrentState);
        Game.Run(1.25f);
        var fallen = hips.Position;
        WaitFor<DynamicEnemyAIChaseTargetState>(4.5f);

        Assert.InRange(fallen.Y, 0, standing / 2);
        Assert.InRange(hips.Position.Y, standing * 0.8f, standing * 1.2f);
        // Height is left out here, so only a sideways jump between lying and standing counts, up
        // to 0.6.
        Assert.InRange((hips.Position - fallen).Flat().Length(), 0, 0.6f);
    }

    /// <summary>
    /// The waits differ so that the second waking meets the body at different moments after its
    /// death.
    /// </summary>
    [Theory]
    [InlineData(EnemyAIType.Creature_Simple, 2f)]
    [InlineData(EnemyAIType.Dasher, 6f)]
    [InlineData(EnemyAIType.Jumper, 8f)]
    [InlineData(EnemyAIType.FlyingDemon_Simple, 6f)]
    public void A_summoned_monster_comes_back_whole_at_any_time_after_its_death(EnemyAIType type, float secondsDead)
    {
        Open(type, MonsterRole.Summoned, ahead: 14);
        Wake();
        Game.Run(2.5f);
        var full = Enemy.Health.HealthPoint;
        Game.Shoot(Enemy, EquipmentType.Double, damage: 1000);
        Assert.True(Enemy.Actions.IsDead);
        Game.Run(secondsDead);

        Wake();
        Game.Run(4);

        Assert.Equal((true, false, full, 0), (Enemy.SceneObject.IsActive, Enemy.Actions.IsDead, Enemy.Health.HealthPoint, Dissolve));
        Assert.True(Enemy.Effects.modelRenderers[0].Enabled);
        // Looking whole is not enough: the monster must also hurt the player again and be able to
        // die again.
        Game.WaitUntil(PlayerHealth.IsHealNeed, 15);
        Pistol(1000);
        Assert.True(Enemy.Actions.IsDead);
    }

    [Theory]
    [InlineData(9f, 2f)]
    [InlineData(2.5f, 0f)]
    public void A_Dasher_dodges_a_shot_aimed_at_it_unless_it_is_close(float distance, float dodge)
    {
        // The chance of a dash is set to 1, so distance alone decides: at 9 it moves 2 sideways,
        // at 2.5 it stays.
        Open(EnemyAIType.Dasher, MonsterRole.Lurker, distance);
        ((DasherEnemyAIBehaviour)Enemy).DashPossibility = 1;
        Wake();
        Game.Step();

        // Only the event of a shot is raised and no damage is dealt, so the movement is an answer
        // to the shot itself.
        Game.Get<PlayerInfo>().InvokeOnPlayerShoot();

        Assert.Equal(dodge, MathF.Abs(Enemy.Transform.Position.X), 0.05f);
        // During the dodge all colliders are off, so bullets pass through. They must be back on
        // 0.3 seconds later, or the monster could no longer be hit.
        Assert.Equal(dodge == 0, Enemy.BodyPartsManager.AllColliders().Any(collider => collider.Enabled));
        Game.Run(0.3f);
        Assert.All(Enemy.BodyPartsManager.AllColliders(), collider => Assert.True(collider.Enabled));
    }

    [Fact]
    public void A_Dasher_does_not_dodge_through_a_wall()
    {
        Open(hall =>
        {
            hall.At(0, -1, yaw: 180).Monster("monster", EnemyAIType.Dasher, MonsterRole.Lurker);
            // One wall stands on each side at a distance of 1, less than the dodge of 2, so both
            // ways are blocked.
            foreach (var side in (float[])[-1, 1]) hall.Fabric.Block(hall.At(side, -1), new(new(-0.15f, 0, -2), new(0.15f, 6, 2)), Layers.Wall);
        });
        ((DasherEnemyAIBehaviour)Enemy).DashPossibility = 1;
        Wake();
        Game.Step();

        Game.Get<PlayerInfo>().InvokeOnPlayerShoot();

        Assert.Equal(0, Enemy.Transform.Position.X, 0.05f);
        Assert.All(Enemy.BodyPartsManager.AllColliders(), collider => Assert.True(collider.Enabled));
    }

    [Fact]
    public void The_tentacle_hurts_once_and_its_poison_goes_on()
    {
        Open(EnemyAIType.Dasher, MonsterRole.Sleeper);
        ((DasherEnemyAIBehaviour)Enemy).PoisonPossibility = 1;
        var (damage, _, _, poison) = MonsterTuning.Of(EnemyAIType.Dasher).Attacks[1];
        Wake();

        Game.WaitUntil(PlayerHealth.IsHealNeed);
        Game.Run(0.2f);
        // Killing it after the first blow rules out a second one, so what the player loses from
        // here on is the poison's work.
        Pistol(1000);
        Game.Run(6);

        // The blow counts once, and the poison adds its damage times its number of repeats.
        Assert.Equal(PlayerHealthSettings.maxHealth - damage - poison!.PoisonDamage * poison.PoisonRepeatCount, PlayerHealth.HealthPoint);
    }

    [Fact]
    public void A_Jumper_leaps_from_afar()
    {
        Open(EnemyAIType.Jumper, MonsterRole.Sleeper);
        var jumper = (JumperEnemyAIBehaviour)Enemy;
        jumper.Animator.LessThenIsJumpAttack = 1;
        Wake();

        WaitFor<JumperEnemyAIHitTargetState>();
        // The attack must begin at between 3.5 and 6 from the player, which tells the leap from a
        // blow at close range.
        Assert.InRange(jumper.Chaser.DistanceFromPlayer(), 3.5f, 6);
        Game.WaitUntil(PlayerHealth.IsHealNeed, 2);

        Assert.Equal(PlayerHealthSettings.maxHealth - jumper.Health.DamageFromAttack_2, PlayerHealth.HealthPoint);
    }

    [Fact]
    public void A_Fear_ignores_a_forced_death_but_not_a_shotgun()
    {
        Open(EnemyAIType.Fear_Medium, MonsterRole.Lurker);

        Enemy.Actions.TryInvokeOnForceDie();
        Assert.False(Enemy.Actions.IsDead);
        // The same monster that ignored the forced death dies from the pellets, and with the
        // animation meant for shotguns.
        Game.Shoot(Enemy, EquipmentType.R870, damage: 100, pellets: 12);
        Game.Step();

        Assert.Equal(FearEnemyAIAnimator.DeadFromShotGunTrigger, Enemy.CommonAnimator.CurrentAnimationName());
        WaitUntilGone(7.5f);
    }

    [Fact]
    public void A_pack_surrounds_the_player()
    {
        Open(hall =>
        {
            for (var i = 0; i < 7; i++) hall.At(0, i * 0.9f).Sleeper($"monster {i}", EnemyAIType.Creature_Simple);
        });
        PlayerHealth.MakeInvulnerable();
        Wake();

        Game.Run(15);

        var places = ProvingGround.Enemies().Select(enemy => enemy.Transform.Position).ToArray();
        Assert.All(places, place => Assert.InRange(place.Length(), 0.6f, 3));
        // Each place matches itself, so a single match means that no other monster stands within
        // 0.6 of it.
        Assert.All(places, place => Assert.Single(places, other => other.DistanceTo(place) < 0.6f));
        // At least one monster has to be on the negative Z side, so a crowd on one side only would
        // fail.
        Assert.Contains(places, place => place.Z < -0.2f);
    }

    /// <summary>
    /// While it strikes at a player who walks away from it and follows, the foot that it stands on keeps its place in most frames; it
    /// slid in nearly all of them when its attacks stood still beneath it.
    /// </summary>
    [Theory]
    [InlineData(EnemyAIType.Creature_Simple)]
    [InlineData(EnemyAIType.Dasher)]
    [InlineData(EnemyAIType.Fear_Medium)]
    public void A_monster_that_strikes_as_it_follows_does_not_slide_its_feet(EnemyAIType type)
    {
        Open(hall => hall.At(0, -13).Lurker("monster", type));
        PlayerHealth.MakeInvulnerable();
        var legs = Enemy.SceneObject.FindBelow<Footwork>()!;
        var (animator, feet) = (legs.Animator, new[] { legs.LeftFoot, legs.RightFoot });
        var (body, placed) = (legs.Model.Position, feet.Select(foot => foot.Position).ToArray());
        var slips = new List<float>();
        Game.Stepped += () =>
        {
            var travel = (legs.Model.Position - body).Flat().Length();
            // The smaller of the two movements belongs to the foot that it stands on, since the
            // other is swinging.
            var slip = feet.Select((foot, i) => (foot.Position - placed[i]).Flat().Length()).Min();
            // Frames count only in an attack clip and above a speed of 0.4. The ratio is 0 for a
            // planted foot and 1 for one carried along with the body: a slip of 0.003 over a
            // travel of 0.02 gives 0.15, below the 0.2 that counts as sliding.
            if (travel > 0.4f * Clock.Delta && MonsterController.IsAttack(animator.State.Clip!)) slips.Add(slip / travel);
            (body, placed) = (legs.Model.Position, [.. feet.Select(foot => foot.Position)]);
        };
        Wake();
        Game.Run(2);
        Game.Hold(Key.W, 6);

        // Without enough samples the share below would prove nothing, and with none it would
        // divide zero by zero.
        Assert.True(slips.Count > 20, $"It struck while moving in only {slips.Count} frames.");
        var sliding = slips.Count(slip => slip > 0.2f) / (float)slips.Count;
        Assert.True(sliding < 0.4f, $"Its feet slide in {sliding:P0} of the frames in which it strikes on the move.");
    }

    /// <summary>It grew by its hand's scale with each throw, until its bounds were too large for the physics to file.</summary>
    [Theory]
    [InlineData(EnemyAIType.FlyingDemon_Simple)]
    [InlineData(EnemyAIType.FlyingDemon_Big)]
    public void A_demons_coal_keeps_its_size_throw_after_throw(EnemyAIType type)
    {
        Open(type, MonsterRole.Sleeper, ahead: 14);
        PlayerHealth.MakeInvulnerable();
        var demon = (FlyingDemonBehaviour)Enemy;
        var coal = demon.CannonLeft;
        var inHand = coal.Transform.Scale.X;
        var (throws, flying) = (0, new List<float>());
        demon.OnCannonBulletSend.Add(() => throws++);
        Game.Stepped += () =>
        {
            // The size in flight is sampled only while the collider is enabled.
            if (coal.SelfCollider.Enabled) flying.Add(coal.SelfCollider.Bounds.Size.X);
        };
        Wake();

        Game.Run(20);

        // Growth multiplies with each throw, so several are needed to show it: a factor of 1.1
        // would reach about 1.33 after three, far outside the one percent allowed.
        Assert.True(throws >= 3, $"It threw only {throws} times.");
        Assert.Equal(inHand, coal.Transform.Scale.X, 0.01f * inHand);
        Assert.All(flying, size => Assert.Equal(flying[0], size, 0.01f * flying[0]));
    }
}
