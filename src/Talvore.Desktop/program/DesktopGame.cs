using System.Runtime.InteropServices;
using SDL;
using Talvore.Content;
using static SDL.SDL3;

namespace Talvore.Desktop;

/// <summary>One run of the game on a desktop, from opening the save to the exit code. However it ends, the save is written.</summary>
internal sealed class DesktopGame : IDisposable
{
    private const int Failed = 1;

    private readonly string logPath;
    private readonly LogWriter terminalLog = LogWriter.ToTerminal();
    private readonly LogWriter? fileLog;
    private readonly PreferenceFile save;
    private volatile bool isStopRequested;

    public DesktopGame(string folder)
    {
        logPath = Path.Combine(folder, "talvore.log");
        fileLog = LogWriter.ToFile(logPath);
        save = new PreferenceFile(folder);
    }

    public int Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(ReportFailure((Exception)crash.ExceptionObject));

        try
        {
            Play();
            if (App.ExitReason is { } reason) Tell($"{reason} The log is at {logPath}");
            return App.ExitCode ?? 0;
        }
        catch (WindowException missing)
        {
            Tell(missing.Message);
            return Failed;
        }
        catch (Exception failure)
        {
            return ReportFailure(failure);
        }
    }

    public void Dispose()
    {
        save.Dispose();
        fileLog?.Dispose();
        terminalLog.Dispose();
    }

    private void Play()
    {
        using var host = new GameHost(seed: Random.Shared.Next(), save.Store) { RunsInRealTime = true };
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

    /// <summary>On the terminal, and on Windows, where the game is started without one, in a box as well.</summary>
    private static unsafe void Tell(string message)
    {
        Console.Error.WriteLine(message);
        if (OperatingSystem.IsWindows()) SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.Name, message, null);
    }

    private void Stop(PosixSignalContext signal) => signal.Cancel = isStopRequested = true;

    private int ReportFailure(Exception failure)
    {
        Log.Error(failure.ToString());
        save.Save();
        Tell($"{App.Name} has stopped after an unexpected failure. The log is at {logPath}");
        return Failed;
    }
}
