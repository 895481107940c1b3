using Talvore.DataAssets;
using Talvore.EnemyAI;
using Talvore.InLevel;

namespace Talvore.Player;

/// <summary>
/// The one way in for damage and poison, and the mark by which triggers know the player. Whether a hit hurts is up to the current state.
/// </summary>
public sealed class PlayerCollisions : Component, ITriggerEnter
{
    public required Collider selfCollider;

    public event Action<int>? OnGetDamage;

    /// <summary>Carries the damage of a tick, the number of ticks and the seconds between them.</summary>
    public event Action<int, int, float>? OnGetPoisoned;

    public bool CanCollide => selfCollider.Enabled;

    public void EnableCollider() => selfCollider.Enabled = true;

    public void DisableCollider() => selfCollider.Enabled = false;

    public void InvokeOnGetDamage(int damage) => OnGetDamage?.Invoke(damage);

    public void InvokeOnGetPoisoned(int poisonDamage, int poisonRepeatCount, float poisonRepeatInterval) =>
        OnGetPoisoned?.Invoke(poisonDamage, poisonRepeatCount, poisonRepeatInterval);

    public void WhenTriggerEntered(Collider other)
    {
        var thing = other.SceneObject;
        if (thing.Find<EnemyAIHitCollider>() is { } limb)
        {
            InvokeOnGetDamage(limb.Damage);
            if (limb.Poison is { HasPoison: true } poison)
            {
                InvokeOnGetPoisoned(poison.PoisonDamage, poison.PoisonRepeatCount, poison.PoisonRepeatInterval);
            }
        }

        if (thing.Find<FlyingHeadAIBehaviour>() is { } head) InvokeOnGetDamage(head.Damage);
        if (thing.Find<DevilBossFireBall>() is { } fireBall) InvokeOnGetDamage(fireBall.Damage);
        if (thing.Find<DeadZone>() is { } zone)
        {
            zone.Disable();
            InvokeOnGetDamage(PlayerHealthSettings.killDamage);
        }
    }
}
