namespace Talvore.EnemyAI;

/// <summary>The trigger on a limb. The player's own collision component reads its damage and poison on contact.</summary>
public sealed class EnemyAIHitCollider : Component
{
    public required Collider selfCollider;

    public Collider SelfCollider => selfCollider;
    public int Damage { get; set; }
    public EnemyAIPoisonPreset Poison { get; set; } = new();

    public void SetDamage(int damage) => Damage = damage;

    public void ActivateAsSceneObject() => SceneObject.SetActive(true);

    public void DeactivateAsSceneObject() => SceneObject.SetActive(false);

    public void EnableCollider() => selfCollider.Enabled = true;

    public void DisableCollider() => selfCollider.Enabled = false;
}
