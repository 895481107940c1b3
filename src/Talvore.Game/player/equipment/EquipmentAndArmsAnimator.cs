/*
 * Turns an action such as equip, hit or reload into the clip that fits the held item, and plays it
 * on the arms and on the item together. Setup must supply the arms before anything is animated; a
 * null item means bare hands. Callers time their work by handing over an action, which is hung on
 * the listener's start or finish event as a handler that removes itself. The shell-by-shell reload
 * chains such handlers with a cancellable wait.
 */
using Talvore.Animation;
using Talvore.Tools;
using static Talvore.Animation.AnimationName;

namespace Talvore.Player.Equipment;

/// <summary>The animations of the arms rig, chosen by what is held, and the means to time things on their starts and finishes.</summary>
public sealed class EquipmentAndArmsAnimator : Component
{
    /// <summary>
    /// Holds the one-time handlers that have not run yet. Being in this set is what entitles a
    /// handler to run its action.
    /// </summary>
    private readonly HashSet<Action> pendingHandlers = [];
    private AbstractEquipment? currentEquipment;
    private Arms arms = null!;
    /// <summary>
    /// Read at one moment only, when the opening clip of a shell-by-shell reload finishes. If it is
    /// false then, no shell clip follows and OnFinish is not queued; closing it later does not stop
    /// shells already under way.
    /// </summary>
    private bool proceduralReloadAccess;
    private bool isRightAttack = true;
    private int attackCount;
    private readonly TaskSlot cancellationTokenProceduralReload = new();

    public bool HasOnlyArms => currentEquipment is null;

    public void Setup(Arms newArms, AbstractEquipment? equipment)
    {
        UpdateArms(newArms);
        UpdateCurrentEquipment(equipment);
    }

    public void UpdateArms(Arms newArms) => arms = newArms;

    public void UpdateCurrentEquipment(AbstractEquipment? equipment) => currentEquipment = equipment;

    public void AnimateEquip() => AnimateWithFilter(Unarmed_Show, Gun_Equip, Melee_Equip);

    public void AnimateUnequip() => AnimateWithFilter(Unarmed_Hide, Gun_Unequip, Melee_Unequip);

    public void AnimateIdle() => AnimateWithFilter(Unarmed_Idle, Gun_Idle, Melee_Idle);

    public void AnimateAimIdle() => AnimateWithFilter(Unarmed_Idle, Gun_Hold, Melee_Idle);

    /// <summary>
    /// Bare arms get no clip from this, and AnimateRunArms gives none to an item, so a caller that
    /// wants both cases covered needs both calls.
    /// </summary>
    public void AnimateRunGunAndMelee() => AnimateWithFilter(onGun: Gun_Idle, onMelee: Melee_Idle);

    public void AnimateRunArms() => AnimateWithFilter(onArms: Unarmed_Run);

    public void AnimateHit() => AnimateAttack(Gun_Fire);

    public void AnimateAimHit() => AnimateAttack(Gun_AimFire);

    public void AnimateGunDryHit() => AnimateWithFilter(onGun: Gun_DryFire);

    public void AnimateReload() => AnimateWithFilter(onGun: Gun_Reload);

    public void AnimateEmptyReload() => AnimateWithFilter(onGun: Gun_EmptyReload);

    public void AnimateProceduralReload_2() => AnimateWithFilter(onGun: Gun_ReloadProcedural_2);

    public void AnimateProceduralReload_3() => AnimateWithFilter(onGun: Gun_ReloadProcedural_3);

    /// <summary>
    /// Goes to the arms alone, whatever is held, so the item gets no trigger.
    /// </summary>
    public void AnimateArmsJump() => arms.PlayAnimation(Unarmed_Jump);

    /// <summary>
    /// Skips the choice by BaseType, so the trigger reaches the arms and any held item of whatever
    /// kind.
    /// </summary>
    public void AnimateUseHeal() => Play(Heal_Use);

    public void AnimateHoldHeal() => Play(Heal_Hold);

    /// <summary>Runs the action once, when the next state that reports its start is entered.</summary>
    public void OnThisAnimationStart(Action? OnStart) => AnimationEventListener.OnAnimationStarted += Once(OnStart);

    /// <summary>Runs the action once, when the next state that reports its finish has played.</summary>
    public void OnThisAnimationFinish(Action? OnFinish) => AnimationEventListener.OnAnimationFinished += Once(OnFinish);

    /// <summary>What an earlier life was still waiting for must not happen in a new one.</summary>
    public void ForgetPendingHandlers()
    {
        // The loop runs over a copy because Forget takes each handler out of the set.
        foreach (var handler in pendingHandlers.ToArray()) Forget(handler);
    }

