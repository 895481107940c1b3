/*
 * Drains the window system's event queue once a frame and hands each event to the keyboard,
 * pointer and gamepad devices. Pump first applies the cursor state the game asked for, then
 * collects the whole batch, lets the pointer reader look through it, and only then feeds the
 * events in order. With FeedsDevices off, events are still drained and a request to close is still
 * noticed.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Talvore.Desktop;

/// <summary>Carries what happens to the window and its devices into the engine, once a frame.</summary>
public sealed unsafe class WindowEvents : IDisposable
{
    private readonly List<SDL_Event> happenings = [];
    private readonly PointerReader pointers;
    private readonly GamepadReader gamepads = new();

    /// <param name="feedsDevices">Off while something other than the person at the desk feeds the devices.</param>
    public WindowEvents(Window window, bool feedsDevices = true)
    {
        pointers = new PointerReader(window);
        FeedsDevices = feedsDevices;
        if (feedsDevices) PointerReader.FeedTouchScreens();
    }

    /// <summary>
    /// Stays true once set, so the caller may check it at any time after Pump.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    public bool FeedsDevices { get; }

    public void Pump()
    {
        if (FeedsDevices) pointers.ApplyCursor();

        happenings.Clear();
        // The batch is gathered whole before any of it is read: if a mouse press comes ahead of
        // the finger that caused it, LookAhead must know of the finger to drop the press.
        SDL_Event next;
        while (SDL_PollEvent(&next)) happenings.Add(next);

        // A view of the list's own storage, so nothing may be added to the list until the loop is
        // done.
        var batch = CollectionsMarshal.AsSpan(happenings);
        pointers.LookAhead(batch);
        foreach (ref readonly var happening in batch)
        {
            if (happening.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED) IsCloseRequested = true;
            else if (FeedsDevices) Feed(happening);
        }
    }

    public void Dispose() => gamepads.Dispose();

    private void Feed(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // A held key repeats its down event; only the first press counts. Keys without a
            // mapping are skipped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happening.key.repeat:
                if (KeyCodes.Of(happening.key.scancode) is { } key) Devices.Keyboard.Feed(key, happening.key.down);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Devices.FeedFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }

        // Both readers get focus events too: the pointer reader forgets its fingers when focus is
        // lost.
        pointers.Read(happening);
        gamepads.Read(happening);
    }
}
