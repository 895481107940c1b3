/*
 * Lets a PathFollower walk on a WalkSurface made of boxes, past a gate that cuts the mesh and up a
 * ramp to a raised floor. Each test spawns the surface before the walker and then runs the host
 * until a condition holds or the time is up.
 */
namespace Talvore.Tests;

public class PathFollowerTests : EngineTest
{
    private static readonly WalkBox Ground = new(new(0, -0.5f, 0), new(30, 1, 30));

    [Fact]
    public void It_waits_without_a_tremble_at_a_closed_gate_and_goes_on_when_the_gate_sinks()
    {
        // The walls leave a gap from x = -1 to 1, exactly as wide as the gate.
        Spawn(new WalkSurface { Mesh = new([Ground, new(new(-8, 1.5f, 0), new(14, 3, 0.3f)), new(new(8, 1.5f, 0), new(14, 3, 0.3f))]) });
        var gate = Spawn(new WalkCut { Size = new(2, 3, 0.2f), Center = new(0, 1.5f, 0) });
        var walker = Spawn(new PathFollower { MaxSpeed = 3, Destination = new(0.3f, 0, 6) }, new(-6, 0, -6));

        Host.Run(5);
        var waitingAt = walker.Transform.Position;
        // RunUntil gives false when its time runs out, so for 3 s the walker has not strayed by
        // more than 0.01.
        Assert.False(Host.RunUntil(() => walker.Transform.Position.DistanceTo(waitingAt) > 0.01f, 3));
        Assert.InRange(waitingAt.DistanceTo(new(0.3f, 0, 0)), 0.2f, 0.8f);
        Assert.False(walker.ReachedDestination);

        // The gate is 3 high, so at -3.1 its top lies 0.1 below the ground.
        gate.Transform.MoveTo(new(0, -3.1f, 0), 1);
        Assert.True(Host.RunUntil(() => walker.ReachedDestination, 5));
    }

    [Fact]
    public void It_falls_onto_the_mesh_and_climbs_a_ramp()
    {
        Spawn(
            new WalkSurface { Mesh = new([Ground, new(new(0, 1.5f, 5), new(10, 3, 10)), new(new(3, 1.4f, -2), new(2, 0.2f, 5), Rotations.Euler(-36.87f, 0))]) });
        // Starts 4 above the ground, so it has to land before it can follow a path.
        var walker = Spawn(new PathFollower { MaxSpeed = 4, Destination = new(-3, 3, 5) }, new(-8, 4, -8));

        Assert.True(Host.RunUntil(() => walker.Transform.Position.Y < 0.01f, 1.2f));
        Assert.True(Host.RunUntil(() => walker.ReachedDestination, 8));
        Assert.InRange(walker.Transform.Position.DistanceTo(new(-3, 3, 5)), 0, 0.25f);
    }
}
