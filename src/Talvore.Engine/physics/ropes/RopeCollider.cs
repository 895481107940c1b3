namespace Talvore.Engine;

/// <summary>A rounded box that only the ropes of the solver above it meet. With no extent it is a ball. It takes no scale.</summary>
public sealed class RopeCollider : Component
{
    /// <summary>Half the size of the box, before the radius is added all round.</summary>
    public Vector3 Extent { get; init; }

    public float Radius { get; init; }

    internal RoundedBox Shape => new(Transform.Position, Transform.Rotation, Extent, Radius);
}

/// <summary>How near the ropes come to a collider: metres between the surfaces.</summary>
public readonly record struct RopeContact(RopeCollider Collider, float Distance);
