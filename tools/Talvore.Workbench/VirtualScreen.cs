using System.Diagnostics;
using System.Runtime.InteropServices;
using Talvore.Desktop;

namespace Talvore.Workbench;

/// <summary>Opens windows, on an X server of its own where there is no display. The server ends with this process.</summary>
public static class VirtualScreen
{
    private static Process? server;

    public static Window OpenWindow(int width = 1280, int height = 720, bool isHidden = true)
    {
        try
        {
            return new(width, height, isHidden);
        }
        catch (WindowException) when (OperatingSystem.IsLinux())
        {
            SetNativeVariable("DISPLAY", Start(), overwrite: 1);
            return new(width, height, isHidden);
        }
    }

    /// <returns>The value for DISPLAY.</returns>
    public static string Start()
    {
        // The shell waits on its input, which closes however this process ends, and then takes the server with it.
        const string script = "Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset & exec >&-; read -r _; kill $!";
        if (server is not null) return Name!;
        server = Process.Start(new ProcessStartInfo("sh", ["-c", script])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var number = server.StandardOutput.ReadLine() ?? throw new WindowException("There is no display, and Xvfb could not be started.");
        return Name = $":{number}";
    }

    private static string? Name { get; set; }

    // The runtime keeps its own copy of the environment, which SDL and Xlib never see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
