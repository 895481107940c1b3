/*
 * Plays monsters through the behaviour their role asks for: walking a round, sleeping, fleeing,
 * scaring, or flying along points. The game tests open a hall with one monster, adjust its senses
 * where needed, wake it through its actions, run game time and then read its state, position or
 * health. Opening comes first, because the monster under test is looked up in the open hall. The
 * last test runs no game: it builds a level plan and compares what the rules report with the
 * faults planted in it.
 */
using Talvore.DataAssets;
using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;
using Talvore.Player;

namespace Talvore.Tests;

public class MonsterRoleTests : MonsterTest
{
    /// <summary>
    /// Hall z is world z less 10, so the start is world (-10, 0, 16) and the two points are world
    /// (-10, 0, 22) and (-7, 0, 22).
    /// </summary>
    private void OpenPatrolBehindTheScreen(EnemyAIType type) =>
        Open(hall => hall.At(-10, 6).Patroller("monster", type, hall.At(-10, 12), hall.At(-7, 12)));

    [Fact]
    public void A_patroller_walks_its_round_unaware_until_it_hears_a_shot()
    {
        OpenPatrolBehindTheScreen(EnemyAIType.Creature_Simple);
        var walker = (DynamicEnemyAIBehaviour)Enemy;
        walker.Chaser.recognizableDistanceFromPlayer = 5;
        Wake();

        // The start is a corner of the round too: after the two given points the walker returns to
        // z 16 before it begins again.
        foreach (var corner in (Vector3[])[new(-10, 0, 22), new(-7, 0, 22), new(-10, 0, 16), new(-10, 0, 22)])
            Game.WaitUntil(() => walker.Transform.Position.DistanceTo(corner) < 2, 12);
        // The walker is near (-10, 0, 22), about 24 from the player at the world's origin. That is
        // beyond the hearing distance of 5, so this shot must change nothing, but within the 40
        // set below, where the same shot starts a chase.
        Game.Get<PlayerInfo>().InvokeOnPlayerShoot();
        Game.Run(1);
        Assert.IsType<DynamicEnemyAIPatrolState>(walker.CurrentState);

        walker.Chaser.recognizableDistanceFromPlayer = 40;
        Game.Get<PlayerInfo>().InvokeOnPlayerShoot();
        WaitFor<DynamicEnemyAIChaseTargetState>(0.3f);
    }

    /// <summary>
    /// The first two cases stand 6 in front of the player and differ in the turn alone: 180 faces
    /// the player, 0 looks away. The third is about 18 away, inside the radius of 30, and its yaw
    /// of 150 points almost straight at the player, so the wall has to be what hides him.
    /// </summary>
    [Theory]
    [InlineData(0, -4, 180, true)]
    [InlineData(0, -4, 0, false)]
    [InlineData(-9, 6, 150, false)]
    public void A_patroller_sees_what_is_ahead_of_it_and_not_behind_a_wall(float x, float z, float yaw, bool sees)
    {
        Open(hall => hall.At(x, z, yaw).Patroller("monster", EnemyAIType.Fear_Medium));
        ((FearEnemyAIBehaviour)Enemy).FOV.radius = 30;

        Wake();
        Game.Run(0.5f);

        Assert.Equal(sees, Enemy.CurrentState is FearEnemyAIChaseTargetState);
    }

    [Theory]
    [InlineData(EnemyAIType.Creature_Simple)]
    [InlineData(EnemyAIType.Fear_Small)]
    public void A_stopped_hunter_vanishes_and_patrols_again_from_its_start(EnemyAIType type)
    {
        OpenPatrolBehindTheScreen(type);
        var (walker, start) = ((AbstractWalkingEnemyAIBehaviour)Enemy, Enemy.Transform.Position);
        Wake();
        // Entering the chase directly spares the test from depending on sight or hearing.
        walker.EnterChaseTargetState();
        Game.Run(5);
        // Having moved at least 5 away gives the later check of the return its meaning.
        Assert.InRange(walker.Transform.Position.DistanceTo(start), 5, 30);

        walker.Actions.TryInvokeOnPreventMove();
        // The two types under test have patrol states of their own, so either one ends the wait.
        Game.WaitUntil(() => walker.CurrentState is DynamicEnemyAIPatrolState or FearEnemyAIPatrolState, 2.2f);

        // Measured at the moment patrol resumes, before the walker has had time to leave its start
        // again.
        Assert.InRange(walker.Transform.Position.DistanceTo(start), 0, 0.1f);
        Assert.Equal(0, Dissolve);
    }

    [Fact]
    public void Death_during_a_vanish_is_final()
    {
        OpenPatrolBehindTheScreen(EnemyAIType.Creature_Simple);
        Wake();
        Enemy.Actions.TryInvokeOnPreventMove();
        // The vanish is allowed up to 2.2 seconds in the test above, so death at 1.5 falls inside
        // it, and the 3 seconds after it would expose a late return to patrol.
        Game.Run(1.5f);

        Enemy.Actions.TryInvokeOnForceDie();
        Game.Run(3);

        Assert.IsType<DynamicEnemyAIDeadState>(Enemy.CurrentState);
        Assert.True(((DynamicEnemyAIBehaviour)Enemy).Ragdoll.IsLimp);
    }

