namespace Talvore.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>A line of the log. The text may hold colour and bold tags.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text);

public static class Log
{
    /// <summary>Raised on the thread that writes. Listeners outlive a <see cref="GameHost"/>, so remove yours.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    /// <summary>Reports a failure as an error. A cancellation is no failure and is passed over.</summary>
    public static void Failure(Exception failure, object? source = null)
    {
        if (failure is not OperationCanceledException) Error(source is null ? failure.ToString() : $"{source}: {failure}");
    }
}
