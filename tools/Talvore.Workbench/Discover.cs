namespace Talvore.Workbench;

/// <summary>Finds the workbench's checks and shot sources, so that adding one is adding a file.</summary>
internal static class Discover
{
    public static IEnumerable<T> All<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
