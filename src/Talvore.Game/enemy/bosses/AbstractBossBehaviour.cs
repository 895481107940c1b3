using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>A boss: it dies once and for all, and bends its body into a pose as it attacks.</summary>
public abstract class AbstractBossBehaviour : AbstractWalkingEnemyAIBehaviour
{
    public required FullBodyIK FullBodyIK;
    public required IKEffectorOffsets IKEffectorOffsets;

    /// <summary>The first is for attacking.</summary>
    public required SerializableDictionary<EffectorOffsetType, IKEffectorOffsetPreset> EffectorOffsetsKVP;

    /// <summary>Records and announces the death, and leaves a body that neither hurts nor blocks.</summary>
    public virtual void DieForGood()
    {
        Log.Warning(ParentSceneObject.Name + " is dead");
        SingleUse.TryUse();
        Actions.TryInvokeOnDead();
        CollidersManager.DisableAllColliders();
        CharacterController.ChangeLayerToDeadEnemy();
        CharacterController.DisableBound();
    }

    public void BlendPoseIn(EffectorOffsetType pose) => FullBodyIK.WeightToOne(OnStart: () => SwitchIKOn(pose));

    public void BlendPoseOut(EffectorOffsetType pose, Action? then = null) =>
        FullBodyIK.WeightToZero(OnStart: () => SwitchIKOn(pose), OnComplete: SwitchIKOff + then);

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
