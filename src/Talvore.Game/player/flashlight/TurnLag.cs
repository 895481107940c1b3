namespace Talvore.Player;

/// <summary>Makes its object swing after its parent's turns, on a spring that is damped just enough not to overshoot.</summary>
public sealed class TurnLag : Component
{
    /// <summary>Per second: the higher, the tighter.</summary>
    public required float stiffness;

    /// <summary>The furthest it falls behind, in degrees.</summary>
    public required float widestLag;

    private Vector3 forward;
    private Vector3 velocity;

    protected override void WhenEnabled() => (forward, velocity) = (Transform.Parent!.Forward, Vector3.Zero);

    protected override void LateFrame()
    {
        var leader = Transform.Parent!;
        var lag = (forward - leader.Forward).Limited(widestLag * Maths.ToRadians);
        var push = (velocity + stiffness * lag) * Clock.Delta;
        var decay = MathF.Exp(-stiffness * Clock.Delta);
        velocity = (velocity - stiffness * push) * decay;
        forward = (leader.Forward + (lag + push) * decay).Unit();
        Transform.Rotation = Rotations.Facing(forward, leader.Up);
    }
}
