/*
 * Names the demon's animations and their events, and starts each animation by name through the
 * base `Animate`.
 */
namespace Talvore.EnemyAI;

public sealed class FlyingDemonEnemyAIAnimator : EnemyAIAnimator
{
    /// <summary>
    /// The bullets leave on this event, not when the throw animation begins.
    /// </summary>
    public const string OnCannonAttackStartEvent = "OnCannonAttackStart";
    public const string OnCannonAttackEndEvent = "OnCannonAttackEnd";
    public const string OnFlyUpCompleteEvent = "OnFlyUpComplete";
    public const string AttackCannonThrowName = "AttackCannonThrow";
    public const string FlyingName = "Flying";
    public const string FlyingUpName = "FlyingUp";

    public void PlayAttackCannonThrow() => Animate(AttackCannonThrowName);

    public void PlayFlying() => Animate(FlyingName);

    public void PlayFlyingUp() => Animate(FlyingUpName);
}
