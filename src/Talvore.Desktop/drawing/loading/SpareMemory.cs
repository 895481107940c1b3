using System.Runtime.InteropServices;

namespace Talvore.Desktop;

/// <summary>Left to itself, the collector lets the waste of making a level pile up to several times the level's size.</summary>
internal sealed unsafe class SpareMemory
{
    private const long Allowance = 680 << 20, LeastGrowth = 100 << 20;

    private long limit = Allowance;

    /// <summary>
    /// Hands the system all that is no longer used. It takes up to a tenth of a second, so it belongs behind the loading screen.
    /// </summary>
    public static void GiveBack()
    {
        if (!GameHost.IsRealTime) return;
        MadeAsset.FreeSpare();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // A software renderer keeps its textures in the C heap, which on Linux holds on to the gaps that they leave.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>Gives back when the process has outgrown its allowance. One that truly needs more is not stopped again at once.</summary>
    public void KeepInCheck()
    {
        if (Environment.WorkingSet < limit) return;
        GiveBack();
        limit = Math.Max(Allowance, Environment.WorkingSet + LeastGrowth);
    }
}
