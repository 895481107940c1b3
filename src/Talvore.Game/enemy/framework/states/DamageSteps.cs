using Talvore.Player.Equipment;

namespace Talvore.EnemyAI.State;

/// <summary>How a state answers the player's hits. A state that takes none of these steps is not hurt at all.</summary>
public static class DamageSteps
{
    public static void OnDamage(this AbstractEnemyAIBehaviour enemy, StateVisit visit, DamageHandler handler) =>
        visit.Listen(handler, h => enemy.Health.OnGetDamage += h, h => enemy.Health.OnGetDamage -= h);

    /// <summary>Hits draw blood and do nothing else.</summary>
    public static void Bleed(this AbstractEnemyAIBehaviour enemy, StateVisit visit) =>
        enemy.OnDamage(visit, (_, _, contact, weapon, _) => enemy.Effects.TryPlayBloodEffect(contact, weapon));

    /// <summary>Hits draw blood, take hit points and may kill. A reaction that ends after the state was left calls nothing.</summary>
    /// <param name="canReact">False for an enemy without hit reactions: each hit that does not kill goes to the last callback.</param>
    public static void TakeHits(
        this AbstractEnemyAIBehaviour enemy,
        StateVisit visit,
        Action<EnemyBodySide>? onReactionStart = null,
        Action? onReactionEnd = null,
        Action<EquipmentType>? onNoReaction = null,
        bool canReact = true) => enemy.OnDamage(visit, (bodyType, side, contact, weapon, damage) =>
        {
            enemy.Effects.TryPlayBloodEffect(contact, weapon);
            var hitDuration = canReact ? enemy.CommonAnimator.GetAnimationDelay(weapon) : 0;
            enemy.Health.HandleHit(
                bodyType, weapon, damage, hitDuration,
                OnDead: enemy.EnterDeadState,
                OnHitAnimationStart: () => onReactionStart?.Invoke(side),
                OnHitAnimationEnd: visit.Guard(onReactionEnd),
                OnHitNoAnimation: () => onNoReaction?.Invoke(weapon));
        });
}
