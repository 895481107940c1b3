/*
 * Hip and aimed requests meet in PlayHitInternal, which refuses them while the holder is busy,
 * sets up the recoil and picks a path by what is held. GeneralSingleHit plays the animation and
 * leaves the effect to its start handler, where a gun must spend a round before bullet, shake and
 * recoil follow. IsHitInProcess guards a single attack, while the two loop flags and their tokens
 * belong to continuous fire, kept apart so that hip and aimed loops can be stopped separately.
 */
using Talvore.DataAssets;
using Talvore.InputSystem;
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.Player.Behaviour;

/// <summary>Turns the fire input into attacks with whatever is held. An attack takes effect when its animation starts.</summary>
public sealed class HitBehaviour : Component
{
    [Inject] private PlayerEquipmentAndBehaviourHolder holder = null!;
    [Inject] private PlayerRecoilSystem recoilSystem = null!;
    [Inject] private PlayerInputSystem playerInputSystem = null!;
    [Inject] private PlayerFirstPersonController fpsController = null!;
    [Inject] private PlayerInfo playerInfo = null!;

    private readonly TaskSlot cancellationTokenHit = new();
    private readonly TaskSlot cancellationTokenAimHit = new();
    private readonly TaskSlot cancellationTokenHitInProcess = new();
    /// <summary>
    /// Grows by one with each attack, so that a start handler can tell whether its own attack is
    /// still the newest.
    /// </summary>
    private int latestAttack;

    /// <summary>One attack is under way, and new ones are refused.</summary>
    public bool IsHitInProcess { get; private set; }

    public bool IsActiveAimHitLoop { get; private set; }

    public bool IsActiveHitLoop { get; private set; }

    public bool IsActiveAnyHitLoop => IsActiveAimHitLoop || IsActiveHitLoop;

    private EquipmentManager Manager => holder.EquipmentManager;

    private EquipmentAndArmsAnimator Animator => holder.EquipmentAndArmsAnimator;

    public void PlayHit()
    {
        holder.IdleBehaviour.CancelDelayedIdle();
        PlayHitInternal(isAimHit: false);
    }

    public void PlayAimHit() => PlayHitInternal(isAimHit: true);

    /// <summary>
    /// Reads the buttons as they are at the call, which lets fire held through an equipment change
    /// go on without a new press.
    /// </summary>
    public void PlayHitIfPressedHitButton()
    {
        if (!playerInputSystem.ShootInputActionIsPressed()) return;
        if (playerInputSystem.AimInputActionIsPressed()) PlayAimHit();
        else PlayHit();
    }

    public void FinishHit()
    {
        if (!fpsController.IsAimModeActive) holder.IdleBehaviour.PlayDelayedIdleAnimation();
        CancelHitLoops();
        recoilSystem.ResetAfterMultiply();
    }

    public void CancelAllHitProcess()
    {
        CancelHitLoops();
        CancelHitInProcess();
    }

    public void CancelHitLoops()
    {
        CancelHitLoop();
        CancelAimHitLoop();
    }

    public void CancelHitLoop()
    {
        IsActiveHitLoop = false;
        cancellationTokenHit.Stop();
    }

    public void CancelAimHitLoop()
    {
        IsActiveAimHitLoop = false;
        cancellationTokenAimHit.Stop();
    }

    /// <summary>
    /// Lowers the flag and also stops the timed release, which could otherwise end a later attack
    /// too early.
    /// </summary>
    public void CancelHitInProcess()
    {
        IsHitInProcess = false;
        cancellationTokenHitInProcess.Stop();
    }

    public void TryChangeFireRate()
    {
        if (!Manager.TryGetAutomaticGunEquipment(out var gun)) return;
        gun.IsFireRateEnabled = !gun.IsFireRateEnabled;
        gun.Audio.PlayChangeFireRateAudio();
    }

    private void PlayHitInternal(bool isAimHit)
    {
        // A shot may break off a round-by-round reload as long as the gun has something to fire.
        // This stands before the busy test so that the test sees the state after the cancel.
        if (holder.IsReloadInProcess && Manager.IsProceduralReloadThisSingleShotGunEquipment() && !Manager.NeedFullReloadCurrentGun())
            holder.ReloadBehaviour.CancelReload();
        // The && binds first: being busy refuses in every case, running only where UseRunSetup is
        // on.
        if (holder.IsBusy || PlayerEquipmentAndArmsSettings.ImmutableValue.UseRunSetup && holder.IsRunActive) return;

        recoilSystem.SetupRecoil(Manager.TryGetRecoilPreset(out var recoil) ? recoil : holder.Arms.Recoil);
        // The empty gun is tested before the kinds of gun, so no firing path starts without a
        // round.
        if (Manager.NeedFullReloadCurrentGun()) PullTriggerOnEmpty();
        else if (Manager.TryGetAutomaticGunEquipment(out var automatic)) FireAutomatic(automatic, isAimHit);
        else if (Manager.TryGetSingleShotGunEquipment(out var gun))
            GeneralSingleHit(isAimHit, () => ProcessSingleShotGunHit(isAimHit, gun));
        else if (Manager.IsNullEquipment || Manager.IsMeleeEquipment())
            GeneralSingleHit(isAimHit, () => Kick(isAimHit, isSingleShot: true));
    }

    private void FireAutomatic(EquipmentGunAutomatic gun, bool isAimHit)
    {
        // Restarted for a single shot too, which ends an earlier loop of the same kind.
        var token = (isAimHit ? cancellationTokenAimHit : cancellationTokenHit).Restart();
        if (!gun.IsFireRateEnabled)
        {
            GeneralSingleHit(isAimHit, () => ProcessAutomaticGunHit(isAimHit, isSingleShot: true, gun));
            return;
        }

        if (isAimHit) IsActiveAimHitLoop = true;
        else IsActiveHitLoop = true;
        FireContinuously(gun, isAimHit, token).Run();
    }

