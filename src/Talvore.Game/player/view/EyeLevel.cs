namespace Talvore.Player;

/// <summary>Keeps its object just under the top of the player's capsule, and irons out the jolts of stairs.</summary>
public sealed class EyeLevel : Component
{
    public required CapsuleMover body;

    /// <summary>In metres.</summary>
    public required float belowCrown;

    /// <summary>How fast the eyes catch up with a step, per second.</summary>
    public required float catchUpRate;

    private float feetBefore;
    private float lag;
    private bool wasGrounded;

    protected override void WhenEnabled() => (lag, wasGrounded) = (0, false);

    protected override void LateFrame()
    {
        var rise = body.Transform.Position.Y - feetBefore;
        if (wasGrounded && body.IsGrounded) lag = Math.Clamp(lag - rise, -body.StepHeight, body.StepHeight);
        lag -= lag * Maths.Damping(catchUpRate, Clock.Delta);
        (feetBefore, wasGrounded) = (body.Transform.Position.Y, body.IsGrounded);
        Transform.LocalPosition = Vector3.UnitY * (body.Height - belowCrown + lag);
    }
}
