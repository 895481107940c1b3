/*
 * Tests the boss who raises a demon, casts rings and a beam, hides behind a shield and burns the
 * ground around him. Summon places him with his wave, makes the player invulnerable, records each
 * wound and only then wakes him. Tests either leave him alone and watch his states, or enter a
 * state or play a spell directly to study it alone. Wounds are compared by amount and number, so
 * stray damage from another source would show.
 */
using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;
using Talvore.Player;
using Talvore.Player.Equipment;

namespace Talvore.Tests;

/// <summary>The Father on the proving ground with one wave of one monster, against a player who only counts his wounds.</summary>
public sealed class FatherTests : MonsterTest
{
    private readonly List<int> wounds = [];
    private FatherBossEnemyAIBehaviour father = null!;

    /// <summary>
    /// Looked up at each use; Summon gives him one wave with one unit, so the first is the only
    /// one.
    /// </summary>
    private EnemyAIActions Demon => father.MagicWakeUpDemons.arenaWaves[0].ArenaUnits[0].AIAction;

    [Fact]
    public void His_only_wave_comes_back_to_life_and_dies_with_him()
    {
        Summon();
        var spell = father.MagicWakeUpDemons;
        Game.WaitUntil(() => spell.IsAnyAIActiveCount() == 1, seconds: 6);
        Game.Run(2);
        Demon.TryInvokeOnForceDie();
        Game.WaitUntil(() => Demon.IsDead, seconds: 1);
        // Nobody revives the demon here: his own next cast has to raise the same unit.
        Game.WaitUntil(() => !Demon.IsDead, seconds: 20);

        Hurt(father.Health.HealthPoint);
        Game.Run(1);
        Assert.True(Demon.IsDead);
        // Entering his space again must not wake him once he is dead.
        father.Actions.TryInvokeOnEnterMySpace();
        Assert.IsType<FatherBossEnemyAIDeadState>(father.CurrentState);
        Game.WaitUntil(() => !father.IsRunning, seconds: 10);
    }

