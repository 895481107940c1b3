/*
 * Checks that a camera rig blends on from its present place when a new viewpoint interrupts it,
 * and that clearing shakes returns it exactly.
 */
namespace Talvore.Tests;

public sealed class CameraRigTests : EngineTest
{
    [Fact]
    public void AnInterruptedBlendGoesOnFromWhereItWasAndShakesCanBeCleared()
    {
        var rig = Spawn(new CameraRig { DefaultBlend = new(Ease.Linear, 1) });
        Spawn(new Viewpoint(), new(10, 0, 0));
        Host.Step();
        Assert.Equal(10, rig.Transform.Position.X);

        Spawn(new Viewpoint(), new(20, 0, 0));
        Host.Run(0.5f);
        Spawn(new Viewpoint(), new(-15, 0, 0));
        Host.Run(0.5f);
        // Halfway from 10 to 20 is 15, and halfway from there to -15 is 0. Starting again from 10
        // or 20 would give -2.5 or 2.5.
        Assert.Equal(0, rig.Transform.Position.X, 0.7f);

        Spawn(new ImpulseSource { Seconds = 5, Shift = Vector3.UnitY }).Emit();
        Host.Run(0.6f);
        Assert.True(rig.Transform.Position.Y > 0.9f);
        CameraImpulses.Clear();
        Host.Step();
        Assert.Equal(new(-15, 0, 0), rig.Transform.Position);
    }
}