    private async FrameTask FireContinuously(EquipmentGunAutomatic gun, bool isAimHit, CancellationToken token)
    {
        Action shot = () => ProcessAutomaticGunHit(isAimHit, isSingleShot: false, gun);
        while (!Manager.NeedFullReloadCurrentGun())
        {
            GeneralSingleHit(isAimHit, shot);
            // FireRate is the pause between shots in seconds, so a smaller value fires faster: 0.1
            // gives about ten shots a second.
            await Wait.Seconds(gun.FireRate, token);

            // Another item may have been swapped in without the loop being told; the loop is still the latest, or the wait would have thrown.
            if (Manager.CurrentEquipment == gun) continue;
            // Lowers the flag of this loop only; the token it stops is its own, and the loop
            // returns straight after.
            if (isAimHit) CancelAimHitLoop();
            else CancelHitLoop();
            return;
        }
        // Reached when the gun runs empty during the loop, so holding the trigger leads on to a
        // reload or a dry click.
        PullTriggerOnEmpty();
    }

    private void GeneralSingleHit(bool isAimHit, Action OnAnimationStart)
    {
        IsHitInProcess = true;
        if (isAimHit) Animator.AnimateAimHit();
        else Animator.AnimateHit();

        // An attack whose trigger was replaced before it could play must not go off at the start of some later animation.
        var (attack, trigger) = (++latestAttack, holder.Arms.CurrentAnimationTriggerName);
        Animator.OnThisAnimationStart(() =>
        {
            // If attack 8 replaces attack 7 before it plays, the handler of 7 sees 8 as the latest
            // and does nothing. If a reload replaces it, the number still fits but the trigger
            // name does not.
            if (attack == latestAttack && trigger == holder.Arms.CurrentAnimationTriggerName) OnAnimationStart();
        });

        // Three ways to let the next attack in: an automatic gun is free at once, as its loop
        // keeps the pace by FireRate; a single-shot gun with a set duration is free after that
        // time, whatever its animation does; anything else waits for the animation's finish.
        if (Manager.IsCurrentGunAutomatic()) Release();
        else if (Manager.CurrentEquipment is EquipmentGunSingleShot { HasNextFireDuration: true } gun)
            ReleaseAfter(gun.NextFireAccessDuration).Run();
        else Animator.OnThisAnimationFinish(Release);
    }

    private void Release() => IsHitInProcess = false;

    private async FrameTask ReleaseAfter(float seconds)
    {
        // The wait has its own token, so CancelHitInProcess can stop it before it lowers the flag
        // of a newer attack.
        await Wait.Seconds(seconds, cancellationTokenHitInProcess.Restart());
        Release();
    }

    private void ProcessAutomaticGunHit(bool isAimHit, bool isSingleShot, EquipmentGunAutomatic gun)
    {
        if (TrySpendRound(gun, isAimHit, isSingleShot)) gun.ThrowBullet.ThrowSingle();
    }

    private void ProcessSingleShotGunHit(bool isAimHit, EquipmentGunSingleShot gun)
    {
        // A refused round means no bullet and no sound, though the animation has already begun.
        if (!TrySpendRound(gun, isAimHit, isSingleShot: true)) return;
        var isShotgun = gun.SelfType is EquipmentType.R870 or EquipmentType.Double;
        if (isShotgun) gun.ThrowBullet.ThrowShotGun(isAimHit);
        else gun.ThrowBullet.ThrowSingle();

        // The handguns' shots are sounded by their clips.
        if (isShotgun || gun.SelfType is EquipmentType.HuntingRifle) gun.Audio.PlayShootAudio();
    }

    private bool TrySpendRound(EquipmentGun gun, bool isAimHit, bool isSingleShot)
    {
        // Covers both a gun without a behaviour, which gives null, and a shot that was refused.
        if (Manager.TryGetGunBehaviour(gun)?.TryShoot() is not true) return false;
        // Told only after a round is spent, so dry clicks and melee attacks do not reach the
        // subscribers.
        playerInfo.InvokeOnPlayerShoot();
        Kick(isAimHit, isSingleShot);
        return true;
    }

    private void Kick(bool isAimHit, bool isSingleShot)
    {
        CameraShakeEffect(isAimHit);
        recoilSystem.Raise(isSingleShot, isAimHit);
    }

    private void CameraShakeEffect(bool isAimHit)
    {
        // Bare hands have no equipment to supply the shake, so the arms' own shaker stands in.
        if (Manager.IsNullEquipment) holder.Arms.Shaker.GenerateImpulseBy(isAimHit);
        else Manager.GenerateHitShake(isAimHit);
    }

    private void PullTriggerOnEmpty()
    {
        // Both callers have just seen NeedFullReloadCurrentGun return true, and the non-null mark
        // on CurrentGun leans on that.
        if (Manager.CurrentGun!.HasNoBulletsAndNoMagazines()) GunDryHit();
        else AutoReload();
    }

    private void GunDryHit()
    {
        // A dry click blocks new attacks until its animation ends, so a held or repeated trigger
        // does not restart it.
        IsHitInProcess = true;
        Animator.AnimateGunDryHit();
        Animator.OnThisAnimationFinish(Release);
        recoilSystem.RaisePitchDry();
    }

    private void AutoReload() => holder.ReloadBehaviour.PlayReload();
}
