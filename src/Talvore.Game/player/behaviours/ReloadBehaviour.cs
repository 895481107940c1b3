/*
 * Runs one reload at a time, from the wait for the current hit to the refill. PlayReload checks
 * the gun and starts Reload, which takes the whole-magazine or the shell-by-shell route, and both
 * hand Finish to the animator as the closing callback. The token tells a callback whether its own
 * reload was cancelled, while IsReloadInProcess refuses a second request.
 */
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.Player.Behaviour;

/// <summary>Refills the held gun, by the magazine or shell by shell.</summary>
public sealed class ReloadBehaviour : Component
{
    [Inject] private PlayerEquipmentAndBehaviourHolder holder = null!;

    private readonly TaskSlot cancellationTokenReload = new();

    public bool IsReloadInProcess { get; private set; }

    private EquipmentManager Manager => holder.EquipmentManager;

    private EquipmentAndArmsAnimator Animator => holder.EquipmentAndArmsAnimator;

    public void PlayReload()
    {
        if (holder.IsEquipmentChangeInProcess || IsReloadInProcess) return;
        if (Manager.IsAllGunEquipment() && Manager.CheckIfCanBeReloadedCurrentGun()) Reload(cancellationTokenReload.Restart()).Run();
    }

    public void CancelReload()
    {
        Animator.CloseProceduralReloadAccess();
        Animator.CancelProceduralReload();
        // Must be lowered here, since Finish leaves the flag alone for a cancelled token and a
        // reload cancelled during its wait does not reach Finish.
        IsReloadInProcess = false;
        cancellationTokenReload.Stop();
    }

    public void OnReloadFinish() => holder.HitBehaviour.PlayHitIfPressedHitButton();

    private async FrameTask Reload(CancellationToken token)
    {
        // Raised before the wait, so that another press during the last hit does not start a
        // second reload.
        IsReloadInProcess = true;
        holder.IdleBehaviour.CancelDelayedIdle();
        holder.HitBehaviour.CancelHitLoops();
        await Wait.Until(() => !holder.IsHitInProcess, token);
        if (Manager.IsProceduralReloadThisSingleShotGunEquipment()) ReloadShellByShell(token);
        else ReloadWholeMagazine(token);
    }

    private void ReloadWholeMagazine(CancellationToken token)
    {
        if (Manager.NeedFullReloadCurrentGun()) Animator.AnimateEmptyReload();
        else Animator.AnimateReload();
        Animator.OnThisAnimationFinish(() =>
        {
            // The callback can come after a cancel; the gun then gets no bullets, but Finish still
            // has to decide about the flag.
            if (!token.IsCancellationRequested) Manager.ReloadCurrentGun();
            Finish(token);
        });
    }

    private void ReloadShellByShell(CancellationToken token)
    {
        Animator.OpenProceduralReloadAccess();
        if (!Manager.TryGetSingleShotGunProceduralReloadDuration(out var duration))
            Log.Warning("Current gun doesn't have proceduralReloadDuration");

        var isRifle = Manager.IsCurrentEquipmentOfType(EquipmentType.HuntingRifle);
        var isPumpGun = Manager.IsCurrentEquipmentOfType(EquipmentType.R870);
        // An empty rifle or pump gun with too few bullets for its empty reload is filled by the
        // ordinary single-shell route instead.
        var isTooShort = (isRifle || isPumpGun) && Manager.CurrentGun!.ThereIsNeedForEmptyReloadButNotEnoughBullets();
        var startWithEmptyReload = Manager.NeedFullReloadCurrentGun() && !isTooShort;

        // The rifle's empty reload is a whole clip of five; the pump gun's is only the first shell.
        if (startWithEmptyReload && isRifle) ReloadWholeMagazine(token);
        else Animator.AnimateReloadProcedural(
            startWithEmptyReload, Manager.GetSingleReloadRequestCount(), duration, Manager.ReloadSingleBulletCurrentGun, () =>
                Finish(token));
    }

    /// <summary>A cancelled reload has lowered the flag already, and by now the flag may belong to a newer one.</summary>
    private void Finish(CancellationToken token)
    {
        // A cancelled reload with no newer one running still goes on to the hit check, so a held
        // hit button is answered.
        if (!token.IsCancellationRequested) IsReloadInProcess = false;
        else if (IsReloadInProcess) return;
        OnReloadFinish();
    }
}
