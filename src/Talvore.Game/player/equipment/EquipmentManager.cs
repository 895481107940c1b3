/*
 * Keeps the items in a dictionary by type and holds the current one, whose class or base type
 * answers the questions about it. SetupEquipment comes first, as it prepares the items and loads
 * the magazines; ActivateEquipment then picks an item and EmptyCurrentEquipment drops it. The item
 * is the object in the player's hands, while its ammunition is a Gun in the settings, found by the
 * item's type, and the reload calls go to that Gun. With bare arms, questions about the held item
 * give false, null or -1, and reloads and shakes do nothing.
 */
using System.Diagnostics.CodeAnalysis;
using Talvore.DataAssets;
using Talvore.Tools;

namespace Talvore.Player.Equipment;

/// <summary>Owns the items under the arms rig, knows which one is held, and answers questions about it.</summary>
public sealed class EquipmentManager : Component
{
    public required SerializableDictionary<EquipmentType, AbstractEquipment> equipmentKVP;

    public IReadOnlyDictionary<EquipmentType, AbstractEquipment> EquipmentKVP => equipmentKVP.dictionary;

    /// <summary>None means bare arms.</summary>
    public AbstractEquipment? CurrentEquipment { get; private set; }

    public bool IsNullEquipment => CurrentEquipment is null;

    /// <summary>The ammunition of the held item, if that is a gun.</summary>
    public Gun? CurrentGun => CurrentEquipment is EquipmentGun gun ? TryGetGunBehaviour(gun) : null;

    private static PlayerEquipmentAndArmsSettings Settings => PlayerEquipmentAndArmsSettings.ImmutableValue;

    public void SetupEquipment()
    {
        foreach (var item in EquipmentKVP.Values) item.Setup();
        // Guns that share magazines have to notice each other's reloads, so a reload of one
        // refreshes the lists of its whole group. Each run adds another handler to OnReload, so
        // one run is enough.
        foreach (var gun in Settings.Guns)
        {
            gun.LoadMagazinesList();
            if (gun.HasSharedMagazine)
                gun.OnReload += () => Settings.UpdateSharedEquipmentTypesMagazineLists(gun.SharedMagazineEquipmentTypes);
        }
    }

    public void ActivateEquipment(EquipmentType equipmentType)
    {
        // All items go off first, so that the former one does not stay active beside the new one.
        // The type must be a key of equipmentKVP, or GetEquipment throws.
        foreach (var item in EquipmentKVP.Values) item.Disable();
        CurrentEquipment = GetEquipment(equipmentType);
        CurrentEquipment.Enable();
    }

    public void Enable() => SceneObject.SetActive(true);

    public void Disable() => SceneObject.SetActive(false);

    /// <summary>
    /// Drops the reference and no more; the item's object stays as active as it was.
    /// </summary>
    public void EmptyCurrentEquipment() => CurrentEquipment = null;

    public AbstractEquipment GetEquipment(EquipmentType equipmentType) => EquipmentKVP[equipmentType];

    public EquipmentBaseType GetEquipmentBaseType(EquipmentType equipmentType) => GetEquipment(equipmentType).BaseType;

    /// <summary>
    /// Null if the entry is of another class, but a missing key throws. The typed getters below
    /// work alike.
    /// </summary>
    public EquipmentGunAutomatic? GetAKM() => GetEquipment(EquipmentType.AKM) as EquipmentGunAutomatic;

    public EquipmentGunSingleShot? GetM1911() => GetEquipment(EquipmentType.M1911) as EquipmentGunSingleShot;

    public EquipmentGunSingleShot? GetR870() => GetEquipment(EquipmentType.R870) as EquipmentGunSingleShot;

    public EquipmentGunSingleShot? GetDouble() => GetEquipment(EquipmentType.Double) as EquipmentGunSingleShot;

