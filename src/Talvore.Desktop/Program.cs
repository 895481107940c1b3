using System.Runtime.CompilerServices;
using Talvore.Desktop;

// Nothing here but the runtime is loaded before the guard, so that a game whose own libraries are missing or damaged still says so.
try
{
    return Play();
}
catch (Exception failure)
{
    return Notice.ReportFailureToStart(failure);
}

[MethodImpl(MethodImplOptions.NoInlining)]
static int Play()
{
    using var program = new DesktopGame(PreferenceFile.UserFolder);
    return program.Run();
}
