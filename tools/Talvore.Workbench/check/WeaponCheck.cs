/*
 * Builds the arms with all their equipment and passes the fists and then each item through Faults.
 * TriggersOf says which triggers a kind of item must have and EventsOf which events their clips
 * must raise. The trigger and the listeners that report starts and finishes belong to the arms'
 * controller, while the clip comes from the item's own animator, so Faults has to match the two by
 * name.
 */
using Talvore.Animation;
using Talvore.Player.Equipment;
using static Talvore.Animation.AnimationName;

namespace Talvore.Workbench;

/// <summary>What the arms' behaviours take for granted of each item's controllers, clips and events.</summary>
public sealed class WeaponCheck : IContentCheck
{
    /// <summary>Nothing waits for these to finish.</summary>
    private static readonly AnimationName[] Resting = [Gun_Idle, Gun_Hold, Melee_Idle, Heal_Hold, Unarmed_Idle, Unarmed_Run, Unarmed_Jump];

    public IEnumerable<string> FindFaults()
    {
        var rig = ArmsRig.Build(new SceneObject("Eye"));
        var fists = Faults(rig.Arms.Animator, rig.Arms.unarmedRuntimeAnimator, item: null).Select(fault => $"The fists: {fault}");
        return fists.Concat(rig.EquipmentManager.EquipmentKVP.Values.SelectMany(item =>
            Faults(item.Animator, item.ArmRuntimeAnimatorController, item).Select(fault => $"{item.SelfType}: {fault}")));
    }

    /// <summary>
    /// Whatever is not fists, melee or healing is held to the gun triggers. The two procedural
    /// reload clips are asked only of a single-shot gun that reloads that way.
    /// </summary>
    private static AnimationName[] TriggersOf(AbstractEquipment? item) => item switch
    {
        null => [Unarmed_Show, Unarmed_Hide, Unarmed_Idle, Unarmed_Run, Unarmed_Jump, Unarmed_LeftPunch, Unarmed_RightPunch],
        EquipmentMelee => [Melee_Equip, Melee_Unequip, Melee_Idle, Melee_Attack_1, Melee_Attack_2],
        EquipmentHeal => [Heal_Use, Heal_Hold],
        _ =>
        [
            Gun_Equip, Gun_Unequip, Gun_Idle, Gun_Hold, Gun_Fire, Gun_AimFire, Gun_DryFire, Gun_Reload, Gun_EmptyReload,
            .. item is EquipmentGunSingleShot { IsProceduralReload: true }
            ? [Gun_ReloadProcedural_2, Gun_ReloadProcedural_3] : Array.Empty<AnimationName>(),
        ],
    };

    /// <summary>
    /// The guard excludes three guns, whose firing clips then fall to the last arm and need no
    /// event.
    /// </summary>
    private static string[] EventsOf(AnimationName clip, EquipmentType? item) => clip switch
    {
        Unarmed_LeftPunch => [Cues.HitLeft, Cues.HitEnd],
        Unarmed_RightPunch or Melee_Attack_1 or Melee_Attack_2 => [Cues.HitRight, Cues.HitEnd],
        Gun_Fire or Gun_AimFire when item is not (EquipmentType.R870 or EquipmentType.Double or EquipmentType.HuntingRifle) => [Cues.Shoot],
        _ => [],
    };

    private static IEnumerable<string> Faults(Animator animator, AnimatorController arms, AbstractEquipment? item)
    {
        // A throwaway animator gives access to the behaviours of the arms' controller. Their keys
        // are compared with clip names below.
        var listeners = new Animator { Controller = arms }.Behaviours<AnimationEventListener>().ToDictionary(listener => listener.Key);
        var clips = animator.Controller.Clips.ToDictionary(clip => clip.Name);
        foreach (var trigger in TriggersOf(item))
        {
            if (!arms.HasTrigger($"{trigger}") || !clips.TryGetValue($"{trigger}", out var clip))
            {
                yield return $"it has no clip for the trigger '{trigger}'.";
                continue;
            }

            // Exactly one of the two must hold: a clip either rests or has a listener. Gun_Idle
            // with a listener is a fault, and so is Gun_Fire without one.
            if (listeners.ContainsKey(clip.Name) == Resting.Contains(trigger))
                yield return $"'{trigger}' is wrong about reporting its finish.";
            foreach (var missing in EventsOf(trigger, item?.SelfType).Except(clip.Events.Select(each => each.Name)))
                yield return $"its clip '{trigger}' has no event '{missing}'.";
            // Length times stop limit is when the listener takes the clip as finished. A clip of
            // 0.8 s with a limit of 0.9 ends at 0.72 s, so a reload duration of 0.7 s is a fault.
            if (trigger == Gun_ReloadProcedural_2 && item is EquipmentGunSingleShot gun
                && clip.Length * listeners[clip.Name].normalizedStopLimit >= gun.ProceduralReloadDuration)
                yield return "its next shell starts before the last is in.";
        }

        // The fists are exempt, as their animator is that of the arms.
        if (item is not null && animator.Behaviours<AnimationEventListener>().Any())
            yield return "only the arms may report starts and finishes.";
        foreach (var clip in clips.Values.Where(clip => !IsSound(clip))) yield return $"its clip '{clip.Name}' has a broken pose.";
    }

    private static bool IsSound(AnimationClip clip)
    {
        const int Samples = 30;
        var pose = new BonePose[clip.Skeleton.Count];
        return Enumerable.Range(0, Samples).All(sample =>
        {
            // The cast keeps this from being a whole-number division, which would give 0 for every
            // sample. The values run from 0 to 29/30, and each call refills the same pose buffer.
            clip.Sample((float)sample / Samples, pose);
            return pose.All(bone => bone.Position.IsFinite() && float.IsFinite(bone.Rotation.W));
        });
    }
}
