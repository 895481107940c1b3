/*
 * Holds preferences in three tables that act as one key space, and turns them to and from JSON.
 * Changes are made under the lock and raise Revision, which PreferenceFile compares with the last
 * saved number to decide whether to write. A loaded store starts again at revision 0.
 */
using System.Text.Json;

namespace Talvore.Engine;

/// <summary>Integers, floats and strings by key. A key holds one value of one type. Another thread may copy it out at any time.</summary>
public sealed class PreferenceStore
{
    private static readonly JsonSerializerOptions Format = new(Json.Saved)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
    };

    private readonly Lock guard = new();

    /// <summary>Goes up with every change.</summary>
    public long Revision { get; private set; }

    internal Dictionary<string, int> Ints { get; private init; } = [];
    internal Dictionary<string, float> Floats { get; private init; } = [];
    internal Dictionary<string, string> Strings { get; private init; } = [];

    /// <exception cref="JsonException">The text is not a whole store.</exception>
    public static PreferenceStore FromJson(string text)
    {
        var tables = JsonSerializer.Deserialize<Tables>(text, Format);
        // Format refuses a null table but not a null inside one, so string values are tested here.
        if (tables is null || tables.Strings.ContainsValue(null!)) throw new JsonException("A value is null.");
        return new PreferenceStore { Ints = tables.Ints, Floats = tables.Floats, Strings = tables.Strings };
    }

    public string ToJson()
    {
        Tables copy;
        // Only the copying holds the lock; the slower serializing works on the copy.
        lock (guard) copy = new Tables { Ints = new(Ints), Floats = new(Floats), Strings = new(Strings) };
        return JsonSerializer.Serialize(copy, Format);
    }

    internal T Get<T>(Dictionary<string, T> table, string key, T fallback) => table.GetValueOrDefault(key, fallback);

    internal bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    internal void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        // This lookup takes no lock, so Set belongs on the one thread that makes changes. An equal
        // value leaves Revision alone and causes no write.
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value)) return;
        lock (guard)
        {
            // Clears the key from the other tables too, re-entering the lock, which Lock allows.
            // Replacing a value thus raises Revision by 2, a new key by 1.
            Delete(key);
            table[key] = value;
            Revision++;
        }
    }

    internal void Delete(string key)
    {
        lock (guard)
        {
            // The single | tries each table; || would stop at the first hit.
            if (Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key)) Revision++;
        }
    }

    internal void Clear()
    {
        lock (guard)
        {
            Ints.Clear();
            Floats.Clear();
            Strings.Clear();
            Revision++;
        }
    }

    private sealed class Tables
    {
        public Dictionary<string, int> Ints { get; set; } = [];
        public Dictionary<string, float> Floats { get; set; } = [];
        public Dictionary<string, string> Strings { get; set; } = [];
    }
}
