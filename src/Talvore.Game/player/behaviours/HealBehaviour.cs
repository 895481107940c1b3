/*
 * TryHeal checks the need and the stock, then has EquipUnequipBehaviour fetch a syringe. Its
 * callback starts PlayHeal, and the finish of that animation leads to CompleteHeal. IsHealActive
 * covers only the injection, not the fetching.
 */
using Talvore.DataAssets;
using Talvore.Player.Equipment;
using Talvore.UI;

namespace Talvore.Player.Behaviour;

/// <summary>Uses a syringe. It is spent, and takes effect, only when the injection has played to its end.</summary>
public sealed class HealBehaviour : Component
{
    [Inject] private PlayerEquipmentAndBehaviourHolder holder = null!;
    [Inject] private PlayerScreenEffects screenEffects = null!;
    [Inject] private HealScreen healScreen = null!;

    public bool IsHealActive { get; private set; }

    private static PlayerHealthSettings Health => PlayerHealthSettings.ImmutableValue;

    private EquipmentAndArmsAnimator Animator => holder.EquipmentAndArmsAnimator;

    public void TryHeal()
    {
        if (!Health.IsHealNeed()) return;
        // The pattern covers both a missing heal entry and one with no syringes left.
        if (PlayerEquipmentAndArmsSettings.ImmutableValue.TryGetHeal() is not { } syringes || !syringes.IsAnyHeal())
        {
            Log.Warning("There is no heal to use");
            return;
        }

        holder.EquipUnequipBehaviour.ChangeToHeal(() => PlayHeal(healScreen.PlayOnce, () => CompleteHeal(syringes)));
    }

    public void PlayHeal(Action? OnStart, Action? OnComplete)
    {
        IsHealActive = true;
        holder.IdleBehaviour.CancelDelayedIdle();
        holder.EquipmentAndArmsParent.ResetAfterRun();
        Animator.AnimateUseHeal();
        Animator.OnThisAnimationStart(OnStart);
        Animator.OnThisAnimationFinish(() =>
        {
            // CancelHeal lowers the flag but leaves this handler registered, so a cancelled
            // injection ends here without spending or healing anything.
            if (!IsHealActive) return;
            IsHealActive = false;
            OnComplete?.Invoke();
        });
    }

    public void CancelHeal()
    {
        IsHealActive = false;
        Animator.AnimateHoldHeal();
    }

    private void CompleteHeal(Heal syringes)
    {
        syringes.TryUseHeal();
        Health.IncreaseHealthBy(Heal.HealMedicalValue);
        if (holder.IsPlayerUnderPoison) holder.PoisonedBehaviour.Disable();
        // Ends the change that ChangeToHeal opened; without it IsEquipmentChangeInProcess would
        // stay up and whatever waits on it would hang.
        holder.EquipUnequipBehaviour.ReturnToCurrentEquipment();
        screenEffects.FullHPEffect();
    }
}
