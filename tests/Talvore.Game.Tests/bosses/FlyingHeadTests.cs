/*
 * Plays flying heads in the running game and reads the outcome from the scene, the player's health
 * or the events raised. A test populates a hall, lets game time pass by holding a key, stepping or
 * waiting, then asserts. Heads looks the behaviours up afresh at each use, so after a restart it
 * finds those of the new scene.
 */
using Talvore.EnemyAI;
using Talvore.Player.Equipment;

namespace Talvore.Tests;

public sealed class FlyingHeadTests : MonsterTest
{
    private static FlyingHeadAIBehaviour[] Heads => [.. Scene.Active.All<FlyingHeadAIBehaviour>()];

    [Fact]
    public void AHeadHurtsOnceForEachLifeAndIsThenGoneForGood()
    {
        static void Populate(Space hall) => hall.At(0, -8).Trigger("line", (4, 3, 1)).ReleasesHeads(lives: 2, hall.At(5, 6, y: 3));
        Open(Populate);
        var (head, health) = (Heads[0], PlayerHealth.HealthPoint);
        Game.Hold(Key.W, seconds: 1);
        Assert.True(head.IsAlive);

        // The head goes inactive only after its two lives are spent, so the loss read next is the
        // total of two hits.
        Game.WaitUntil(() => !head.SceneObject.IsActive, seconds: 30);
        Assert.Equal(health - 2 * head.Damage, PlayerHealth.HealthPoint);

        // The same hall is built again and the same walk made, so a dead head here means that its
        // end outlasted the restart.
        Game.Restart(() => ProvingGround.Install(Populate));
        Game.Play();
        Game.Hold(Key.W, seconds: 1);
        Assert.False(Heads[0].IsAlive);
    }

    [Fact]
    public void AnArenaHeadTooNearThePlayerAppearsAtItsMarkerWhereverItsParentStands()
    {
        Vector3 marker = default;
        Open(hall =>
        {
            var holder = new SceneObject("holder");
            var head = FlyingHeads.AddHead(holder, home: new(0, 2, 2), haunts: [new(0, 2, 12)]);
            // The holder is shifted and turned, so the expected point is the haunt taken through
            // its transform.
            marker = hall.At(-2, -9, yaw: 40).Place("holder", holder).Transform.ToWorld(new(0, 2, 12));
            (head.enemyAIActions, head.speed) = (holder.Add(new EnemyAIActions()), 0);
            head.MakeForArena();
        });
        var hub = Heads[0].enemyAIActions!;
        hub.TryInvokeOnEnterMySpace();
        Assert.True(Heads[0].Transform.Position.DistanceTo(marker) < 0.01f);

        Game.Step();
        Game.Shoot(Heads[0].selfCollider, EquipmentType.M1911, damage: 1);
        Assert.True(Heads[0].IsAlive);
        Game.Shoot(Heads[0].selfCollider, EquipmentType.M1911, damage: 1000);
        Game.WaitUntil(() => hub.IsDead, seconds: 3);
    }

    [Fact]
    public void AForcedBlastEndsTheGroupAtOnceAndLeavesNothingThatHurts()
    {
        Open(hall => FlyingHeads.AddGroup(hall.Middle.Place("group"), count: 3, [new(0, 3, 5)]).setupAndDisableOnCreation = true);
        var (group, ends, deaths) = (Game.Get<FlyingHeadsAIManager>(), 0, 0);
        group.OnAllFlyingHeadDead += () => ends++;
        foreach (var head in Heads) head.OnDead += () => deaths++;
        group.GroupRevive(2);
        group.GroupChase();
        Game.WaitUntil(() => Heads[0].IsAlive, seconds: 10);

        group.TryForceBlastAndFullDisableAll();
        Assert.DoesNotContain(Heads, head => head.selfCollider.Enabled);
        Game.Run(8);
        // The forced end raises the group's event once and no head's own OnDead.
        Assert.Equal((1, 0), (ends, deaths));
        Assert.DoesNotContain(Heads, head => head.SceneObject.IsActive);
    }
}
