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
        RigidBody.EndStep(position, RigidBody.Rotation, velocity, RigidBody.AngularVelocity);
        RigidBody.IsDisturbed = true;
    }
}
