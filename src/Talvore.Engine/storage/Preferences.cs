namespace Talvore.Engine;

/// <summary>The player's options and progress, by key. Reads and writes are in memory and cheap.</summary>
public static class Preferences
{
    public static PreferenceStore Store { get; internal set; } = new();

    public static int GetInt(string key, int fallback = 0) => Store.Get(Store.Ints, key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Get(Store.Floats, key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Get(Store.Strings, key, fallback);

    /// <summary>For a value that is computed with: one that is not a finite number counts as missing.</summary>
    public static float GetFinite(string key, float fallback) =>
        GetFloat(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    /// <summary>A flag is the integer 1 or 0, and is on only at exactly 1.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Store.Set(Store.Ints, key, value);

    public static void SetFloat(string key, float value) => Store.Set(Store.Floats, key, value);

    public static void SetString(string key, string value) => Store.Set(Store.Strings, key, value);

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.Clear();
}
