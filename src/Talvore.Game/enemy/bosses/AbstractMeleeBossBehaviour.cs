using Talvore.EnemyAI.State;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>A boss that runs the player down and strikes with its hands, which it draws towards him as it does.</summary>
public abstract class AbstractMeleeBossBehaviour : AbstractWalkingEnemyAIBehaviour
{
    public required FullBodyIK FullBodyIK;
    public required IKEffectorOffsets IKEffectorOffsets;

    /// <summary>The first is for attacking.</summary>
    public required SerializableDictionary<EffectorOffsetType, IKEffectorOffsetPreset> EffectorOffsetsKVP;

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

    /// <summary>Records and announces the death, and leaves a body that neither hurts nor blocks.</summary>
    public void DieForGood()
    {
        Log.Warning(ParentSceneObject.Name + " is dead");
        SingleUse.TryUse();
        Actions.TryInvokeOnDead();
        CollidersManager.DisableAllColliders();
        CharacterController.ChangeLayerToDeadEnemy();
        CharacterController.DisableBound();
        CommonAnimator.AnimateDeadSimple();
    }

    public void BlendPoseIn(EffectorOffsetType pose) => FullBodyIK.WeightToOne(OnStart: () => SwitchIKOn(pose));
    public void BlendPoseOut(EffectorOffsetType pose) => FullBodyIK.WeightToZero(OnStart: () => SwitchIKOn(pose), OnComplete: SwitchIKOff);

    protected void SwitchIKOff()
    {
        IKEffectorOffsets.Deactivate();
        FullBodyIK.Deactivate();
    }

    private void SwitchIKOn(EffectorOffsetType pose)
    {
        IKEffectorOffsets.Activate();
        IKEffectorOffsets.SwapPreset(EffectorOffsetsKVP[pose]);
        FullBodyIK.Activate();
    }
}
