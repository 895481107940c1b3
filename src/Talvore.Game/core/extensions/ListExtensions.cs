/*
 * Adds a duplicate-free add for lists, a copy of a transform's children, and dumps of a sequence
 * to the log. The three log methods differ in level alone; Describe builds their text by
 * serializing the sequence to JSON.
 */
using System.Text.Json;

namespace Talvore.ExtensionMethod;

public static class ListExtensions
{
    /// <summary>Appends the item unless the list holds it already.</summary>
    public static bool TryAdd<T>(this List<T> list, T item)
    {
        // Contains searches the list by default equality: adding 5 to [5] returns false and leaves
        // one 5.
        if (list.Contains(item)) return false;
        list.Add(item);
        return true;
    }

    /// <summary>The direct children only.</summary>
    public static List<Transform> GetAllChildrenExcludingParent(this Transform parent) => [.. parent.Children];

    public static void LogContents<T>(this IEnumerable<T> list, string text) => Log.Info(Describe(list, text));

    public static void LogWarningContents<T>(this IEnumerable<T> list, string text) => Log.Warning(Describe(list, text));

    public static void LogErrorContents<T>(this IEnumerable<T> list, string text) => Log.Error(Describe(list, text));

    private static string Describe<T>(IEnumerable<T> list, string text) =>
        $"{text}. List contents: {JsonSerializer.Serialize(list, Json.Saved)}";
}
