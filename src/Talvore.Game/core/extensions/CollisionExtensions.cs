/*
 * Turns the ignoring of collisions on or off between one collider and one or several others. The
 * others are not paired among themselves, and an empty sequence changes nothing.
 */
namespace Talvore.ExtensionMethod;

public static class CollisionExtensions
{
    public static void SetIgnoreCollision(this Collider collider, Collider otherCollider, bool ignore) =>
        collider.Ignore(otherCollider, ignore);

    public static void SetIgnoreCollision(this Collider collider, IEnumerable<Collider> otherColliders, bool ignore)
    {
        foreach (var other in otherColliders) collider.Ignore(other, ignore);
    }
}
