/*
 * Gathers the rig, the item manager and the behaviours in one place and forwards their state as
 * read-only properties, so that callers need not know which behaviour owns a flag. Nothing is
 * cached here: each property asks its owner at the moment of reading. Setup needs the references
 * filled in, and PassOnCurrentEquipment carries the manager's held item on to the animator and the
 * moving parent.
 */
using Talvore.Player.Behaviour;

namespace Talvore.Player.Equipment;

/// <summary>The hub through which the player's states and behaviours reach the arms rig and one another.</summary>
public sealed class PlayerEquipmentAndBehaviourHolder : Component
{
    public required EquipmentManager EquipmentManager;
    public required Arms Arms;
    public required EquipmentAndArmsAnimator EquipmentAndArmsAnimator;
    public required EquipmentAndArmsParent EquipmentAndArmsParent;
    public required EquipUnequipBehaviour EquipUnequipBehaviour;
    public required JumpBehaviour JumpBehaviour;
    public required SitStandBehaviour SitStandBehaviour;
    public required IdleBehaviour IdleBehaviour;
    public required RunBehaviour RunBehaviour;
    public required HitBehaviour HitBehaviour;
    public required HurtBehaviour HurtBehaviour;
    public required AimBehaviour AimBehaviour;
    public required ReloadBehaviour ReloadBehaviour;
    public required HealBehaviour HealBehaviour;
    public required PlayerPoisonedBehaviour PoisonedBehaviour;

    public bool HasOnlyArms => EquipmentManager.IsNullEquipment;
    public bool IsEquipmentChangeInProcess => EquipUnequipBehaviour.IsEquipmentChangeInProcess;
    public int CurrentSelectedItemIndex => EquipUnequipBehaviour.CurrentSelectedItemIndex;
    public EquipmentType CurrentEquipmentType => EquipUnequipBehaviour.CurrentEquipmentType;
    public bool IsHitInProcess => HitBehaviour.IsHitInProcess;
    public bool IsActiveAnyHitLoop => HitBehaviour.IsActiveAnyHitLoop;
    public bool IsActiveAimHitLoop => HitBehaviour.IsActiveAimHitLoop;
    public bool IsActiveHitLoop => HitBehaviour.IsActiveHitLoop;
    public bool IsReloadInProcess => ReloadBehaviour.IsReloadInProcess;
    public bool IsRunActive => RunBehaviour.IsRunActive;
    public bool IsAimRequested => AimBehaviour.IsAimRequested;
    public bool IsAimActive => AimBehaviour.IsAimActive;
    public bool IsJumpActive => JumpBehaviour.IsJumpActive;
    public bool IsPlayerUnderPoison => PoisonedBehaviour.IsPlayerUnderPoison;

    /// <summary>The arms are in an item change, an attack or a reload, and their animation must be left alone.</summary>
    public bool IsBusy => IsEquipmentChangeInProcess || IsHitInProcess || IsReloadInProcess;

    public void Setup()
    {
        // EquipmentAndArmsParent has no rig until this call, and its TranslateToAim reads one. The
        // held item may still be null here, which stands for bare arms.
        PassOnCurrentEquipment();
        Arms.Setup();
        EquipmentManager.SetupEquipment();
        PoisonedBehaviour.Setup();
    }

    public void Enable() => SceneObject.SetActive(true);

    public void Disable() => SceneObject.SetActive(false);

    /// <summary>
    /// EquipmentAndArmsParent keeps the reference it is given, so after ActivateEquipment or
    /// EmptyCurrentEquipment it goes on using the former item's poses until this is called.
    /// </summary>
    internal void PassOnCurrentEquipment()
    {
        EquipmentAndArmsAnimator.Setup(Arms, EquipmentManager.CurrentEquipment);
        EquipmentAndArmsParent.Setup(Arms, EquipmentManager.CurrentEquipment);
    }
}
