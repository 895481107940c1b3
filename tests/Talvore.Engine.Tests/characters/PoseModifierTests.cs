/*
 * Builds a skeleton with arms and legs in the active scene and lets components bend it: body and
 * limb IK, a head that turns to a target, and loosely swinging bones. The constructor runs anew
 * for each test, so each begins from the same rest pose. A test adds its component, lets the host
 * run for a while and compares bones with that pose.
 */
namespace Talvore.Tests;

public class PoseModifierTests : EngineTest
{
    private readonly SceneObject figure = new("figure");

    public PoseModifierTests()
    {
        var skeleton = new Skeleton().Add("hips", null, new(0, 0.9f, 0)).Add("spine", "hips", new(0, 1.1f, 0))
            .Add("head", "spine", new(0, 1.6f, 0));
        foreach (var (side, x) in new[] { ("L", -0.2f), ("R", 0.2f) })
        {
            skeleton.Add("arm" + side, "spine", new(x, 1.5f, 0)).Add("elbow" + side, "arm" + side, new(x, 1.2f, -0.15f))
                .Add("hand" + side, "elbow" + side, new(x, 1, 0.1f)).Add("thigh" + side, "hips", new(x, 0.9f, 0))
                .Add("knee" + side, "thigh" + side, new(x, 0.5f, 0.15f)).Add("foot" + side, "knee" + side, new(x, 0.05f, 0));
        }

        skeleton.BuildUnder(Scene.Active.Add(figure));
    }

    private Transform this[string bone] => figure.Named(bone)!.Transform;

    [Fact]
    public void Offsets_move_hips_and_hands_while_feet_stay_and_never_add_up()
    {
        var offsets = figure.Add(new IKEffectorOffsets { preset = new() { Body = new(0, -0.2f, 0), RightHand = new(0.1f, 0.2f, 0.2f) } });
        var ik = figure.Add(new FullBodyIK
        {
            Hips = this["hips"], Spine = this["spine"], Offsets = offsets,
            LeftHand = this["handL"], RightHand = this["handR"], LeftFoot = this["footL"], RightFoot = this["footR"],
        });

        ik.WeightToOne();
        Host.Run(2);
        Assert.InRange(this["hips"].Position.DistanceTo(new(0, 0.7f, 0)), 0, 0.005f);
        // The hand rests at (0.2, 1, 0.1) and the offset (0.1, 0.2, 0.2) is added once. If it were
        // added to the last frame's result, the hand would drift further with each frame of the 2
        // s.
        Assert.InRange(this["handR"].Position.DistanceTo(new(0.3f, 1.2f, 0.3f)), 0, 0.005f);
        Assert.InRange(this["footL"].Position.DistanceTo(new(-0.2f, 0.05f, 0)), 0, 0.005f);

        ik.Deactivate();
        Host.Step();
        Assert.InRange(this["handR"].Position.DistanceTo(new(0.2f, 1, 0.1f)), 0, 0.005f);
    }

    [Fact]
    public void A_blend_asked_for_during_another_waits_for_it_and_takes_its_callback()
    {
        var look = figure.Add(new HeadLookIK { Head = this["head"], Spine = [this["spine"]] });
        look.Solver.Target = figure.Child("target", new(5, 1.6f, 5)).Transform;
        var calls = new List<string>();

        look.Solver.WeightToOne(null, () => calls.Add("first done"), 1);
        Host.Run(0.1f);
        // Asked for 0.1 s into a blend of 1 s, so it begins 0.9 s later. The request also
        // displaces the running blend's callback, which is why "first done" is missing below.
        look.Solver.WeightToZero(() => calls.Add("second begun"), () => calls.Add("second done"), 1);
        Host.Run(0.9f);
        // The target is 5 across and 5 ahead at head height, so full weight turns the head to the
        // diagonal.
        Assert.InRange(this["head"].Forward.AngleTo(new(1, 0, 1)), 0, 1);
        Host.Run(1.1f);

        Assert.Equal(["second begun", "second done"], calls);
        Assert.InRange(this["head"].Forward.AngleTo(Vector3.UnitZ), 0, 0.1f);
    }

    [Fact]
    public void Loose_parts_trail_behind_a_movement_and_then_settle()
    {
        figure.Child("springs").Add(new SpringBones { Tips = [this["elbowL"], this["handL"]] });
        Host.Step();

        figure.Transform.MoveTo(new(3, 0, 0), 1).WithEase(Ease.Linear);
        Host.Run(0.3f);
        // The hand rests at X -0.2, so this range means a lag of 0.1 to 0.5 behind the figure.
        Assert.InRange(figure.Transform.ToLocal(this["handL"].Position).X, -0.7f, -0.3f);
        Host.Run(3);
        Assert.Equal(-0.2f, figure.Transform.ToLocal(this["handL"].Position).X, 0.01f);
    }
}
