using System.Collections;

namespace Talvore.Tools;

/// <summary>A table that a designer writes: <c>new() { [key] = value }</c>. Readers use <see cref="dictionary"/>, or the indexer.</summary>
public sealed class SerializableDictionary<TKey, TValue>() : IEnumerable<KeyValuePair<TKey, TValue>> where TKey : notnull
{
    public readonly List<KeyValueEntry> entries = [];
    public readonly Dictionary<TKey, TValue> dictionary = [];
    public bool hasDuplicates;
    public string errorMessage = "";

    private readonly List<TKey> keys = [];

    public SerializableDictionary(IEnumerable<KeyValuePair<TKey, TValue>> pairs) : this()
    {
        entries.AddRange(pairs.Select(pair => new KeyValueEntry(pair.Key, pair.Value)));
        OnAfterDeserialize();
    }

    /// <summary>Setting adds an entry; a key that is there already is an authoring error, and throws.</summary>
    public TValue this[TKey key]
    {
        get => dictionary[key];
        set => Add(key, value);
    }

    public void Add(TKey key, TValue value)
    {
        entries.Add(new KeyValueEntry(key, value));
        dictionary.Add(key, value);
    }

    /// <summary>Looks for keys that were written more than once.</summary>
    public void OnBeforeSerialize()
    {
        keys.Clear();
        keys.AddRange(entries.Select(entry => entry.key));
        var duplicates = keys.CountBy(key => key).Where(group => group.Value > 1).ToArray();
        hasDuplicates = duplicates.Length > 0;
        if (!hasDuplicates) return;
        var items = duplicates.Select(group => $"{{ Element = {group.Key}, Count = {group.Value} }}");
        errorMessage = $"Warning: {GetType().Name} keys have duplicates {string.Join(", ", items)}";
    }

    /// <summary>Rebuilds the lookup table from the entries.</summary>
    public void OnAfterDeserialize()
    {
        dictionary.Clear();
        foreach (var (key, value) in entries) dictionary.Add(key, value);
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public readonly record struct KeyValueEntry(TKey key, TValue value);
}
