/*
 * Draws blood splashes from two object pools that belong to this enemy, and drives the dissolve
 * value of its materials. The first call of TryPlayBloodEffect makes the pools, and WhenDestroyed
 * removes them only if that happened. The public dissolve methods choose an end value and a time,
 * then meet in DissolveTo, which replaces a dissolve under way.
 */
using Talvore.ExtensionMethod;
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>Blood where a hit lands, and the dissolving of the whole model.</summary>
public sealed class EnemyAIEffects : Component
{
    public const string Dissolve = "_Dissolve";
    /// <summary>
    /// Separate from DissolveTime, so tuning that field leaves the death dissolve at 2 seconds.
    /// </summary>
    public const float DissolveTimeDead = 2;

    public required Renderer[] modelRenderers;

    /// <summary>Each makes an object with a <see cref="ParticleEffect"/>.</summary>
    public required Template bloodEffectBlast, bloodEffectSmall;

    public required Transform effectsParent;
    public int poolSizeBloodEffectBlast = 32;
    public int poolSizeBloodEffectSmall = 64;
    public float DissolveTime = 2;
    public float FastDissolveTime = 1;
    public float toResetDissolveValue;
    public bool hasCustomMaterialPropName;
    public string materialPropName = "";

    private string poolNameBlast = "", poolNameSmall = "";
    private bool hasSetupDone;

    public void TryPlayBloodEffect(Collision contact, EquipmentType weapon)
    {
        if (!hasSetupDone)
        {
            hasSetupDone = true;
            poolNameBlast = MakePool(bloodEffectBlast, poolSizeBloodEffectBlast);
            poolNameSmall = MakePool(bloodEffectSmall, poolSizeBloodEffectSmall);
        }

        // These two draw no blood, yet a first call with them has already made the pools.
        if (weapon is EquipmentType.CombatKnife or EquipmentType.Heal) return;
        var pool = weapon is EquipmentType.None or EquipmentType.R870 or EquipmentType.Double ? poolNameSmall : poolNameBlast;
        if (ObjectPool.GetObjectFromPool(pool, contact.Point, Rotations.Facing(-contact.Normal)) is not { } splash) return;
        this.OnceCallParticleEffectAfterDisableObject(splash.Get<ParticleEffect>());
    }

    public void FullDissolveEffect(Action? OnComplete = null, bool isForce = false) => DissolveFull(OnComplete, isForce ? 0 : DissolveTime);

    public void FullDissolveEffectDead(Action? OnComplete = null) => DissolveFull(OnComplete, DissolveTimeDead);

    public void FastFullDissolveEffect(Action? OnComplete = null) => DissolveFull(OnComplete, FastDissolveTime);

    public void ResetDissolveEffect(Action? OnComplete = null, bool isForce = false) =>
        DissolveTo(toResetDissolveValue, isForce ? 0 : DissolveTime, OnComplete);

    public void EnableModelRenderers() => Array.ForEach(modelRenderers, renderer => renderer.Enabled = true);

    public void DisableModelRenderers() => Array.ForEach(modelRenderers, renderer => renderer.Enabled = false);

    /// <summary>Nobody else knows the names of these pools, so they would otherwise pile up from level to level.</summary>
    protected override void WhenDestroyed()
    {
        if (!hasSetupDone) return;
        ObjectPool.TryClearAndDestroyPool(poolNameBlast);
        ObjectPool.TryClearAndDestroyPool(poolNameSmall);
    }

    private string MakePool(Template splash, int size)
    {
        // A fresh key for each pool keeps enemies from sharing one, since a pool is asked for by
        // name alone. The key must have at least 32 characters for the slice.
        var name = OneTimeKeys.Fresh()[^32..];
        ObjectPool.InitializeObjectPoolOnDemand(name, splash, effectsParent, size);
        return name;
    }

    private void DissolveFull(Action? onComplete, float time) => DissolveTo(1, time, onComplete);

    private void DissolveTo(float end, float time, Action? onComplete)
    {
        var property = hasCustomMaterialPropName ? materialPropName : Dissolve;
        // Two tweens on the same property would pull it to different ends, so the older ones go
        // first.
        Tween.KillAll(this);
        foreach (var material in modelRenderers.SelectMany(renderer => renderer.Materials))
        {
            // Zero time sets the value at once. Otherwise the tween reads the present value as its
            // start, so a reset begun at 0.4 runs back from 0.4.
            if (time <= 0) material.SetFloat(property, end);
            else Tweens.To(this, () => material.GetFloat(property), value => material.SetFloat(property, value), end, time);
        }

        // A wait of the same length marks the end instead of the tweens, so the callback comes
        // once rather than once per material.
        if (onComplete is not null) CallAfter(time, onComplete).RunFor(this);
    }

    private static async FrameTask CallAfter(float seconds, Action callback)
    {
        await Wait.Seconds(seconds);
        callback();
    }
}
