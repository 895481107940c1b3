/*
 * Checks that preferences survive restarts, failed writes and damaged files. Launch stands for one
 * start of the game: it opens the store in a temporary folder and builds a host on it, after which
 * the static Preferences work on that store, and disposing the file ends the session. Tests
 * therefore chain several Launch blocks over the same folder.
 */
namespace Talvore.Tests;

public sealed class PreferenceFileTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("talvore-").FullName;

    private string FilePath => Path.Combine(folder, "preferences.json");

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void A_change_reaches_the_disk_by_itself_and_comes_back()
    {
        using (Launch())
        {
            Preferences.SetInt("level", 3);
            Preferences.SetFloat("volume", 0.25f);
            Preferences.SetFloat("broken", float.NaN);
            Preferences.SetString("name", "Тальвор");
            // Waits inside the session, without Save or Dispose, so only the store's own
            // background write can satisfy it. "name" is set last, so its presence means the whole
            // batch is there.
            Assert.True(
                SpinWait.SpinUntil(() => File.Exists(FilePath) && File.ReadAllText(FilePath).Contains("name"), TimeSpan.FromSeconds(30)));
        }

        Assert.Matches("""(?s)"ints": \{\s+"level": 3.*"floats": \{\s+"volume": 0\.25.*"strings": """, File.ReadAllText(FilePath));
        // NaN does not come back as a finite number, so GetFinite gives the fallback 1.
        using (Launch()) Assert.Equal(
            (3, 1, "Тальвор"), (Preferences.GetInt("level"), Preferences.GetFinite("broken", 1), Preferences.GetString("name")));
    }

    [Fact]
    public void A_failure_at_any_step_leaves_the_old_state_and_is_reported_once()
    {
        const int filesWritten = 2;
        // Each round lets "failing" steps pass and makes every later one throw. The counter runs
        // on across both files, so the rounds cover each step of each file.
        for (var failing = 0; failing < filesWritten * Enum.GetValues<WriteStep>().Length; failing++)
        {
            using (Launch()) Preferences.SetInt("level", 1);
            using (var file = Launch())
            {
                var steps = 0;
                file.BeforeStep = step => _ = steps++ >= failing ? throw new IOException("The disk is full.") : 0;
                Preferences.SetInt("level", 2);
                file.Save();
                // The second Save fails too, yet the round may log only one warning.
                file.Save();
            }

            Assert.Single(TakeLog(LogLevel.Warning));
            using (Launch()) Assert.Equal(1, Preferences.GetInt("level"));
        }

        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"ints": {"level": 5""")]
    [InlineData("""{"ints": {"level": "five"}}""")]
    [InlineData("""{"ints": null}""")]
    [InlineData("""{"strings": {"name": null}}""")]
    public void A_damaged_file_is_set_aside_for_the_last_good_copy(string damage)
    {
        using (Launch()) Preferences.SetInt("level", 4);
        File.WriteAllText(FilePath, damage);

        using (Launch()) Assert.Equal(4, Preferences.GetInt("level"));
        // A second start shows that the recovery was lasting: it finds the value again and adds no
        // warning.
        using (Launch()) Assert.Equal(4, Preferences.GetInt("level"));

        Assert.Single(TakeLog(LogLevel.Warning));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*damaged*"))));
    }

    [Fact]
    public void No_copy_brings_back_what_was_erased()
    {
        using (Launch()) Preferences.SetInt("level", 4);
        using (Launch()) Preferences.DeleteAll();
        // Forces the fallback to the spare copy, which must have been emptied by DeleteAll as
        // well.
        File.WriteAllText(FilePath, "{");
        using (Launch()) Assert.False(Preferences.Has("level"));
    }

    private PreferenceFile Launch()
    {
        var file = new PreferenceFile(folder);
        _ = new GameHost(preferences: file.Store);
        return file;
    }
}
