using System.Text.RegularExpressions;

namespace Talvore.Engine;

/// <summary>Copies the log to a terminal or a file for as long as it lives.</summary>
public sealed partial class LogWriter : IDisposable
{
    private const string Plain = "\e[0m";

    private readonly TextWriter output;
    private readonly bool showsColours;
    private readonly LogLevel lowest;
    private readonly Lock writing = new();

    public LogWriter(TextWriter output, bool showsColours, LogLevel lowest = LogLevel.Info)
    {
        (this.output, this.showsColours, this.lowest) = (output, showsColours, lowest);
        Log.Written += Write;
    }

    public static LogWriter ToTerminal(LogLevel lowest = LogLevel.Info) => new(Console.Out, !Console.IsOutputRedirected, lowest);

    /// <summary>Starts the file anew. Gives nothing, with a warning, when it cannot be written.</summary>
    public static LogWriter? ToFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            return new LogWriter(new StreamWriter(file) { AutoFlush = true }, showsColours: false);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"No log file is kept: {failure.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        if (output is StreamWriter file) file.BaseStream.Dispose();
    }

    private void Write(LogEntry entry)
    {
        if (entry.Level < lowest) return;
        var text = Tag().Replace(entry.Text, tag => showsColours ? TerminalCode(tag) : "");
        try
        {
            lock (writing) output.WriteLine(entry.Level == LogLevel.Info ? text : $"{entry.Level}: {text}");
        }
        catch (IOException)
        {
            // A full disk or a closed pipe must not stop the game, and there is nowhere left to report it.
        }
    }

    private static string TerminalCode(Match tag)
    {
        if (tag.Value == "<b>") return "\e[1m";
        if (!Color.TryParse(tag.Groups["colour"].ValueSpan, out var colour)) return Plain;
        var rgb = Vector4.Round(colour.ToVector() * 255);
        return $"\e[38;2;{rgb.X};{rgb.Y};{rgb.Z}m";
    }

    [GeneratedRegex("<color=(?<colour>#[0-9A-Fa-f]{6})>|</color>|</?b>")]
    private static partial Regex Tag();
}
