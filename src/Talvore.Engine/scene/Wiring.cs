using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Talvore.Engine;

/// <summary>A field and what it holds. Each item of a collection is also a wire of that field.</summary>
public readonly record struct Wire(FieldInfo Field, object? Value);

/// <summary>Finds all that a component or a data asset holds, for whoever must check it or make it ready.</summary>
public static class Wiring
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    /// <summary>Looks into collections and the game's plain records, but not into other components or the engine's own objects.</summary>
    public static List<Wire> Of(object owner)
    {
        var wires = new List<Wire>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        Open(owner);
        return wires;

        void Open(object holder)
        {
            foreach (var field in FieldsOf(holder.GetType())) Follow(field, field.GetValue(holder));
        }

        void Follow(FieldInfo field, object? value)
        {
            wires.Add(new Wire(field, value));
            if (value is null or ValueType or Component || !seen.Add(value)) return;
            if (value is ICollection items)
            {
                foreach (var item in ((items as IDictionary)?.Values ?? items).Cast<object?>().TakeWhile(item => item is not ValueType))
                    Follow(field, item);
            }
            else if (IsGameType(value.GetType()))
            {
                Open(value);
            }
        }
    }

    private static bool IsGameType(Type type) =>
        type.Assembly != typeof(Wiring).Assembly && type.Assembly.FullName!.StartsWith(App.Name, StringComparison.Ordinal);

    private static FieldInfo[] FieldsOf(Type? type) => type is null || type == typeof(Component)
        ? []
        : Fields.GetOrAdd(type, own => [.. FieldsOf(own.BaseType), .. own.GetFields(OwnFields)]);
}
