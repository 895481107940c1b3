/*
 * Checks how colliders without a rigid body tell of contact, and what rays find. Witness
 * components write down the messages of their scene object, and the tests compare those notes
 * after running the host. Contacts need frames to be noticed, while rays and switching are tested
 * without a step in between.
 */
namespace Talvore.Tests;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void ATriggerTellsBothSidesAndReportsAFreshEntryAfterBeingSwitchedOff()
    {
        var zone = Spawn(new BoxCollider { IsTrigger = true }, new(0, 5, 0));
        var visitor = Spawn(new BoxCollider { IsTrigger = true }, new(0, 9, 0));
        var (inZone, onVisitor) = (zone.SceneObject.Add(new Witness()), visitor.SceneObject.Add(new Witness()));
        var owner = Spawn(new Witness());
        // The subscription is tied to its owner: once the owner is removed, the second entry is no
        // longer heard.
        zone.TriggerEntries.Listen(owner, _ => owner.News.Add("heard"));

        visitor.Transform.Position = new(0, 5.9f, 0);
        Host.Run(0.1f);
        owner.Remove();
        zone.Enabled = false;
        // Off and on within one frame gives no exit but a second entry, as the visitor still
        // overlaps.
        zone.Enabled = true;
        Host.Run(0.1f);
        // From 5.9 to 6.1 the visitor crosses the distance of 1 from the zone's centre at which
        // the boxes part.
        visitor.Transform.Position = new(0, 6.1f, 0);
        Host.Run(0.1f);

        Assert.Equal(["enter", "enter", "exit"], inZone.News);
        Assert.Equal(inZone.News, onVisitor.News);
        Assert.Equal(["heard"], owner.News);
    }

    [Fact]
    public void AFistStrikesOnceForEachOverlap()
    {
        var witness = Floor.SceneObject.Add(new Witness());
        var fist = Spawn(new SphereCollider { ReportsOverlaps = true }, new(3, 0.4f, 0));
        Host.Run(0.2f);
        var blow = Assert.Single(witness.Collisions);
        // The overlap lasts for all of the 0.2 s but is told once. The normal points from the
        // reported collider towards the witness, so here it points down.
        Assert.Equal((fist, new Vector3(3, 0, 0), -Vector3.UnitY), (blow.Collider, Vector3.Round(blow.Point), blow.Normal));
    }

    [Fact]
    public void ARayFindsTheNearestWantedColliderWhereItIsNow()
    {
        Spawn(new SphereCollider(), new(0, 5, 0));
        var trigger = Spawn(new SphereCollider { IsTrigger = true }, new(0, 5, 2));
        var (near, far) = (Box(new(0, 5, 4), Vector3.One), Box(new(0, 5, 400), Vector3.One));
        // The ray starts inside the first sphere, which is not reported, and passes through the
        // trigger unless trigger layers are asked for.
        Assert.Equal(near, First());
        Assert.Equal(trigger, First(triggerLayers: Physics.AllLayers));
        // No step follows, so the ray has to use the new position. The box now begins at x = 0.5,
        // beside the ray.
        near.Transform.Position += Vector3.UnitX;
        Assert.Equal(far, First());
        far.SceneObject.Layer = 1;
        // The mask 1 covers the layer the boxes start in, but not layer 1.
        Assert.Null(First());

        static Collider? First(int triggerLayers = 0) =>
            Physics.Ray(new(0, 5, 0), Vector3.UnitZ, 500, out var hit, layers: 1, triggerLayers) ? hit.Collider : null;
    }

    [Fact]
    public void SwitchingAFistOffAndOnAgainAllocatesNothing()
    {
        var fist = Spawn(new SphereCollider { ReportsOverlaps = true }, new(0, 5, 0)).SceneObject;
        // A first round and some frames come before the measurement, so only later switching has
        // to be free.
        Switch();
        Host.Run(0.1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Switch();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Switch()
        {
            fist.SetActive(false);
            fist.SetActive(true);
        }
    }
}
