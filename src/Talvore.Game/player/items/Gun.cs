/*
 * Keeps a gun's ammunition in Preferences: the loaded count under a key made from dataKey, and the
 * spare magazines as a JSON list under magazinesListKey. Reads of the spares go through Spares,
 * which loads the list again when the stored text differs from the text last seen. Changes are
 * made to the list in memory and then written by SaveMagazinesList. Reloading runs from TryReload
 * or TryAddSingleBullet into Load, which moves rounds, saves and raises OnReload.
 */
using Talvore.Tools;

namespace Talvore.Player.Equipment;

/// <summary>The saved ammunition of one gun: a loaded magazine, and a list of spare ones that other guns may share.</summary>
public sealed class Gun
{
    /// <summary>The spare total at which pickups stop adding.</summary>
    public const int MaxAmmoLimit = 1000;

    public bool HasSharedMagazine;
    public List<EquipmentType> SharedMagazineEquipmentTypes = [];
    public required string dataKey;
    public bool canShowDebug;
    public required int magazineCapacity;

    /// <summary>Magazines in one pack of bullets.</summary>
    public int bulletsPackCount;

    /// <summary>
    /// Guns with the same value here use one stored list. ListKey is cached at its first read, so
    /// set this before the gun is used.
    /// </summary>
    public string magazinesListKey = "_magazinesListKey";

    private LinkedList<int> magazinesList = [];

    /// <summary>The stored text that <see cref="magazinesList"/> stands for.</summary>
    private string? listText;

    public event Action? OnReload;

    /// <summary>A gun that was never fired is full.</summary>
    public int Loaded
    {
        // A negative stored count reads as 0, which lets HasNoBullets test for equality.
        get => Math.Max(Preferences.GetInt(LoadedKey, magazineCapacity), 0);
        set => Preferences.SetInt(LoadedKey, value);
    }

    public int SpareTotal
    {
        get
        {
            // Summed as a long, so that many large magazines cannot overflow before the cap is
            // applied.
            long total = 0;
            foreach (var bullets in Spares) total += bullets;
            return (int)Math.Min(total, int.MaxValue);
        }
    }

    /// <summary>Front first. Read again whenever the store has changed under it, by another gun or by an erase.</summary>
    private LinkedList<int> Spares
    {
        get
        {
            // listText starts as null, so the first read loads the list.
            if (StoredListText != listText) LoadMagazinesList();
            return magazinesList;
        }
    }

    private string LoadedKey => field ??= dataKey + "_currentMagazineBulletsKey";

    private string ListKey => field ??= DataSaver.KeyOf<LinkedList<int>>(magazinesListKey);

    private string StoredListText => Preferences.GetString(ListKey, "");

    /// <summary>
    /// Loaded may exceed the capacity, as after a god mode FullEquip; the room is then 0, not
    /// negative.
    /// </summary>
    private int Room => Math.Max(magazineCapacity - Loaded, 0);

    /// <returns>Whether there was a round to fire.</returns>
    public bool TryShoot()
    {
        if (HasNoBullets()) return Refuse("Cant shoot there is no bullets");
        Loaded--;
        return true;
    }

    public bool HasNoBullets() => Loaded == 0;

    public bool HasAnyMagazine() => Spares.Count > 0;

    public bool HasOnlyOneMagazine() => Spares.Count == 1;

    public bool HasNoBulletsAndNoMagazines() => HasNoBullets() && !HasAnyMagazine();

    public bool IsMagazineFull() => Room == 0;

    public bool CanBeReloaded() => !IsMagazineFull() && HasAnyMagazine();

    /// <summary>
    /// True when the gun is empty and its last spare is only partly filled, such as 12 rounds for a
    /// capacity of 30.
    /// </summary>
    public bool ThereIsNeedForEmptyReloadButNotEnoughBullets() => HasNoBullets() && HasOnlyOneMagazine() && SpareTotal < magazineCapacity;

    public int SingleReloadPossibleRequestCount() => Math.Min(SpareTotal, Room);

    public string GetAllAmmoAsString() => $"{Loaded} / {SpareTotal}";

    public void AddSingleMagazine() => AddMagazine(1);

    public void AddBulletsPack() => AddMagazine(bulletsPackCount);

    public void AddMagazine(int slotCount)
    {
        // Checked once per call, so the last pickup may pass the limit: 990 spare rounds plus
        // three magazines of 30 give 1080.
        if (SpareTotal >= MaxAmmoLimit)
        {
            Log.Warning($"Max ammo limit is {MaxAmmoLimit} you have {SpareTotal}");
            return;
        }
        for (var i = 0; i < slotCount; i++) Spares.AddLast(magazineCapacity);
        SaveMagazinesList();
    }

    /// <summary>Tops the loaded magazine up from the front of the spares.</summary>
    public void TryReload()
    {
        if (!CanBeReloaded()) return;
        if (SpareTotal < Room) Log.Warning("Cant fill magazine it was last magazine");
        Load(SingleReloadPossibleRequestCount());
    }

    public void TryAddSingleBullet()
    {
        if (!HasAnyMagazine()) Log.Warning("There is no magazine for reload");
        else if (IsMagazineFull()) Log.Warning("Magazine is full");
        else Load(1);
    }

    public void OnReloadPlay() => OnReload?.Invoke();

    public void SaveMagazinesList()
    {
        DataSaver.SaveAsJSON(Spares, magazinesListKey, canShowDebug);
        // Remembers the text just written, so that the next read does not take it for another
        // gun's change.
        listText = StoredListText;
    }

    public void LoadMagazinesList()
    {
        DataSaver.TryLoadAsJSON(out LinkedList<int>? stored, magazinesListKey, canShowDebug);
        // Emptied magazines are dropped, so Count covers only those with rounds; a missing list
        // becomes an empty one.
        magazinesList = new(stored?.Where(bullets => bullets > 0) ?? []);
        listText = StoredListText;
    }

    public void DeleteMagazinesListData() => DataSaver.DeleteAsJSON<LinkedList<int>>(magazinesListKey, canShowDebug);

    public void DeleteCurrentMagazineBulletsData() => SavedEquipment.Delete(LoadedKey);

    private static bool Refuse(string reason)
    {
        Log.Warning(reason);
        return false;
    }

    /// <summary>
    /// Callers pass no more than SpareTotal and Room allow. With capacity 30, 10 loaded and spares
    /// of 12 and 30, a reload asks for 20: the front gives 12 and is removed, the next gives 8 and
    /// keeps 22.
    /// </summary>
    private void Load(int bullets)
    {
        Loaded += bullets;
        while (bullets > 0 && Spares.First is { } front)
        {
            var taken = Math.Min(bullets, front.Value);
            bullets -= taken;
            front.Value -= taken;
            if (front.Value == 0) Spares.RemoveFirst();
        }
        SaveMagazinesList();
        // Raised after saving, so listeners read the new amounts.
        OnReloadPlay();
    }
}
