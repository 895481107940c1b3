/*
 * Searches an assembly for the types below a given base; the base itself is not among them.
 */
using System.Reflection;

namespace Talvore.Tools;

public static class FindAssemblyTypes
{
    /// <summary>The types that derive from a class, or implement an interface.</summary>
    public static IEnumerable<Type> FindDerivedTypesFromAssembly(Assembly? assembly, Type? baseType, bool classOnly)
    {
        // The method is an iterator, so these checks throw when the enumeration starts, not at the
        // call.
        if (assembly is null) throw new ArgumentNullException(nameof(assembly), "Assembly must be defined");
        if (baseType is null) throw new ArgumentNullException(nameof(baseType), "Parent Type must be defined");

        foreach (var type in assembly.GetTypes().Where(type => type.IsClass || !classOnly))
        {
            // IsSubclassOf does not see interfaces, so those are looked up by full name.
            if (baseType.IsInterface ? type.GetInterface(baseType.FullName!) is not null : type.IsSubclassOf(baseType)) yield return type;
        }
    }
}
