using System.Diagnostics;
using System.Globalization;

namespace Talvore.Workbench;

/// <summary>Another game's frame time, measured on the same screen as ours and in the same minute, to compare with.</summary>
public static class PeerFrame
{
    /// <param name="program">Prints the mean frame time in milliseconds as its last line.</param>
    public static double Measure(string program)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Environment.GetEnvironmentVariable("DISPLAY") ?? VirtualScreen.Start();
        using var peer = Process.Start(start) ?? throw new DriverException($"'{program}' could not be started.");
        var error = peer.StandardError.ReadToEndAsync();
        var lines = peer.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        peer.WaitForExit();
        if (peer.ExitCode == 0 && lines.Length > 0 && double.TryParse(lines[^1], CultureInfo.InvariantCulture, out var milliseconds))
            return milliseconds;
        throw new DriverException($"'{program}' gave no frame time (exit code {peer.ExitCode}): {error.Result}");
    }
}