    public EquipmentGunSingleShot? GetHuntingRifle() => GetEquipment(EquipmentType.HuntingRifle) as EquipmentGunSingleShot;

    public EquipmentGunSingleShot? GetRevolver() => GetEquipment(EquipmentType.Revolver) as EquipmentGunSingleShot;

    public EquipmentHeal? GetHeal() => GetEquipment(EquipmentType.Heal) as EquipmentHeal;

    public bool TryGetEquipmentType<T>([NotNullWhen(true)] out T? item) where T : AbstractEquipment =>
        (item = CurrentEquipment as T) is not null;

    public Gun? TryGetGunBehaviour(AbstractEquipment? item) => item is null ? null : Settings.GunOf(item.SelfType);

    /// <summary>
    /// The null check matters: GetValueOrDefault gives null for a type without an entry, and bare
    /// arms would then count as that type.
    /// </summary>
    public bool IsCurrentEquipmentOfType(EquipmentType equipmentType) =>
        !IsNullEquipment && CurrentEquipment == EquipmentKVP.GetValueOrDefault(equipmentType);

    public bool IsCurrentGunAutomatic() => CurrentEquipment is EquipmentGunAutomatic;

    public bool IsMeleeEquipment() => CurrentEquipment?.BaseType is EquipmentBaseType.Melee;

    public bool IsSingleShotGunEquipment() => CurrentEquipment?.BaseType is EquipmentBaseType.GunSingleShot;

    public bool IsAllGunEquipment() => CurrentEquipment?.BaseType is EquipmentBaseType.GunSingleShot or EquipmentBaseType.GunAutomatic;

    /// <summary>
    /// Needs the base type and the class to agree, unlike IsCurrentGunAutomatic, which goes by the
    /// class alone.
    /// </summary>
    public bool TryGetAutomaticGunEquipment([NotNullWhen(true)] out EquipmentGunAutomatic? gun) =>
        (gun = CurrentEquipment?.BaseType is EquipmentBaseType.GunAutomatic ? CurrentEquipment as EquipmentGunAutomatic : null) is not null;

    public bool TryGetSingleShotGunEquipment([NotNullWhen(true)] out EquipmentGunSingleShot? gun) =>
        (gun = IsSingleShotGunEquipment() ? CurrentEquipment as EquipmentGunSingleShot : null) is not null;

    public bool IsProceduralReloadThisSingleShotGunEquipment() => TryGetSingleShotGunEquipment(out var gun) && gun.IsProceduralReload;

    public bool TryGetSingleShotGunProceduralReloadDuration(out float duration)
    {
        var reloadsByShell = TryGetSingleShotGunEquipment(out var gun) && gun.IsProceduralReload;
        // The ! holds because reloadsByShell is true only when a gun was found.
        duration = reloadsByShell ? gun!.ProceduralReloadDuration : 0;
        return reloadsByShell;
    }

    public bool TryGetRecoilPreset([NotNullWhen(true)] out RecoilPreset? preset) =>
        (preset = (CurrentEquipment as EquipmentWeapon)?.Recoil) is not null;

    public void GenerateHitShake(bool isAimHit) => (CurrentEquipment as EquipmentWeapon)?.Shaker.GenerateImpulseBy(isAimHit);

    /// <summary>
    /// False without a gun, so bare arms or a melee weapon do not ask for a reload.
    /// </summary>
    public bool NeedFullReloadCurrentGun() => CurrentGun?.HasNoBullets() ?? false;

    public void ReloadCurrentGun() => CurrentGun?.TryReload();

    public void ReloadSingleBulletCurrentGun() => CurrentGun?.TryAddSingleBullet();

    /// <summary>-1 when no gun is held.</summary>
    public int GetSingleReloadRequestCount() => CurrentGun?.SingleReloadPossibleRequestCount() ?? -1;

    public bool CheckIfCanBeReloadedCurrentGun() => CurrentGun?.CanBeReloaded() ?? false;
}
