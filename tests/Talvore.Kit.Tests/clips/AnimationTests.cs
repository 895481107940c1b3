/*
 * Checks the animator on a three-bone arm and clips one second long. Animate builds the bones
 * under a model, adds a Recorder that notes clip events, and puts an Animator with the given
 * controller into the active scene. Most tests then move time on by hand with Advance, which makes
 * the expected numbers exact; the door test lets the host run instead. The limb test needs no
 * animator and poses the skeleton directly.
 */
using Talvore.Kit;

namespace Talvore.Tests;

public sealed class AnimationTests : EngineTest
{
    private static readonly Skeleton Arm = new Skeleton()
        .Add("shoulder", null, Vector3.Zero).Add("elbow", "shoulder", new(0, -1, 0)).Add("hand", "elbow", new(0, -2, 0));

    private readonly Recorder heard = new();

    [Fact]
    public void NoEventIsSkippedOrRepeatedHoweverLongTheStep()
    {
        var animator = Animate(new AnimatorController("arm").Triggered(
            Clip("Walk").Event(0, "left").Event(0.5f, "right").Loop(), Clip("Hit").Event(0.2f, "open").Event(1, "done")));

        // In 2.25 seconds the looping clip passes 0, 0.5, 1, 1.5 and 2, which gives left three
        // times and right twice.
        animator.Advance(2.25f);
        animator.SetTrigger("Hit");
        animator.Advance(5);
        animator.Advance(5);

        Assert.Equal(["left", "right", "left", "right", "left", "open", "done"], heard.Names);
        // The time of a clip that does not loop runs on past its end: two steps of 5 over a length
        // of 1 make 10, though its events were heard once.
        Assert.Equal(10, animator.NormalizedTime);
    }

    [Fact]
    public void FlagsSpeedsAndExitsDriveADoorOpenAndShut()
    {
        var swing = Clip("Swing").Key(1, pose => pose.Move("shoulder", x: 1), Ease.Linear).Make();
        var door = new AnimatorController("door");
        door.State("Shut");
        door.State("Opening", swing).OnFlag("Open", true, fade: 0).SpeedFrom("Pace");
        // The flag is false in Shut as well, so the transition is limited to Opening; otherwise a
        // shut door would start closing again.
        door.State("Closing", swing).AtSpeed(-1).OnFlag("Open", false, fade: 0, from: "Opening").Then("Shut");
        var animator = Animate(door);
        var shoulder = animator.SceneObject.Named("shoulder")!.Transform;

        animator.SetFlag("Open", true);
        animator.SetNumber("Pace", 2);
        Host.Run(0.25f);
        // At pace 2, a quarter of a second covers half of the linear swing from 0 to 1. The
        // tolerance allows for whole frames.
        Assert.Equal(0.5f, shoulder.LocalPosition.X, 0.04f);

        animator.SetFlag("Open", false);
        Host.Run(1.2f);
        Assert.Equal(("Shut", 0), (animator.State.Name, shoulder.LocalPosition.X));
    }

    [Fact]
    public void ACrossFadeNeverJumpsEvenWhenInterrupted()
    {
        var animator = Animate(new AnimatorController("arm").Triggered(At("Left", -1), At("Right", 1)));
        var shoulder = animator.SceneObject.Named("shoulder")!.Transform;
        animator.Advance(0.01f);

        foreach (var trigger in (string[])["Right", "Left", "Right"])
        {
            animator.SetTrigger(trigger);
            for (var step = 0; step < 9; step++)
            {
                var before = shoulder.LocalPosition.X;
                animator.Advance(0.01f);
                // The two poses lie 2 apart, so a hard cut would far exceed 0.25. The next trigger
                // comes after just 0.09 seconds, in the middle of the movement.
                Assert.Equal(before, shoulder.LocalPosition.X, 0.25f);
            }
        }
        animator.Advance(1);
        Assert.Equal(1, shoulder.LocalPosition.X);

        static AnimationClip At(string name, float x) => Clip(name).Key(0, pose => pose.Move("shoulder", x));
    }

    [Fact]
    public void ClipMotionAddsUpOverLoopsOnlyWhileApplied()
    {
        var animator = Animate(new AnimatorController("arm").Triggered(Clip("Walk").Travel(new(0, 0, 2)).Loop()));
        animator.Advance(0.5f);
        animator.AppliesClipMotion = true;
        animator.Advance(1.75f);
        // The first half second is not applied. The other 1.75 seconds at 2 per loop make 3.5,
        // across two loop ends.
        Assert.Equal(3.5f, animator.Transform.Position.Z, 1e-4f);
    }

    [Theory]
    [InlineData(0.5f, -1, 0.7f)]
    [InlineData(0, 1.5f, 0)]
    [InlineData(5, 0, 0)]
    public void ALimbReachesItsTargetOrPointsAtIt(float x, float y, float z)
    {
        var target = new Vector3(x, y, z);
        var pose = new Pose(Arm).Reach("hand", target, bend: -Vector3.UnitZ);
        Assert.Equal(0, pose.InModel("hand").Position.DistanceTo(target.Limited(2)), 0.002f);
        // The elbow must lie on the bend side of the midpoint. For the target at 5, out of reach
        // of an arm 2 long, that means below 0, so even the outstretched arm keeps a slight bend,
        // for which the 0.002 above leaves room.
        Assert.True(pose.InModel("elbow").Position.Z < z / 2);
    }

    private static ClipMaker Clip(string name) => new(name, Arm, length: 1);

    private Animator Animate(AnimatorController controller)
    {
        var model = new SceneObject("model");
        Arm.BuildUnder(model);
        model.Add(heard);
        var animator = model.Add(new Animator { Controller = controller });
        Scene.Active.Add(model);
        return animator;
    }

    private sealed class Recorder : Component, IClipEventReceiver
    {
        public List<string> Names { get; } = [];

        public void CallEvent(string eventName) => Names.Add(eventName);
    }
}
