/*
 * Applies one collected pickup to the player's saved equipment. CollectInteractableObject picks a
 * case by InteractableType: ammunition goes through GunOf to the Gun record of a fixed weapon, a
 * syringe goes to the Heal record, and a weapon pickup goes through UnlockAndDraw. The records
 * save themselves, so nothing has to be stored here afterwards.
 */
using Talvore.DataAssets;
using Talvore.Interactable;
using Talvore.Player.Equipment;

namespace Talvore.Player;

/// <summary>Turns a pickup into ammunition, a syringe or a new gun.</summary>
public sealed class PlayerInteractionSorter : Component
{
    [Inject] private EquipmentManager equipmentManager = null!;
    [Inject] private PlayerEquipmentAndBehaviourHolder holder = null!;

    private static PlayerEquipmentAndArmsSettings Settings => PlayerEquipmentAndArmsSettings.ImmutableValue;

    public void CollectInteractableObject(InteractableObject pickup)
    {
        // A type without a case changes nothing and raises no error.
        switch (pickup.InteractableType)
        {
            // With no heal record in the table, the pickup adds nothing.
            case InteractableType.Heal: Settings.TryGetHeal()?.TakeNewHeal(); break;

            case InteractableType.AKM_Magazine: GunOf(EquipmentType.AKM).AddSingleMagazine(); break;
            case InteractableType.M1911_Magazine: GunOf(EquipmentType.M1911).AddSingleMagazine(); break;
            case InteractableType.HuntingRifle_Magazine: GunOf(EquipmentType.HuntingRifle).AddSingleMagazine(); break;

            case InteractableType.AKM_BulletsPack: GunOf(EquipmentType.AKM).AddBulletsPack(); break;
            case InteractableType.M1911_BulletsPack: GunOf(EquipmentType.M1911).AddBulletsPack(); break;
            case InteractableType.HuntingRifle_BulletsPack: GunOf(EquipmentType.HuntingRifle).AddBulletsPack(); break;
            case InteractableType.Revolver_BulletsPack: GunOf(EquipmentType.Revolver).AddBulletsPack(); break;
            // One pack serves two guns: each call adds that gun's own bulletsPackCount of
            // magazines, filled to its own magazineCapacity.
            case InteractableType.R870_BulletsPack:
                GunOf(EquipmentType.R870).AddBulletsPack();
                GunOf(EquipmentType.Double).AddBulletsPack();
                break;

            case InteractableType.M1911_Pickup: UnlockAndDraw(EquipmentType.M1911); break;
            case InteractableType.Revolver_Pickup: UnlockAndDraw(EquipmentType.Revolver); break;
            case InteractableType.AKM_Pickup: UnlockAndDraw(EquipmentType.AKM); break;
            case InteractableType.R870_Pickup: UnlockAndDraw(EquipmentType.R870); break;
            case InteractableType.HuntingRifle_Pickup: UnlockAndDraw(EquipmentType.HuntingRifle); break;
            case InteractableType.Double_Pickup: UnlockAndDraw(EquipmentType.Double); break;
        }
    }

    /// <summary>
    /// Throws when no gun behaviour is found for the type, so a wrongly set up weapon shows at the
    /// first ammunition pickup.
    /// </summary>
    private Gun GunOf(EquipmentType type) =>
        equipmentManager.TryGetGunBehaviour(equipmentManager.GetEquipment(type)) ?? throw new ContentException($"{type} is no gun.");

    private void UnlockAndDraw(EquipmentType type)
    {
        // The unlock is saved before the switch is requested, so a check of IsUnlockedOrDefault
        // during the switch already passes.
        Settings.UnlockEquipment(type);
        holder.EquipUnequipBehaviour.TryChangeEquipmentTo(type);
    }
}
