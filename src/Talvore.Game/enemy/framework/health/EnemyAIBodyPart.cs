/*
 * Passes each collision on a bone to its subscribers, together with the body type and side that
 * SetupBody stored. Until SetupBody or a setter has run, the enum defaults apply and the part
 * reports itself as Head and Left.
 */
namespace Talvore.EnemyAI;

/// <summary>A collider on a bone that knows which part of the body it is.</summary>
public sealed class EnemyAIBodyPart : Component, ICollisionEnter
{
    public Collider selfCollider = null!;

    public event Action<EnemyBodyType, EnemyBodySide, Collision>? OnCollision;

    public EnemyBodyType SelfBodyType { get; set; }
    public EnemyBodySide SelfBodySide { get; set; }
    public Collider SelfCollider => selfCollider;

    public void WhenCollided(Collision collision) => OnCollision?.Invoke(SelfBodyType, SelfBodySide, collision);

    public void EnableCollider() => selfCollider.Enabled = true;

    public void DisableCollider() => selfCollider.Enabled = false;

    /// <summary>
    /// Drops all subscribers at once, whoever added them.
    /// </summary>
    public void RemoveOnCollisionEvents() => OnCollision = null;

    public void GetSelfCollider() => selfCollider = SceneObject.Get<Collider>();

    public void SetupBody(EnemyBodyType type, EnemyBodySide side) => (SelfBodyType, SelfBodySide) = (type, side);
}
