using static SDL.SDL3;

namespace Talvore.Desktop;

/// <summary>
/// All that a running game has of the desktop: window, devices, picture, sound and pace. Whoever cranks the engine, the game's own loop or
/// a tool, calls <see cref="BeginFrame"/> before each step and <see cref="ShowFrame"/> after it. Make it after the <see cref="GameHost"/>.
/// </summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>Enough for a loading screen. A software renderer draws on the very cores that are making the level.</summary>
    private const int LoadingFrameRate = 24;

    private readonly Window window;
    private readonly GlRenderer renderer;
    private readonly WindowEvents events;
    private readonly SoundDevice? sound;
    private readonly FramePacer pacer = new();

    /// <param name="window">Is closed with this.</param>
    /// <param name="feedsDevices">Off when a tool plays, so that the person who watches does not interfere.</param>
    public GameWindow(Window window, bool feedsDevices = true)
    {
        this.window = window;

        // Sound first, so that a level's clips are made beside its pictures, and their waste is cleared away with the rest.
        sound = SoundDevice.Open();
        renderer = new GlRenderer(window);
        events = new WindowEvents(window, feedsDevices);
        Display.Size = window.PixelSize;
        App.LinkRequested += OpenInBrowser;
    }

    public bool IsCloseRequested => events.IsCloseRequested;

    /// <summary>The frames now show all that the scene holds: nothing of it is still being made.</summary>
    public bool IsSettled => renderer.IsSettled;

    /// <summary>Sleeps until the next frame is due, then takes in what has happened.</summary>
    /// <param name="waits">Off, the next frame is due at once.</param>
    /// <returns>The seconds since the last frame began.</returns>
    public float BeginFrame(bool waits = true)
    {
        var seconds = pacer.WaitForNextFrame(!waits ? 0 : renderer.IsLoading ? LoadingFrameRate : Display.TargetFrameRate);
        events.Pump();
        if (!window.IsMinimized) Display.Size = window.PixelSize;
        return seconds;
    }

    public void ShowFrame()
    {
        sound?.Update();
        if (window.IsMinimized) return;
        renderer.Draw();
        window.Present();
    }

    public void Dispose()
    {
        App.LinkRequested -= OpenInBrowser;
        sound?.Dispose();
        events.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    // SDL hands the address to the system's opener as one argument; no shell reads it.
    private static void OpenInBrowser(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri)) Log.Warning($"{link} could not be opened: {SDL_GetError()}");
    }
}