    [Fact]
    public void Left_alone_he_casts_every_spell_and_never_calls_more_than_three_times_running()
    {
        Summon();
        var (casts, last) = ("", father.CurrentState);
        Game.Stepped += () =>
        {
            // Only a change of state adds a letter, so a cast that lasts many steps counts once.
            if (last == father.CurrentState) return;
            casts += (last = father.CurrentState) switch
            {
                FatherBossEnemyAIMagicWakeUpDemonsState => "W",
                FatherBossEnemyAIMagicAreaChaosState => "R",
                FatherBossEnemyAIMagicEnergyThrowState => "B",
                _ => "",
            };
        };
        // Stops on the step that completes the second pair, so the record ends in W. "WWWRWWWBW"
        // would do: exactly three calls before each other spell.
        Game.WaitUntil(() => casts.Contains("RW") && casts.Contains("BW"), seconds: 900);
        Assert.Matches("^(WWW[RB])+W$", casts);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_ring_hurts_once_and_only_inside_it(bool isInside, int hits)
    {
        Summon();
        // Keeps him from casting by himself while the ring is studied.
        father.EnterAggressiveIdleState();
        var spell = father.MagicAreaChaos;
        spell.PlayEffect();
        var feet = father.PlayerInfo.PlayerParent.Position;
        var nearest = spell.colliders.Select(ring => ring.Transform.Position).MinBy(place => place.DistanceTo(feet));
        // One ring is left, so a neighbour cannot add a wound.
        foreach (var ring in spell.colliders.Where(ring => ring.Transform.Position != nearest)) ring.SceneObject.SetActive(false);
        // Moves the whole spell so that the ring's centre lies its radius away from the feet, less
        // or plus 0.3 m. The player thus stands just inside or just outside the edge.
        spell.Transform.Position += feet - nearest + Vector3.UnitX * (FatherSpells.RingRadius + (isInside ? -0.3f : 0.3f));

        // The ring gives warning first: no wound for 1.4 s, then one at most.
        Game.Run(1.4f);
        Assert.Empty(wounds);
        Game.Run(2);
        Assert.Equal(Enumerable.Repeat(spell.eachColliderDamage, hits), wounds);
    }

    [Fact]
    public void The_beam_keeps_hurting_until_he_lowers_his_hand()
    {
        Summon();
        Game.Run(2);
        father.EnterState<FatherBossEnemyAIMagicEnergyThrowState>();
        // The return to thinking marks the end of the beam; the 2 s after it must add no hit.
        Game.WaitUntil(() => father.CurrentState is FatherBossEnemyAIThinkingState, seconds: 8);
        var hits = wounds.Count;
        Assert.InRange(hits, 10, 13);
        Game.Run(2);
        Assert.Equal(hits, wounds.Count);
    }

    [Fact]
    public void One_great_hit_reports_both_bands_and_brings_the_shield_for_a_while()
    {
        Summon();
        var (bands, shield) = (new List<string>(), father.MagicShield);
        father.OnHalfHeath.Add(() => bands.Add("half"));
        father.OnQuarterHeath.Add(() => bands.Add("quarter"));
        // Half a minute at full health shows that the shield does not come by itself.
        Game.Run(30);
        Assert.False(shield.IsShieldOpen);

        // Leaves one point, so a single hit crosses half and quarter together. Both must be
        // reported, in that order and once each.
        Hurt(father.Health.HealthPoint - 1);
        Game.WaitUntil(() => shield.IsShieldOpen, seconds: 10);
        Assert.Equal(["half", "quarter"], bands);
        Assert.False(Fighter.IsInSight(new FatherFoe(father).Heart, slack: 2));
        // The first wait is meant to run out: the shield has to last 10 s more, but not 20.
        Assert.False(Game.TryWaitUntil(() => !shield.IsShieldOpen, seconds: 10));
        Game.WaitUntil(() => !shield.IsShieldOpen, seconds: 10);
    }

    [Fact]
    public void His_ground_hurts_until_he_is_dead()
    {
        // One metre inside the edge of the zone, which takes 3 points three times in the first 0.7
        // s.
        Summon(ahead: FatherSpells.ZoneRadius - 1);
        Game.Run(0.7f);
        Assert.Equal([3, 3, 3], wounds);

        Hurt(father.Health.HealthPoint);
        // Cleared after the kill, so only wounds dealt by a dead man would be left.
        wounds.Clear();
        Game.Run(2);
        Assert.Empty(wounds);
    }

    /// <summary>Each bone, with a finger's thickness of flesh round it, while the glass is solid.</summary>
    [Fact]
    public void Nothing_of_him_comes_through_his_jar_whatever_he_casts()
    {
        const float flesh = 0.12f;
        Summon(ahead: 20);
        var jar = (CapsuleCollider)father.MagicShield.shieldCollider;
        IEnumerable<Transform> Below(Transform parent) => parent.Children.SelectMany(child => Below(child).Prepend(child));
        // Filtered by the skeleton's names, so that other objects hanging below him are not
        // measured.
        var bones = Below(father.Transform).Where(bone => FatherBody.Body.Skeleton.Has(bone.SceneObject.Name)).ToArray();
        var (worst, worstBone, state) = (float.NegativeInfinity, "", "");
        Game.Stepped += () =>
        {
            if (!father.MagicShield.IsShieldOpen) return;
            // The capsule is taken as upright: a vertical segment reaching this far up and down
            // from its centre, with the radius around it.
            var (axis, reach) = (jar.Transform.Position + jar.Center, jar.Height / 2 - jar.Radius);
            foreach (var bone in bones)
            {
                var from = bone.Position - axis;
                // Distance to the nearest point of that segment, plus flesh, less the radius;
                // below zero is inside. With radius 1 and reach 0.5, a bone at (0.6, 1, 0) is 0.78
                // away, and 0.78 + 0.12 - 1 = -0.10.
                var outside = (from - Vector3.UnitY * Math.Clamp(from.Y, -reach, reach)).Length() + flesh - jar.Radius;
                if (outside > worst) (worst, worstBone, state) = (outside, bone.SceneObject.Name, father.CurrentState?.GetType().Name ?? "");
            }
        };
        Game.Run(3);
        father.MagicShield.OpenShield();
        // Gives the shield time to open, since the handler measures only while it is open.
        Game.Run(1.2f);
        father.EnterState<FatherBossEnemyAIMagicWakeUpDemonsState>();
        Game.WaitUntil(() => father.CurrentState is FatherBossEnemyAIThinkingState, seconds: 8);
        father.EnterState<FatherBossEnemyAIMagicAreaChaosState>();
        Game.WaitUntil(() => father.CurrentState is FatherBossEnemyAIThinkingState, seconds: 8);
        father.EnterState<FatherBossEnemyAIMagicEnergyThrowState>();
        Game.WaitUntil(() => father.CurrentState is FatherBossEnemyAIThinkingState, seconds: 8);
        // Had the shield closed earlier, the spells would have gone unmeasured.
        Assert.True(father.MagicShield.IsShieldOpen);
        father.EnterState<FatherBossEnemyAIDeadState>();
        Game.WaitUntil(() => !father.MagicShield.IsShieldOpen, seconds: 3);
        // The lower bound fails if nothing was measured, since worst starts at minus infinity.
        Assert.True(worst is > -1 and < 0, $"His {worstBone} comes {worst:0.00} m through the glass in {state}.");
    }

    /// <summary>In the leg, since his chest is above the ceiling of this hall.</summary>
    private void Hurt(int damage) => Game.Shoot(father, EquipmentType.M1911, damage, EnemyBodyType.Leg);

    private void Summon(float ahead = 12)
    {
        // The demon's place is off to the side, away from the line between him and the player.
        Open(hall => father = hall.At(0, ahead - 10, yaw: 180).Father("father").Wave((EnemyAIType.Creature_Small, hall.At(8, 8))));
        PlayerHealth.MakeInvulnerable();
        Game.Get<PlayerCollisions>().OnGetDamage += wounds.Add;
        father.Actions.TryInvokeOnEnterMySpace();
    }
}
