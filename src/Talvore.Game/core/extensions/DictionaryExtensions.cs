/*
 * Finds a key from its value by walking the whole table, so the cost grows with its size. The
 * first match wins, and when several keys hold the value callers should not rely on which one
 * comes back.
 */
namespace Talvore.ExtensionMethod;

public static class DictionaryExtensions
{
    public static TKey FindKeyByValue<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TValue value) where TKey : notnull
    {
        foreach (var (key, held) in dictionary)
        {
            if (EqualityComparer<TValue>.Default.Equals(held, value)) return key;
        }

        // Throws because a default key, such as 0, could pass for a real one.
        throw new KeyNotFoundException("The given value was not found in the dictionary.");
    }
}
