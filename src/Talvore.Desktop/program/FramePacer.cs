using static SDL.SDL3;

namespace Talvore.Desktop;

/// <summary>Keeps frames evenly apart by sleeping. Oversleeping is made up for in the next frame; a slow frame is not.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong lastFrame = SDL_GetTicksNS();
    private ulong due;

    /// <returns>The seconds since the last call returned.</returns>
    public float WaitForNextFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        due = Math.Max(due + (framesPerSecond > 0 ? NanosecondsPerSecond / (ulong)framesPerSecond : 0), now);
        if (due > now) SDL_DelayNS(due - now);

        var before = lastFrame;
        lastFrame = SDL_GetTicksNS();
        return (lastFrame - before) / (float)NanosecondsPerSecond;
    }
}
