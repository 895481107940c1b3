/*
 * Runs rigid bodies against the floor, walls, moving colliders and each other's joints, and checks
 * where they end up and what they report. Most tests spawn a body through the base class, run the
 * host for a set time and compare positions; the joint test builds its bones by hand. Collisions
 * are read from a Witness on the body's own object.
 */
namespace Talvore.Tests;

public sealed class RigidBodyTests : PhysicsTest
{
    [Fact]
    public void AFallingBodyReportsItsLandingAndSleepsUntilItsFloorIsGone()
    {
        // The box is centred 0.5 above its object, so the transform marks the underside and rests
        // at height 0.
        var crate = Body(new RigidBody(), new BoxCollider { Center = new(0, 0.5f, 0) }, new(0, 2, 0));
        var witness = crate.SceneObject.Add(new Witness());
        Host.Run(3);
        var landing = witness.Collisions[0];
        Assert.Equal(Floor, landing.Collider);
        Assert.True(landing.Normal.Y > 0.99f && MathF.Abs(landing.Point.Y) < 0.1f, landing.ToString());
        Assert.Equal(0, crate.Transform.Position.Y, 0.02f);
        Assert.True(crate.IsAsleep);

        // A sleeping body is not moved, so the loss of its floor has to wake it.
        Floor.Enabled = false;
        Host.Run(1);
        Assert.True(crate.Transform.Position.Y < -3);
    }

    /// <summary>
    /// With a push of 10 and a mass of 4, an impulse gives 10 / 4 = 2.5, and a change of velocity
    /// gives 10 whatever the mass. Force and acceleration act for one physics step of 0.01 s: 2.5 *
    /// 0.01 = 0.025 and 10 * 0.01 = 0.1.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.025f)]
    [InlineData(ForceMode.Impulse, 2.5f)]
    [InlineData(ForceMode.VelocityChange, 10)]
    [InlineData(ForceMode.Acceleration, 0.1f)]
    public void ForcesActOnlyAlongFreeAxes(ForceMode mode, float speed)
    {
        var ball = Body(new RigidBody { Mass = 4, Frozen = FrozenAxes.PositionY }, new SphereCollider(), new(0, 5, 0));
        ball.AddForce(new(10, 10, 0), mode);
        Host.Run(1);
        // After 1 s the distance equals the speed, within 3 percent. Height stays at 5 although
        // both gravity and the push act on it.
        Assert.Equal(speed, ball.Position.X, speed * 0.03f);
        Assert.Equal(5, ball.Position.Y, 0.001f);
    }

    [Fact]
    public void IgnoredPairsAndLayersPassThroughEachOther()
    {
        var ignoring = Body(new RigidBody(), new SphereCollider(), new(0, 0.5f, 0));
        var apart = Body(new RigidBody(), new SphereCollider(), new(5, 0.5f, 0));
        Host.Run(2);
        // Both balls already rest on the floor, so the new rules must end a contact that exists,
        // not only prevent new ones.
        ignoring.SceneObject.Get<Collider>().Ignore(Floor);
        Physics.SetLayersMeet(0, 1, false);
        apart.SceneObject.Layer = 1;
        Host.Run(1);
        Assert.True(ignoring.Position.Y < -3 && apart.Position.Y < -3);
    }

    [Fact]
    public void ABulletMissesNeitherAThinWallNorALimbThatJumpsTowardsIt()
    {
        var dice = new Dice(1);
        var wall = Box(new(0, 5, 20), new(4, 4, 0.01f));
        var limb = Spawn(new CapsuleCollider { Radius = 0.04f, Height = 1 });
        for (var shot = 0; shot < 100; shot++)
        {
            var target = shot % 2 == 0 ? (Collider)wall : limb;
            // The two targets stand 10 apart, so even shots can meet only the wall and odd ones
            // only the limb.
            var origin = new Vector3(target == wall ? 0 : 10, 5, dice.Value());
            var bullet = Body(new RigidBody { IsSwept = true, UsesGravity = false }, new SphereCollider { Radius = 0.01f }, origin);
            var witness = bullet.SceneObject.Add(new Witness());
            bullet.Velocity = new(0, 0, 100);
            for (var frame = 0; frame < 10; frame++)
            {
                // The limb jumps 0.4 a frame, five times its thickness, while the bullet covers
                // 3.3. Sweeping the bullet against the limb's place at one moment could miss it,
                // so the limb's own movement has to count.
                limb.Transform.Position = new(10, 5, 20 - frame * 0.4f);
                Host.Step(1 / 30f);
                // Taken away after its hit, the bullet cannot strike twice or stand in the way of
                // later shots.
                if (witness.Collisions.Count > 0) bullet.SceneObject.SetActive(false);
            }

            Assert.Equal(
                (target, -Vector3.UnitZ), (Assert.Single(witness.Collisions).Collider, Vector3.Round(witness.Collisions[0].Normal)));
        }
    }

    [Fact]
    public void JoinedBonesHangTogetherWithinTheirLimits()
    {
        var arm = new SceneObject("arm").At(new(0, 5, 0));
        var upper = Bone(arm, new Joint { Axis = Vector3.UnitZ, Swing = 30 });
        var lower = Bone(arm.Child("forearm", Vector3.UnitZ), new Joint { Other = upper, Axis = Vector3.UnitX, Hinge = (-5, 40) });
        Scene.Active.Add(arm);
        // The bones are held still until the whole arm is in the scene, and are then let go
        // together.
        upper.IsKinematic = lower.IsKinematic = false;
        Host.Run(4);
        // Gravity pulls both bones down to their limits: 30 degrees of swing for the upper, 40 of
        // hinge for the lower, measured against the upper.
        Assert.Equal(30, upper.Transform.Euler.X, 4f);
        Assert.Equal(40, lower.Transform.LocalEuler.X, 4f);
        Assert.True(lower.Transform.LocalPosition.DistanceTo(Vector3.UnitZ) < 0.03f);

        static RigidBody Bone(SceneObject bone, Joint joint)
        {
            // Reaches from z = -0.1 to 1.1, so it overlaps the next bone, which is joined at z =
            // 1.
            bone.Add(new CapsuleCollider { Radius = 0.1f, Height = 1.2f, Axis = Axis.Z, Center = new(0, 0, 0.5f) });
            bone.Add(joint);
            return bone.Add(new RigidBody { IsKinematic = true, AngularDrag = 3 });
        }
    }
}
