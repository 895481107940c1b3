using Jitter2;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Talvore.Engine;

/// <summary>
/// Ties the body on this object to another while neither is kinematic. Limits are degrees from the pose that the two had when the
/// joint was created. Joined bodies pass through each other.
/// </summary>
public sealed class Joint : Component
{
    private RigidBody body = null!;
    private Quaternion restRotation;
    private Vector3 anchorInOther;
    private (SolverBody Own, SolverBody Other) held;

    /// <summary>None ties the body to the world.</summary>
    public RigidBody? Other { get; init; }

    /// <summary>The pivot, in this object's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In this object's space: along the limb for a ball joint, through the pin for a hinge.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    public float Swing { get; init; } = 40;
    public float Twist { get; init; } = 20;

    /// <summary>Makes the joint a hinge that turns within these angles about <see cref="Axis"/>.</summary>
    public (float From, float To)? Hinge { get; init; }

    internal static bool Links(RigidBody? a, RigidBody? b) => a is not null && b is not null && (Ties(a, b) || Ties(b, a));

    internal void Hold(World world, SolverBody own, SolverBody other)
    {
        if (held == (own, other)) return;
        held = (own, other);

        // The library measures limits from the pose that it finds, so it is shown the pose of rest for a moment.
        var orientation = own.Orientation;
        var rest = (Other?.Rotation ?? Quaternion.Identity) * restRotation;
        own.Orientation = rest;
        Limit(world, own, other, Axis.Unit().Rotated(rest));
        own.Orientation = orientation;

        var pivot = body.Position + (WorldAnchor - Transform.Position).Rotated(body.Rotation * Transform.Rotation.Inverse());
        var socket = world.CreateConstraint<BallSocket>(other, own);
        socket.Initialize(pivot);
        if (Other is null) socket.Anchor1 = anchorInOther;
    }

    protected override void WhenCreated()
    {
        body = SceneObject.Get<RigidBody>() ?? throw new ContentException($"The joint on {SceneObject.Name} has no body.");
        restRotation = (Other?.Transform.Rotation ?? Quaternion.Identity).Inverse() * Transform.Rotation;
        anchorInOther = WorldAnchor;
    }

    protected override void WhenEnabled()
    {
        body.Joints.Add(this);
        body.Reconsider();
    }

    protected override void WhenDisabled()
    {
        body.Joints.Remove(this);
        body.Reconsider();
    }

    private Vector3 WorldAnchor => Vector3.Transform(Anchor, Transform.Matrix);

    private static bool Ties(RigidBody body, RigidBody other)
    {
        foreach (var joint in body.Joints)
        {
            if (joint.Other == other) return true;
        }

        return false;
    }

    private void Limit(World world, SolverBody own, SolverBody other, Vector3 axis)
    {
        if (Hinge is var (from, to))
        {
            world.CreateConstraint<HingeAngle>(other, own).Initialize(axis, AngularLimit.FromDegree(from, to));
            return;
        }

        world.CreateConstraint<ConeLimit>(other, own).Initialize(axis, AngularLimit.FromDegree(0, Swing));
        world.CreateConstraint<TwistAngle>(other, own).Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}
