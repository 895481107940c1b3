using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Talvore.Desktop;

/// <summary>The game's window, with its OpenGL 3.3 context.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string Title = "Talvore";
    private const int FirstWidth = 1280, FirstHeight = 720;

    private readonly SDL_GLContextState* context;
    private int appliedVSync = -1;

    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public Window(int width = FirstWidth, int height = FirstHeight, bool isHidden = false)
    {
        // Signals are the program's own business, and a finger is never also a mouse.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);

        // Left to itself, SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "wayland,x11"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw Missing("a display to open its window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, width, height, isHidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        if (Handle is not null) context = SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            var failure = Missing("a graphics driver with OpenGL 3.3");
            Dispose();
            throw failure;
        }

        SDL_SetWindowMinimumSize(Handle, 320, 180);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for each unit in which the pointer's place is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Shows what has been drawn.</summary>
    public void Present()
    {
        var wanted = RenderPipeline.Current.VSyncCount;
        if (wanted != appliedVSync) SDL_GL_SetSwapInterval(appliedVSync = wanted);
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        if (context is not null) SDL_GL_DestroyContext(context);
        if (Handle is not null) SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static WindowException Missing(string what) => new($"{Title} needs {what}, and found none ({SDL_GetError()?.TrimEnd('.')}).");
}
