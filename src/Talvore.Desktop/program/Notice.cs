using System.Runtime.InteropServices;

namespace Talvore.Desktop;

/// <summary>
/// Tells the player why the game stops: on the terminal, and on Windows, where the game is started without one, in a box as well. It needs
/// the runtime alone, so that it still speaks when SDL or the game's own libraries are what could not be loaded.
/// </summary>
internal static partial class Notice
{
    public const string LogName = "talvore.log";
    public const int Failed = 1;

    private const uint ErrorBox = 0x10;

    public static void Tell(string message)
    {
        Console.Error.WriteLine(message);

        // App.Name is a constant, so it is copied into this program and loads nothing.
        if (OperatingSystem.IsWindows()) MessageBox(0, message, App.Name, ErrorBox);
    }

    /// <summary>The words for a failure that the game did not foresee. A missing or damaged part is said to be one.</summary>
    public static string Describe(Exception failure, string logPath) =>
        failure is DllNotFoundException or FileNotFoundException or FileLoadException or BadImageFormatException
            ? $"{App.Name} cannot start, for a part of it is missing or damaged. Installing it again may mend this. The log, which " +
              $"names the part, is at {logPath}"
            : $"{App.Name} has stopped after an unexpected failure. The log is at {logPath}";

    /// <summary>
    /// For a failure before the game keeps its log, which may be that the libraries that keep it cannot be loaded. The log is started
    /// anew, as at every start, in the same folder as the save.
    /// </summary>
    public static int ReportFailureToStart(Exception failure)
    {
        // The folder of PreferenceFile.UserFolder, found without the engine.
        var data = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var folder = Path.Combine(data, App.Name);
        var logPath = Path.Combine(folder, LogName);
        try
        {
            Directory.CreateDirectory(folder);
            using var log = new StreamWriter(new FileStream(logPath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite));
            log.WriteLine($"Error: {failure}");
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure);
            logPath = $"nowhere, for {logPath} cannot be written ({refused.Message})";
        }

        Tell(Describe(failure, logPath));
        return Failed;
    }

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint style);
}
