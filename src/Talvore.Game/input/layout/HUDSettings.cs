/*
 * Keeps the player's touch layout in Preferences as plain floats, on top of the initial positions
 * that the asset carries. The keys of those initial positions are the list of known controls: the
 * bulk checks, the runtime dictionaries and ClearAll walk them and nothing else. A position takes
 * three keys and a size takes one, so either can be saved or cleared without touching the other.
 * Reading never reports a missing value; it falls back to the initial position or the default
 * size, and the HasSaved methods tell the two cases apart.
 */
using Talvore.Tools;

namespace Talvore.DataAssets;

/// <summary>Where the touch controls start out, and where the player has put them.</summary>
public sealed class HUDSettings : DataAssetLoader<HUDSettings>
{
    public const float MinButtonSize = 1;
    public const float MaxButtonSize = 2;
    public const float DefaultButtonSize = 1;
    public const string NoSavedPositionsMessage = "Nothing is stored";
    public const string NoSavedSizesMessage = "Nothing is stored";

    public required SerializableDictionary<HUDTypesEnum, Vector3> hudInitialPositions;

    public IReadOnlyDictionary<HUDTypesEnum, Vector3> HUDInitialPositions => hudInitialPositions.dictionary;

    /// <summary>
    /// Built anew from Preferences at each access, so changing the returned dictionary saves
    /// nothing.
    /// </summary>
    public Dictionary<HUDTypesEnum, Vector3> RuntimePositions => Types.Where(HasSaved).ToDictionary(type => type, Get);

    public Dictionary<HUDTypesEnum, float> RuntimeSizes => Types.Where(HasSavedSize).ToDictionary(type => type, GetSize);

    private IEnumerable<HUDTypesEnum> Types => HUDInitialPositions.Keys;

    public static float ClampSize(float size) => Math.Clamp(size, MinButtonSize, MaxButtonSize);

    public string GetKey(HUDTypesEnum type) => $"hud_pos_{type}";

    public string GetSizeKey(HUDTypesEnum type) => $"hud_size_{type}";

    /// <summary>
    /// The X key stands for all three, because Save writes and Clear deletes the axes together.
    /// </summary>
    public bool HasSaved(HUDTypesEnum type) => Preferences.Has(AxisKeys(type).X);

    public bool HasSavedData(HUDTypesEnum type) => HasSaved(type);

    public bool HasSavedSize(HUDTypesEnum type) => Preferences.Has(GetSizeKey(type));

    public bool HasSavedSizeData(HUDTypesEnum type) => HasSavedSize(type);

    public bool HasAnySavedPositions() => Types.Any(HasSaved);

    public bool HasNoSavedPositions() => !HasAnySavedPositions();

    public bool HasAnySavedSizes() => Types.Any(HasSavedSize);

    public bool HasNoSavedSizes() => !HasAnySavedSizes();

    public bool HasAnySavedData() => HasAnySavedPositions() || HasAnySavedSizes();

    public Vector3 Get(HUDTypesEnum type)
    {
        var (x, y, z) = AxisKeys(type);
        // NaN for a missing x makes the whole vector non-finite, which selects the initial
        // position below; y and z need no such marker.
        var saved = new Vector3(Preferences.GetFloat(x, float.NaN), Preferences.GetFloat(y), Preferences.GetFloat(z));
        return saved.IsFinite() ? saved : hudInitialPositions[type];
    }

    public void Save(HUDTypesEnum type, Vector3 position)
    {
        var (x, y, z) = AxisKeys(type);
        Preferences.SetFloat(x, position.X);
        Preferences.SetFloat(y, position.Y);
        Preferences.SetFloat(z, position.Z);
    }

    /// <summary>
    /// Clamped on reading as well as on saving, so a stored 3 comes back as 2.
    /// </summary>
    public float GetSize(HUDTypesEnum type) => ClampSize(Preferences.GetFinite(GetSizeKey(type), DefaultButtonSize));

    public void SaveSize(HUDTypesEnum type, float size) => Preferences.SetFloat(GetSizeKey(type), ClampSize(size));

    public void Clear(HUDTypesEnum type)
    {
        var (x, y, z) = AxisKeys(type);
        Preferences.Delete(x);
        Preferences.Delete(y);
        Preferences.Delete(z);
    }

    public void ClearSize(HUDTypesEnum type) => Preferences.Delete(GetSizeKey(type));

    public void ClearAll()
    {
        foreach (var type in Types)
        {
            Clear(type);
            ClearSize(type);
        }
    }

    /// <summary>
    /// For Jump the X key is "hud_pos_Jump_x".
    /// </summary>
    private (string X, string Y, string Z) AxisKeys(HUDTypesEnum type) => (GetKey(type) + "_x", GetKey(type) + "_y", GetKey(type) + "_z");
}
