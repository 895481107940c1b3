using Talvore.EnemyAI;
using Talvore.Player.Equipment;

namespace Talvore.Testing;

/// <summary>Makes any collider bleed when it is shot, for working on the blood.</summary>
public sealed class EnemyAIEffectPlayerTest : Component, ICollisionEnter
{
    public required EnemyAIEffects enemyAIEffects;

    public void WhenCollided(Collision collision)
    {
        if (collision.Object.Find<Bullet>() is { } bullet) enemyAIEffects.TryPlayBloodEffect(collision, bullet.EquipmentType);
    }
}

/// <summary>An empty component to try things out in.</summary>
public sealed class Test : Component;
