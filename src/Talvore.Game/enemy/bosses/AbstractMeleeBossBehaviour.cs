using Talvore.EnemyAI.State;

namespace Talvore.EnemyAI;

/// <summary>A boss that runs the player down and strikes with its hands, which it draws towards him as it does.</summary>
public abstract class AbstractMeleeBossBehaviour : AbstractBossBehaviour
{
    public abstract override BareHandedAnimator CommonAnimator { get; }

    /// <summary>Attacks again and again, and takes hits meanwhile, for as long as the visit lasts.</summary>
    /// <inheritdoc cref="AttackRound"/>
    public void StrikeWithHands(StateVisit visit, EnemyAISpeed advance, Action? onEscape = null)
    {
        visit.AtExit(() => BlendPoseOut(EffectorOffsetType.Effector_1));
        new AttackRound(this, visit, () => CommonAnimator.ChoseHit(PathAgent, advance), onEscape).Begin()
            .TakeHits(CommonAnimator.AnimateGetHit);
        BlendPoseIn(EffectorOffsetType.Effector_1);
    }

    /// <summary>Stops walking, chasing and turning.</summary>
    public void Halt()
    {
        PathAgent.Enabled = false;
        Chaser.ResetChase();
        PathAgent.CanMove = false;
        SmoothLookAt.StopLook();
    }

    public override void DieForGood()
    {
        base.DieForGood();
        CommonAnimator.AnimateDeadSimple();
    }
}
