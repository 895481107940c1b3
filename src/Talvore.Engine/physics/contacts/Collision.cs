namespace Talvore.Engine;

/// <summary>One solid has struck another.</summary>
/// <param name="Collider">The other one.</param>
/// <param name="Normal">From the other towards the one that is told.</param>
/// <param name="RelativeVelocity">Of the other, as the one that is told sees it.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity = default)
{
    public SceneObject Object => Collider.SceneObject;
}
