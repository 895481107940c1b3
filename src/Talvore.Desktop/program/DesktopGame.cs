/*
 * Opens the logs and the save, steps the game and its window frame by frame until something asks
 * it to end, and turns the outcome into an exit code. Signals only raise a flag that the loop
 * reads between frames, so they leave by the same path as closing the window.
 */
using System.Runtime.InteropServices;
using Talvore.Content;

namespace Talvore.Desktop;

/// <summary>One run of the game on a desktop, from opening the save to the exit code. However it ends, the save is written.</summary>
internal sealed class DesktopGame : IDisposable
{
    private readonly string logPath;
    private readonly LogWriter terminalLog = LogWriter.ToTerminal();
    private readonly LogWriter? fileLog;
    private readonly PreferenceFile save;
    /// <summary>
    /// Signal handlers run on another thread than the loop that reads this.
    /// </summary>
    private volatile bool isStopRequested;

    public DesktopGame(string folder)
    {
        logPath = Path.Combine(folder, Notice.LogName);
        fileLog = LogWriter.ToFile(logPath);
        save = new PreferenceFile(folder);
    }

    public int Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        // Catches failures on other threads, which the catch blocks below cannot see.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(ReportFailure((Exception)crash.ExceptionObject));

        try
        {
            Play();
            if (App.ExitReason is { } reason) Notice.Tell($"{reason} The log is at {logPath}", Log.Info);
            // Closing the window or a signal sets no exit code, and counts as 0.
            return App.ExitCode ?? 0;
        }
        catch (WindowException missing)
        {
            Log.Error(missing.Message);
            Notice.Tell(missing.Message, Log.Info);
            return Notice.Failed;
        }
        catch (Exception failure)
        {
            return ReportFailure(failure);
        }
    }

    public void Dispose()
    {
        // The save goes first, while the logs can still record what happens to it.
        save.Dispose();
        fileLog?.Dispose();
        terminalLog.Dispose();
    }

    private void Play()
    {
        using var host = new GameHost(seed: Random.Shared.Next(), save.Store) { RunsInRealTime = true };
        GameContent.PaintFirstPicture();
        using var window = new GameWindow(new Window());
        Log.Info($"{App.Name} {App.Version} has opened its window.");
        GameContent.Install();
        GameContent.OpenFirstScene();

        while (!isStopRequested && !window.IsCloseRequested && App.ExitCode is null)
        {
            host.Step(window.BeginFrame());
            window.ShowFrame();
        }
    }

    /// <summary>
    /// Cancelling the signal's default action keeps the process alive long enough for the loop to
    /// end and everything to be disposed.
    /// </summary>
    private void Stop(PosixSignalContext signal) => signal.Cancel = isStopRequested = true;

    private int ReportFailure(Exception failure)
    {
        Log.Error(failure.ToString());
        // Environment.Exit, used for failures on other threads, does not unwind to Dispose, so the
        // save is written here.
        save.Save();
        Notice.Tell(Notice.Describe(failure, logPath), Log.Info);
        return Notice.Failed;
    }
}
