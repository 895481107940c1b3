namespace Talvore.Engine;

/// <summary>Turns a head, and in part the spine under it, so that its +Z points at the solver's target.</summary>
public sealed class HeadLookIK : PoseModifier
{
    public required Transform Head;

    /// <summary>From the lowest bone up.</summary>
    public Transform[] Spine = [];

    /// <summary>The share of the turn still to make that each bone of the spine takes.</summary>
    public float SpineShare = 0.25f;

    /// <summary>The furthest it looks away from the animated direction, in degrees.</summary>
    public float MaxAngle = 80;

    public HeadLookIK() => Solver = new(this);

    public IKPoseSolver Solver { get; }

    protected override Pass When => Pass.Look;

    protected override void Modify()
    {
        if (Solver is not { PositionWeight: > 0, Target: { } target }) return;
        var animated = Head.Forward;
        var towards = target.Position - Head.Position;
        // The look lets go as the target passes behind, where it would flip from one shoulder to the other.
        var weight = Solver.PositionWeight * Maths.Smooth(180, 150, animated.AngleTo(towards));
        var fullTurn = Quaternion.Identity.Approach(Rotations.Between(animated, towards), MaxAngle);
        var gaze = animated.Rotated(Rotations.Blend(Quaternion.Identity, fullTurn, weight));

        foreach (var bone in Spine) Turn(bone, Rotations.Blend(Quaternion.Identity, Rotations.Between(Head.Forward, gaze), SpineShare));
        Turn(Head, Rotations.Between(Head.Forward, gaze));
    }
}
