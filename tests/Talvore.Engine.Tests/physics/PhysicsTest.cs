/*
 * Gives physics tests a floor and short ways to spawn boxes and bodies, with a component that
 * records contacts.
 */
namespace Talvore.Tests;

/// <summary>A world with a wide floor whose top is at height 0.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected PhysicsTest() => Floor = Box(new(0, -0.5f, 0), new(200, 1, 200));

    protected BoxCollider Floor { get; }

    /// <summary>
    /// The rotation goes to the collider, so the transform itself stays unturned.
    /// </summary>
    protected static BoxCollider Box(Vector3 center, Vector3 size, float pitch = 0, float yaw = 0) =>
        Spawn(new BoxCollider { Size = size, Rotation = Rotations.Euler(pitch, yaw) }, center);

    /// <summary>
    /// Spawns the collider first, so the body joins an object that already has its shape.
    /// </summary>
    protected static RigidBody Body(RigidBody body, Collider collider, Vector3 position)
    {
        Spawn(collider, position).SceneObject.Add(body);
        return body;
    }

    /// <summary>
    /// Notes only the kind of a trigger message, but keeps whole collisions for their point and
    /// normal.
    /// </summary>
    protected sealed class Witness : Component, ITriggerEnter, ITriggerExit, ICollisionEnter
    {
        public List<string> News { get; } = [];
        public List<Collision> Collisions { get; } = [];

        public void WhenTriggerEntered(Collider other) => News.Add("enter");

        public void WhenTriggerLeft(Collider other) => News.Add("exit");

        public void WhenCollided(Collision collision) => Collisions.Add(collision);
    }
}
