/*
 * Turns each of his gestures into one trigger for the shared animator base, and names the
 * animation events to which his spell states bind their handlers. The spells use the numbered
 * attack triggers: 1 for chaos, 2 for the demons, 3 for the beam.
 */
namespace Talvore.EnemyAI;

public sealed class FatherBossEnemyAIAnimator : EnemyAIAnimator
{
    public const string OnChaosBegunEvent = "OnChaosBegun";
    public const string OnChaosAudioStartEvent = "OnChaosAudioStart";
    public const string OnWakeUpDemonsStartEvent = "OnWakeUpDemonsStart";
    public const string OnEnergyThrowEvent = "OnEnergyThrow";

    public const string GetHitTrigger = "GetHit";
    public const string TurnLeftTrigger = "TurnLeft";
    public const string TurnRightTrigger = "TurnRight";

    public void AttackAreaChaos() => Animate(Attack_1_Trigger);

    public void AttackWakeUpDemons() => Animate(Attack_2_Trigger);

    public void AttackIntenseEnergyThrow() => Animate(Attack_3_Trigger);

    public void AnimateGetHit() => Animate(GetHitTrigger);

    public void AnimateTurnLeft() => Animate(TurnLeftTrigger);

    public void AnimateTurnRight() => Animate(TurnRightTrigger);
}