    [Fact]
    public void A_runaway_flees_unhurt_and_vanishes_without_dying()
    {
        Open(hall => hall.At(0, -4).Runaway("monster", EnemyAIType.Creature_Small, hall.At(3, 3), hall.At(9, 12)));
        Wake();
        Game.Run(0.5f);

        // Far more damage than the runaway should survive if hits counted while it flees.
        Pistol(1000);
        WaitUntilGone(10);

        // The last point of its way, hall (9, 12), in world coordinates.
        Assert.InRange(Enemy.Transform.Position.DistanceTo(new(9, 0, 22)), 0, 2);
        Assert.False(Enemy.Actions.IsDead || Enemy.SingleUse.IsAlreadyUsed);
    }

    [Fact]
    public void A_scare_reaches_the_player_does_no_harm_and_is_used_up()
    {
        Open(EnemyAIType.Fear_Medium, MonsterRole.Scare, ahead: 14);
        Wake();

        WaitUntilGone(6);

        // The player stands at the origin, so the length of the position is the distance at which
        // the scare ended.
        Assert.InRange(Enemy.Transform.Position.Length(), 0.5f, 2.5f);
        Assert.False(PlayerHealth.IsHealNeed());
        Assert.True(Enemy.SingleUse.IsSingleUseAndAlreadyUsed());
    }

    [Fact]
    public void A_demon_rises_then_throws_poisoned_coals_that_come_back()
    {
        Open(hall => hall.At(0, 2, yaw: 180, y: 1).Sleeper("monster", EnemyAIType.FlyingDemon_Big));
        var demon = (FlyingDemonBehaviour)Enemy;
        // Noted before the first throw, so that the end of the test can tell whether the coal is
        // back under the same parent.
        var hand = demon.CannonLeft.Transform.Parent;
        Game.Step();
        Wake();
        Assert.IsType<FlyingDemonEnemyAIAppearAndFlyState>(demon.CurrentState);

        Game.WaitUntil(PlayerHealth.IsHealNeed, 6);
        Pistol(1000);
        Game.Run(6);

        // The loss must exceed two direct hits by at least 1, which leaves a share for the poison,
        // and the player must live. With a maximum of 100 and a damage of 10, the health may be at
        // most 79.
        Assert.InRange(PlayerHealth.HealthPoint, 1, PlayerHealthSettings.maxHealth - 2 * demon.Damage - 1);
        Assert.Same(hand, demon.CannonLeft.Transform.Parent);
    }

    [Theory]
    [InlineData(true, 3, new[] { 0, 1, 2, 0, 1 })]
    [InlineData(false, 3, new[] { 0, 1, 2, 1, 0, 1 })]
    [InlineData(false, 1, new int[0])]
    public void A_demon_flies_its_points_in_order_and_hovers_on_a_path_too_short(bool isCircular, int points, int[] expected)
    {
        Open(hall => hall.At(-9, 12, y: 1).Monster(
            "monster", EnemyAIType.FlyingDemon_Simple, MonsterRole.Patroller,
            [.. Enumerable.Range(0, points).Select(i => hall.At(-10 + i, 8 + i % 2, y: 1))]));
        // A sight radius of 1 keeps the player, some 18 away, from drawing the demon off its path.
        var demon = (FlyingDemonBehaviour)Enemy;
        (demon.Movement.isCircularPath, demon.FOV.radius) = (isCircular, 1);
        var visited = new List<int>();
        Game.Stepped += () =>
        {
            // Neighbouring points are about 1.4 apart, so a reach of 0.15 matches one at most; -1
            // stands for none.
            var at = Enumerable.Range(0, points)
                .FirstOrDefault(i => demon.Transform.Position.DistanceTo(new(-10 + i, 1, 18 + i % 2)) < 0.15f, -1);
            // The demon spends several frames near a point, so a repeat of the last entry is
            // dropped and one pass counts once.
            if (at >= 0 && visited.LastOrDefault(-1) != at) visited.Add(at);
        };

        Wake();
        Game.Run(20);

        // At least one entry is taken even when none is expected; taking zero would make the empty
        // case pass whatever the demon visited.
        Assert.Equal(expected, visited.Take(Math.Max(expected.Length, 1)));
    }

    [Fact]
    public void The_check_names_misplaced_and_misassembled_monsters()
    {
        using var host = new GameHost();
        GameContent.Install();
        var level = LevelPlan.Build("ground", plan => ProvingGround.Describe(plan, hall =>
        {
            hall.At(0, 0).Sleeper("sound", EnemyAIType.Jumper);
            hall.At(0, 3, y: 3).Sleeper("floating", EnemyAIType.Mantis);
            hall.At(3, 3).Patroller("lost", EnemyAIType.Parasite, hall.At(40, 0));
            // Two settings are spoiled on this one monster, which accounts for its two findings
            // below.
            var dasher = hall.At(3, 0).Sleeper("broken", EnemyAIType.Dasher).SceneObject.Get<DasherEnemyAIBehaviour>();
            (dasher.hasPreventMoveState, dasher.Chaser.anyDistanceFromPlayerKVP) = (true, []);
            hall.At(5, 0).Monster("short", EnemyAIType.FlyingDemon_Big, MonsterRole.Lurker, hall.At(5, 2))
                .SceneObject.Get<FlyingDemonMovement>().isCircularPath = false;
        }));

        // The collection must match in number and order, so this also proves that the monster
        // named sound raises nothing.
        Assert.Collection(
            MonsterRules.InLevel(level),
            fault => Assert.Matches("floating.*off the walkable area", fault),
            fault => Assert.Matches("lost.*no way leads", fault),
            fault => Assert.Matches("broken.*onPreventMove", fault),
            fault => Assert.Matches("broken.*NotForDash", fault),
            fault => Assert.Matches("short.*too short", fault));
    }
}
