/*
 * Starts the attack and rage clips by trigger, passing a speed with each of the three strikes.
 */
namespace Talvore.EnemyAI;

public sealed class DasherEnemyAIAnimator : EnemyAIAnimator
{
    /// <summary>
    /// The hit state listens to this pair: the first starts the lunge and the second halts it.
    /// </summary>
    public const string OnAttackMoveEvent = "OnAttackMove";
    public const string OnAttackStopEvent = "OnAttackStop";

    /// <summary>Seconds of rage before it chases again.</summary>
    public float PrepareAttackDelay { get; set; }

    public void AttackRightHand() => AnimateWithParam(Attack_1_Trigger, EnemyAISpeed.Faster, HitSpeedParam);

    public void AttackTentacle() => AnimateWithParam(Attack_2_Trigger, EnemyAISpeed.SuperFast, HitSpeedParam);

    public void AttackLeftHandHard() => AnimateWithParam(Attack_3_Trigger, EnemyAISpeed.SuperFast, HitSpeedParam);

    public void PrepareAttack() => Animate(PrepareAttackTrigger);
}
