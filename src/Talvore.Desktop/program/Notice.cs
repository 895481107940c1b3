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

    /// <param name="keep">Writes a line to the log: the words of a box, which nothing else would keep.</param>
    public static void Tell(string message, Action<string> keep)
    {
        Console.Error.WriteLine(message);
        if (!OperatingSystem.IsWindows()) return;

        // App.Name is a constant, so it is copied into this program and loads nothing.
        keep($"Box \"{App.Name}\": {message.ReplaceLineEndings(" ")}");
        MessageBox(0, message, App.Name, ErrorBox);
    }

    /// <summary>The words for a failure that the game did not foresee. A missing or damaged part is said to be one, and named.</summary>
    public static string Describe(Exception failure, string logPath)
    {
        if (failure is not (DllNotFoundException or FileNotFoundException or FileLoadException or BadImageFormatException))
            return $"{App.Name} has stopped after an unexpected failure. The log is at {logPath}";
        var missing = $"{App.Name} cannot start, for a part of it is missing or damaged";
        return PartOf(failure) is { } part
            ? $"{missing}: {part}. Installing it again may mend this. The log is at {logPath}"
            : $"{missing}. Installing it again may mend this. The log, which names the part, is at {logPath}";
    }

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
        StreamWriter? log = null;
        try
        {
            Directory.CreateDirectory(folder);
            log = new StreamWriter(new FileStream(logPath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            log.WriteLine($"Error: {failure}");
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            log?.Dispose();
            log = null;
            Console.Error.WriteLine(failure);
            logPath = $"nowhere, for {logPath} cannot be written ({refused.Message})";
        }

        using (log) Tell(Describe(failure, logPath), line => Keep(log, line));
        return Failed;
    }

    /// <summary>The part as the runtime names it: an assembly, or a native library as the code that imports it names it.</summary>
    private static string? PartOf(Exception failure) => failure switch
    {
        FileNotFoundException { FileName: { } name } => AssemblyOrFile(name),
        FileLoadException { FileName: { } name } => AssemblyOrFile(name),
        BadImageFormatException { FileName: { } name } => AssemblyOrFile(name),
        DllNotFoundException { Message: var message } when message.Split('\'') is [_, { Length: > 0 } name, ..] => name,
        _ => null,
    };

    // An assembly is named with its version and the rest, after commas.
    private static string AssemblyOrFile(string name) => Path.GetFileName(name.Split(',')[0].Trim());

    // A full disk must not keep the box from showing.
    private static void Keep(StreamWriter? log, string line)
    {
        try
        {
            log?.WriteLine(line);
        }
        catch (IOException)
        {
        }
    }

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint style);
}
