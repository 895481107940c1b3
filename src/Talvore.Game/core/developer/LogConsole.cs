/*
 * Collects log lines from creation to destruction, even while the window is closed, and writes
 * them to the label only while it is open. Keep fills the queue and EachFrame reads it, both under
 * a lock on the queue itself, so it cannot change while it is being joined.
 */
namespace Talvore.Editor;

/// <summary>The last lines of the log, shown in the game.</summary>
public sealed class LogConsole : Component
{
    private const int KeptLines = 30;

    public required SceneObject window;
    public required Label text;
    public required Button closeButton;

    private readonly Queue<string> lines = [];

    public void Show() => window.SetActive(true);

    protected override void WhenCreated()
    {
        Log.Written += Keep;
        closeButton.Clicked += () => window.SetActive(false);
    }

    protected override void EachFrame()
    {
        if (!window.IsActive) return;
        lock (lines) text.Text = string.Join('\n', lines);
    }

    /// <summary>
    /// Log.Written would otherwise hold on to this component and go on calling Keep.
    /// </summary>
    protected override void WhenDestroyed() => Log.Written -= Keep;

    private void Keep(LogEntry entry)
    {
        // Drops the rest of a long entry, such as a stack trace, so each entry takes one line.
        var firstLine = entry.Text.Split('\n')[0];
        lock (lines)
        {
            lines.Enqueue(entry.Level == LogLevel.Info ? firstLine : $"<b>{entry.Level}:</b> {firstLine}");
            // One removal is enough, since each call adds one line: the 31st pushes out the
            // oldest.
            if (lines.Count > KeptLines) lines.Dequeue();
        }
    }
}
