namespace Talvore.Engine;

/// <summary>What the game asks of the program around it.</summary>
public static class App
{
    public const string Name = "Talvore";

    static App() => Statics.OnReset(() => (ExitCode, ExitReason, LinkRequested) = (null, null, null));

    /// <summary>Set once the game has asked to end.</summary>
    public static int? ExitCode { get; private set; }

    /// <summary>Why the game cannot go on, for the player to read.</summary>
    public static string? ExitReason { get; private set; }

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Raised with http and https addresses only.</summary>
    public static event Action<Uri>? LinkRequested;

    public static void Quit() => ExitCode ??= 0;

    public static void Fail(string reason) => (ExitCode, ExitReason) = (1, reason);

    /// <summary>Opens a web page. Anything else is refused, since the system would run whatever the address names.</summary>
    public static void OpenLink(string? address)
    {
        if (string.IsNullOrWhiteSpace(address)) return;
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https") LinkRequested?.Invoke(link);
        else Log.Warning($"Only http and https addresses are opened, not '{address}'.");
    }
}
