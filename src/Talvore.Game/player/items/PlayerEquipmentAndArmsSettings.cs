/*
 * Looks up equipment entries by type and applies bulk changes to all of them. The entries, with
 * their Gun and Heal records, hold the state and write it to Preferences, so unlocking, refilling
 * and resetting here take effect in the save at once. Bulk methods walk Guns, Heals or the whole
 * table, while single lookups go through GetEquipmentData.
 */
using System.Diagnostics.CodeAnalysis;
using Talvore.ExtensionMethod;
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.DataAssets;

/// <summary>The equipment table: what the player can carry, and how much of it is left.</summary>
public sealed class PlayerEquipmentAndArmsSettings : DataAssetLoader<PlayerEquipmentAndArmsSettings>
{
    private const int FullEquipPacks = 20;
    private const int FullEquipHealsPerPack = 5;

    /// <summary>The held item takes its run pose while running, and cannot be used then.</summary>
    public bool UseRunSetup;

    /// <summary>The slot number of the bare arms.</summary>
    public int Arms_Index = 1;

    /// <summary>In the order of the item wheel.</summary>
    public required SerializableDictionary<EquipmentType, EquipmentData> equipmentDataKVP;

    /// <summary>
    /// Includes the guns of locked entries and skips entries without one, in table order.
    /// </summary>
    public IEnumerable<Gun> Guns => GetAllEquipmentData().Select(entry => entry.TryGetGun(out var gun) ? gun : null).OfType<Gun>();

    private IEnumerable<Heal> Heals => GetAllEquipmentData().Select(entry => entry.TryGetHeal(out var heal) ? heal : null).OfType<Heal>();

    public EquipmentData GetEquipmentData(EquipmentType equipmentType) => equipmentDataKVP.dictionary[equipmentType];

    public IReadOnlyCollection<EquipmentData> GetAllEquipmentData() => equipmentDataKVP.dictionary.Values;

    public EquipmentType FindKeyByValue(EquipmentData equipmentData) => equipmentDataKVP.dictionary.FindKeyByValue(equipmentData);

    /// <summary>The entry at a position of the table, counted from 0.</summary>
    public EquipmentData? GetValues(int index) => GetAllEquipmentData().ElementAtOrDefault(index);

    public int GetEquipmentTypeIndex(EquipmentType equipmentType) => GetEquipmentData(equipmentType).KeyboardIndex;

    /// <summary>The slots that can be stepped through: the bare arms and every available item but the syringe.</summary>
    public int GetUnlockedEquipmentDataCount() =>
        1 + GetAllEquipmentData().Count(entry => entry.IsUnlockedOrDefault && entry.SelfType != EquipmentType.Heal);

    public bool TryGetEquipmentDataAsGun(EquipmentType equipmentType, [NotNullWhen(true)] out EquipmentData? equipmentData)
    {
        equipmentData = equipmentType is EquipmentType.None or EquipmentType.CombatKnife ? null : GetEquipmentData(equipmentType);
        return equipmentData is not null;
    }

    /// <summary>
    /// Finding an entry is not enough: TryGetGun must also find hasGun set and a gun assigned,
    /// otherwise the result is null.
    /// </summary>
    public Gun? GunOf(EquipmentType equipmentType) =>
        TryGetEquipmentDataAsGun(equipmentType, out var entry) && entry.TryGetGun(out var gun) ? gun : null;

    public Heal? TryGetHeal() => GetEquipmentData(EquipmentType.Heal).TryGetHeal(out var heal) ? heal : null;

    /// <summary>
    /// Does nothing to an entry marked IsDefault, which counts as available anyway.
    /// </summary>
    public void UnlockEquipment(EquipmentType equipmentType) => GetEquipmentData(equipmentType).TryUnlock();

    public bool IsEquipmentUnlockedOrDefault(EquipmentType equipmentType) => GetEquipmentData(equipmentType).IsUnlockedOrDefault;

    public void UpdateSharedEquipmentTypesMagazineLists(List<EquipmentType> equipmentTypes)
    {
        // Only entries with a saved unlock are read again; being available by default does not
        // count here.
        foreach (var entry in GetAllEquipmentData())
            if (equipmentTypes.Contains(entry.SelfType) && entry.IsUnlocked && entry.TryGetGun(out var gun)) gun.LoadMagazinesList();
    }

    public void SilentReloadAllGuns()
    {
        // Where guns share a list of spares, the one earlier in the table takes its rounds first.
        foreach (var gun in Guns) gun.TryReload();
    }

    public void UnlockAllEquipment()
    {
        foreach (var entry in GetAllEquipmentData()) entry.TryUnlock();
    }

    public void LockAllEquipment()
    {
        foreach (var entry in GetAllEquipmentData()) entry.TryLock();
    }

    public void AddBulletsPackToAllGunData()
    {
        foreach (var gun in Guns) gun.AddBulletsPack();
    }

    public void AddHeal()
    {
        foreach (var heal in Heals) heal.TakeNewHeal();
    }

    /// <summary>
    /// Afterwards each gun reads as fully loaded, because a missing count falls back to
    /// magazineCapacity.
    /// </summary>
    public void ResetAllGunData()
    {
        foreach (var gun in Guns)
        {
            gun.DeleteCurrentMagazineBulletsData();
            gun.DeleteMagazinesListData();
        }
    }

    public void ResetHealData()
    {
        foreach (var heal in Heals) heal.DeleteHealData();
    }

    public void ResetAllData()
    {
        // Default entries stay available, since TryLock skips them.
        LockAllEquipment();
        ResetHealData();
        ResetAllGunData();
    }

    /// <summary>
    /// Adds to what is already there. With one heal entry that is 20 times 5, or 100 syringes. Guns
    /// are offered 20 packs but refuse them from MaxAmmoLimit on: at 90 rounds a pack, an empty
    /// list reaches 1080 with the twelfth, and the other eight only log a warning.
    /// </summary>
    public void FullEquip(bool godMode)
    {
        UnlockAllEquipment();
        for (var pack = 0; pack < FullEquipPacks; pack++)
        {
            for (var heal = 0; heal < FullEquipHealsPerPack; heal++) AddHeal();
            AddBulletsPackToAllGunData();
        }
        if (!godMode) return;
        // Runs after the packs. The magazine then counts as full, so reloads do nothing until the
        // count falls below capacity.
        foreach (var gun in Guns) gun.Loaded = int.MaxValue;
    }
}
