using System.Runtime.InteropServices;

namespace Talvore.Desktop;

internal static unsafe class SpareMemory
{
    /// <summary>Hands the system all that is no longer used. It takes up to a tenth of a second, so it belongs behind the loading screen.</summary>
    public static void GiveBack()
    {
        if (!GameHost.IsRealTime) return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // A software renderer keeps its textures in the C heap, which on Linux holds on to the gaps that they leave.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
