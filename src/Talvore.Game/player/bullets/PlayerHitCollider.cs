using Talvore.DataAssets;

namespace Talvore.Player;

/// <summary>A fist or the knife. While a clip has it switched on, monsters take it for a projectile.</summary>
public sealed class PlayerHitCollider : Component
{
    public required Collider hitCollider;
    public required Bomb bomb;

    public int Damage { get; private set; }

    public void SetDamage(int damage) => Damage = damage;

    public void EnableCollider()
    {
        bomb.Explode();
        hitCollider.Enabled = true;
        hitCollider.SceneObject.Layer = LayerMaskNamesProps.ImmutableValue.BulletLayer;
    }

    public void DisableCollider()
    {
        hitCollider.Enabled = false;
        hitCollider.SceneObject.Layer = LayerMaskNamesProps.ImmutableValue.EquipmentLayer;
    }
}
