namespace Talvore.EnemyAI;

public sealed class JumperEnemyAIAnimator : EnemyAIAnimator
{
    public const string OnGoToPlayerStartEvent = "OnGoToPlayerStart";
    public const string OnGoToPlayerEndEvent = "OnGoToPlayerEnd";

    public float JumpToPlayerSpeed { get; set; }

    /// <summary>Seconds of crouching before it chases again.</summary>
    public float PrepareJumpDelay { get; set; }

    /// <summary>The chance that an attack from beyond close range is the jump.</summary>
    public float LessThenIsJumpAttack { get; set; }

    public void CloseComboAttack() => AnimateWithParam(Attack_1_Trigger, EnemyAISpeed.Normal, HitSpeedParam);

    public void JumpAttack() => AnimateWithParam(Attack_2_Trigger, EnemyAISpeed.Normal, HitSpeedParam);

    public void ChaseAndHitAttack() => AnimateWithParam(Attack_3_Trigger, EnemyAISpeed.Normal, HitSpeedParam);

    public void PrepareAttack() => Animate(PrepareAttackTrigger);
}
