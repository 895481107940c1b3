/*
 * Runs the built game as a separate process and works it through xdotool, its log and its saved
 * preferences. The constructor starts the virtual screen, whose display name is passed to the
 * programs started after it; Launch must come before the methods that use the game. Until is the
 * means of waiting, as the game shares no clock with the test. Dispose ends the processes and
 * deletes the folder.
 */
using System.Diagnostics;

namespace Talvore.Tests;

/// <summary>A virtual screen and an empty data folder, on which the built game is launched and worked from outside.</summary>
internal sealed class Desk : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan BetweenTries = TimeSpan.FromSeconds(4);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("talvore-test-");
    private readonly List<Process> started = [];
    private readonly string display = "";
    private Process? game;

    public Desk(bool hasScreen = true, params string[] screenOptions)
    {
        if (!hasScreen) return;
        // With -displayfd the server picks a free display number and writes it to its output once
        // it is ready. Reading that line therefore both names the display and waits for the
        // server.
        var server = Start("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x720x24", .. screenOptions]);
        display = ":" + server.StandardOutput.ReadLine();
    }

    public string Log => ReadData("talvore.log");

    public string Save => ReadData("preferences.json");

    /// <param name="missing">A file of the game's folder to leave out of a copy of it, which is launched instead.</param>
    public void Launch(string? missing = null)
    {
        // Otherwise a second launch would find the first one's lines in the log and its waits
        // would end too early.
        if (Log != "") File.Delete(DataPath("talvore.log"));
        var folder = AppContext.BaseDirectory;
        if (missing is not null)
        {
            folder = data.CreateSubdirectory("game").FullName;
            foreach (var file in Directory.GetFiles(AppContext.BaseDirectory).Where(file => Path.GetFileName(file) != missing))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }

        game = Start(Path.Combine(folder, "Talvore"), []);
        // Drains the output, so that a full pipe cannot block the game. The error stream is left
        // for WaitForExit to read.
        game.BeginOutputReadLine();
    }

    /// <param name="pixel">As the game counts, with Y upward.</param>
    public void Click(Vector2 pixel) => Run("xdotool", "mousemove", $"{(int)pixel.X}", $"{(int)(720 - pixel.Y)}", "click", "1");

    public void Signal(string name) => Run("sh", "-c", $"kill -{name} {game!.Id}");

    /// <summary>
    /// Reading to the end also waits until the program closes its output.
    /// </summary>
    public string Run(string program, params string[] arguments) => Start(program, arguments).StandardOutput.ReadToEnd();

    /// <summary>Waits for something that can be seen from outside, and repeats the step that should bring it about now and then.</summary>
    public void Until(Func<bool> condition, Action? step = null)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !game!.HasExited;)
        {
            if (condition()) return;
            step?.Invoke();
            // Looks every 50 ms but repeats the step only after 4 seconds, so a step must bear
            // being done more than once.
            if (SpinWait.SpinUntil(Poll, BetweenTries)) return;
        }

        // Looks once more, because the loop also ends when the game exits, which may be the very
        // thing waited for.
        Assert.True(condition(), $"It never happened. The log:\n{Log}");

        bool Poll()
        {
            Thread.Sleep(50);
            return condition();
        }
    }

    public bool HasExited() => game!.HasExited;

    public (int Code, string Complaint) WaitForExit()
    {
        Assert.True(game!.WaitForExit(Patience), "The game did not end.");
        return (game.ExitCode, game.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        // The game was started after the screen and so is ended before it.
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        data.Delete(recursive: true);
    }

    private string DataPath(string name) => Path.Combine(data.FullName, "Talvore", name);

    private string ReadData(string name)
    {
        if (!File.Exists(DataPath(name))) return "";
        // Shares writing, since the game may have the file open while it is read.
        using var reader = new StreamReader(new FileStream(DataPath(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_RUNTIME_DIR"] = data.FullName;
        // Keeps the game off a Wayland session of the machine that runs the tests.
        start.Environment.Remove("WAYLAND_DISPLAY");
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
