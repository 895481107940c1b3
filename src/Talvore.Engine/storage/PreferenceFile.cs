using System.Text;
using System.Text.Json;

namespace Talvore.Engine;

/// <summary>The steps of writing one file, at any of which the process may die or the disk may fail.</summary>
public enum WriteStep { Create, Write, Flush, Replace }

/// <summary>
/// Keeps a <see cref="PreferenceStore"/> on disk: a change is written within a second, off the main thread, and on disposal.
/// A file is only ever replaced whole, so a kill at any instant, or a second running game, leaves one complete state.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    private static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(0.4);
    private static readonly TimeSpan AgeOfAbandonedDraft = TimeSpan.FromMinutes(1);

    private readonly string folder, backupPath;
    private readonly Lock saving = new();
    private readonly Timer timer;
    private long savedRevision;
    private bool holdsDamagedFile, hasReportedFailure;

    public PreferenceFile(string folder)
    {
        (this.folder, FilePath, backupPath) =
            (folder, Path.Combine(folder, "preferences.json"), Path.Combine(folder, "preferences.backup.json"));
        Store = Load();
        timer = new Timer(_ => Save(), null, SaveInterval, SaveInterval);
    }

    /// <summary>Where the save and the log live. On Linux it follows XDG_DATA_HOME.</summary>
    public static string UserFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            App.Name);

    public string FilePath { get; }
    public PreferenceStore Store { get; }

    /// <summary>Told of each step before it is taken, which is how a failure is brought about on purpose.</summary>
    public Action<WriteStep>? BeforeStep { get; set; }

    /// <summary>Writes now, if anything has changed. A disk that refuses is reported once, and tried again later.</summary>
    public void Save()
    {
        lock (saving)
        {
            var revision = Store.Revision;
            if (revision == savedRevision) return;
            try
            {
                Directory.CreateDirectory(folder);
                if (holdsDamagedFile) SetDamagedFileAside();

                // The backup gets the same state, so that erased data survives nowhere.
                var bytes = Encoding.UTF8.GetBytes(Store.ToJson());
                Replace(backupPath, bytes);
                Replace(FilePath, bytes);
                savedRevision = revision;
                RemoveAbandonedDrafts();
            }
            catch (Exception failure) when (IsDiskFailure(failure))
            {
                if (!hasReportedFailure) Log.Warning($"Progress cannot be saved to {FilePath}: {failure.Message}");
                hasReportedFailure = true;
            }
        }
    }

    public void Dispose()
    {
        timer.Dispose();
        Save();
    }

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static PreferenceStore? TryRead(string path)
    {
        try
        {
            return PreferenceStore.FromJson(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is JsonException || IsDiskFailure(failure))
        {
            return null;
        }
    }

    private PreferenceStore Load()
    {
        if (!File.Exists(FilePath)) return new PreferenceStore();
        if (TryRead(FilePath) is { } stored) return stored;

        (holdsDamagedFile, savedRevision) = (true, -1);
        var backup = TryRead(backupPath);
        Log.Warning(
            $"{FilePath} is damaged and is set aside. {(backup is null ? "The game starts afresh." : "The last good copy is used.")}");
        return backup ?? new PreferenceStore();
    }

    /// <summary>Copied rather than moved: a missing file would read as a new game if the process died now.</summary>
    private void SetDamagedFileAside()
    {
        var names = Enumerable.Range(1, int.MaxValue - 1).Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"));
        if (File.Exists(FilePath)) File.Copy(FilePath, names.First(name => !File.Exists(name)));
        holdsDamagedFile = false;
    }

    private void Replace(string path, byte[] bytes)
    {
        var draft = $"{path}.{Path.GetRandomFileName()}.tmp";
        try
        {
            BeforeStep?.Invoke(WriteStep.Create);
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                BeforeStep?.Invoke(WriteStep.Write);
                stream.Write(bytes);
                BeforeStep?.Invoke(WriteStep.Flush);
                stream.Flush(flushToDisk: true);
            }

            BeforeStep?.Invoke(WriteStep.Replace);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    private void RemoveAbandonedDrafts()
    {
        foreach (var draft in Directory.GetFiles(folder, "preferences.*.tmp"))
        {
            if (DateTime.UtcNow - File.GetLastWriteTimeUtc(draft) > AgeOfAbandonedDraft) File.Delete(draft);
        }
    }
}
