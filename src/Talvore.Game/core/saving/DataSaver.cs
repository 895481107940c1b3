using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Talvore.Tools;

/// <summary>Keeps structured values in the preferences as JSON text, each type under keys of its own.</summary>
public static class DataSaver
{
    public static void SaveAsJSON<T>(T value, string? customKey = null, bool showDebug = true)
    {
        var (key, text) = (KeyOf<T>(customKey), JsonSerializer.Serialize(value, Json.Saved));
        Preferences.SetString(key, text);
        if (showDebug) Log.Info($"Saved from key: {key}, data: {text}");
    }

    /// <summary>A text that cannot be read counts as missing: one bad value must not stop the game at every launch.</summary>
    public static bool TryLoadAsJSON<T>([MaybeNullWhen(false)] out T value, string? customKey = null, bool showDebug = true)
    {
        value = default;
        var key = KeyOf<T>(customKey);
        if (Read(key, showDebug) is not { } text) return false;
        try
        {
            value = Parse<T>(text);
            return true;
        }
        catch (JsonException failure)
        {
            Log.Warning($"Data of key: {key} cannot be read and counts as missing: {failure.Message}");
            return false;
        }
    }

    public static T? TryLoadAsJSON<T>(out bool isAnyData, string? customKey = null, bool showDebug = true)
    {
        isAnyData = TryLoadAsJSON<T>(out T? value, customKey, showDebug);
        return value;
    }

    /// <summary>For a key that is known to exist.</summary>
    public static T LoadAsJSON<T>(string? customKey = null, bool showDebug = true) => Parse<T>(Read(KeyOf<T>(customKey), showDebug)!);

    /// <summary>The stored value; when there is none, the fallback, which is then stored.</summary>
    public static T LoadOrStore<T>(string customKey, Func<T> fallback)
    {
        if (TryLoadAsJSON<T>(out T? stored, customKey, showDebug: false)) return stored;
        var value = fallback();
        SaveAsJSON(value, customKey, showDebug: false);
        return value;
    }

    public static void DeleteAsJSON<T>(string? customKey = null, bool showDebug = true)
    {
        var key = KeyOf<T>(customKey);
        if (!Exists(key, showDebug)) return;
        Preferences.Delete(key);
        if (showDebug) Log.Info($"Deleted data of key: {key}");
    }

    /// <summary>Erases every preference: options, progress and all.</summary>
    public static void DeleteAll()
    {
        Preferences.DeleteAll();
        Log.Info("All data deleted");
    }

    // A generic type's FullName holds the runtime's version, and a save must outlive that.
    public static string KeyOf<T>(string? customKey) => customKey is null ? $"{typeof(T)}" : $"{typeof(T)}_{customKey}";

    private static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Json.Saved) ?? throw new JsonException("The value is null.");

    private static string? Read(string key, bool showDebug)
    {
        if (!Exists(key, showDebug)) return null;
        var text = Preferences.GetString(key);
        if (showDebug) Log.Info($"Loaded from key: {key}, data: {text}");
        return text;
    }

    private static bool Exists(string key, bool showDebug)
    {
        if (Preferences.Has(key)) return true;
        if (showDebug) Log.Warning($"Data of key: {key} dose not exist");
        return false;
    }
}
