namespace Talvore.Engine;

/// <summary>Lets a rope that is pinned to a rigid body pull it about.</summary>
public sealed class RopeBody : Component
{
    public required RigidBody RigidBody { get; init; }

    /// <summary>While it is enabled, its radius keeps the body off whatever the rope lies against.</summary>
    public RopeCollider? Collider { get; init; }

    internal float Mass => RigidBody.IsFree ? RigidBody.Mass : float.PositiveInfinity;

    internal void Follow(Vector3 position, Vector3 velocity)
    {
        if (!RigidBody.IsFree) return;

        // The rope takes its speed from how far the body moved, which the drag of that step has not yet touched.
        var slowed = velocity * (1 - Maths.Clamp01(RigidBody.Drag * Clock.FixedDelta));
        RigidBody.EndStep(position, RigidBody.Rotation, slowed, RigidBody.AngularVelocity);
        RigidBody.IsDisturbed = true;
    }
}