    public void OpenProceduralReloadAccess() => proceduralReloadAccess = true;

    public void CloseProceduralReloadAccess() => proceduralReloadAccess = false;

    public void CancelProceduralReload() => cancellationTokenProceduralReload.Stop();

    /// <summary>
    /// A shell-by-shell reload: an opening, a clip for each shell and a closing. An empty gun may get its first shell before all that.
    /// </summary>
    public void AnimateReloadProcedural(bool isEmptyReload, int count, float nextReloadDuration, Action OnBulletInsert, Action OnFinish)
    {
        var token = cancellationTokenProceduralReload.Restart();
        // Shells still to come. With a count of 3, a loaded gun plays three shell clips; an empty
        // one gets its first shell from the empty-reload clip, which leaves 2 for the loop.
        var countToReload = count;
        if (!isEmptyReload)
        {
            Open();
            return;
        }

        AnimateEmptyReload();
        OnThisAnimationFinish(() =>
        {
            // This shell counts even if the reload was cancelled during the clip; the token holds
            // back only what would follow.
            OnBulletInsert();
            countToReload--;
            if (!token.IsCancellationRequested) Open();
        });

        void Open()
        {
            AnimateReload();
            OnThisAnimationFinish(() =>
            {
                if (proceduralReloadAccess && !token.IsCancellationRequested) InsertShells().Run();
            });
        }

        async FrameTask InsertShells()
        {
            try
            {
                do
                {
                    AnimateProceduralReload_2();
                    OnThisAnimationFinish(OnBulletInsert);
                    // The wait, not the finish event, sets the pace from one shell clip to the
                    // next. Cancelling ends it early and leads straight to the finally block.
                    await Wait.Seconds(nextReloadDuration, token);
                }
                while (--countToReload > 0);
            }
            finally
            {
                // A shot or a put-away that has cut the reload short keeps the arms.
                if (arms.CurrentAnimationTriggerName == Gun_ReloadProcedural_2) AnimateProceduralReload_3();
                // Reached after the last shell and after a cancelled wait alike. OnFinish then
                // runs at the next reported finish, which is meant to be that of the closing clip
                // if one was started.
                OnThisAnimationFinish(OnFinish);
            }
        }
    }

    /// <summary>
    /// The events belong to the listener, not to this component, so handlers left on them would
    /// still be called after it is gone.
    /// </summary>
    protected override void WhenDestroyed() => ForgetPendingHandlers();

    private Action Once(Action? action)
    {
        // The lambda has to name itself to be removed, so the variable is declared first and
        // assigned afterwards.
        Action handler = null!;
        handler = () =>
        {
            // Forget comes before the action, so an action that queues a new handler or plays a
            // clip cannot set this one off again. A handler dropped while the event is being
            // raised may still be called, but Forget then returns false and the action is skipped.
            if (Forget(handler)) action?.Invoke();
        };
        pendingHandlers.Add(handler);
        return handler;
    }

    private bool Forget(Action handler)
    {
        // It is not recorded which event the handler is on, so it is taken off both; removing a
        // delegate that is not there does nothing.
        AnimationEventListener.OnAnimationStarted -= handler;
        AnimationEventListener.OnAnimationFinished -= handler;
        return pendingHandlers.Remove(handler);
    }

    private void AnimateAttack(AnimationName onGun)
    {
        AnimateWithFilter(isRightAttack ? Unarmed_RightPunch : Unarmed_LeftPunch, onGun, isRightAttack ? Melee_Attack_1 : Melee_Attack_2);
        // Only punches and melee strokes change sides, so firing a gun leaves both the side and
        // the count as they were.
        if (currentEquipment is not (null or { BaseType: EquipmentBaseType.Melee })) return;

        // The side changes after one attack or two.
        if (++attackCount >= Dice.Shared.Range(1, 3)) (attackCount, isRightAttack) = (0, !isRightAttack);
    }

    private void AnimateWithFilter(AnimationName onArms = None, AnimationName onGun = None, AnimationName onMelee = None)
    {
        // With nothing held the lookup yields null, which selects the clip for bare arms. A kind
        // not listed, or a clip the caller left out, gives None, and the current animation goes
        // on.
        var chosen = currentEquipment?.BaseType switch
        {
            null => onArms,
            EquipmentBaseType.GunSingleShot or EquipmentBaseType.GunAutomatic => onGun,
            EquipmentBaseType.Melee => onMelee,
            _ => None,
        };
        if (chosen != None) Play(chosen);
    }

    private void Play(AnimationName animationName)
    {
        currentEquipment?.PlayAnimation(animationName);
        arms.PlayAnimation(animationName);
    }
}
