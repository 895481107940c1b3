namespace Talvore.Kit;

/// <summary>Marks the assembly.</summary>
internal static class KitAssembly;
