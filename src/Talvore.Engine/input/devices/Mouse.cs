namespace Talvore.Engine;

public enum MouseButton { Left, Right, Middle }

/// <summary>Positions are in pixels from the bottom left corner of the window.</summary>
public sealed class Mouse
{
    private readonly ButtonControl[] buttons = [new(), new(), new()];

    // A click counts where it happened, even when the pointer has moved on before the frame begins.
    private readonly Queue<Vector2> clickPlaces = new();

    public Vector2 Position => Place.Value;

    public PlaceControl Place { get; } = new();

    public MotionControl Delta { get; } = new();

    /// <summary>In notches; Y is positive away from the player.</summary>
    public MotionControl Scroll { get; } = new();

    public ButtonControl Left => this[MouseButton.Left];

    public ButtonControl this[MouseButton button] => buttons[(int)button];

    /// <summary>A button went down, or the mouse or its wheel moved, in this frame.</summary>
    internal bool IsWorked => Delta.IsFresh || Scroll.IsFresh || Array.Exists(buttons, static button => button.WentDown);

    public void Feed(MouseButton button, bool down)
    {
        if (this[button].Feed(down ? 1 : 0) && button == MouseButton.Left) clickPlaces.Enqueue(Place.Fed);
    }

    public void FeedPosition(Vector2 position) => Place.Fed = position;

    public void FeedMotion(Vector2 pixels) => Delta.Feed(pixels);

    public void FeedScroll(Vector2 notches) => Scroll.Feed(notches);

    /// <summary>Puts the pointer somewhere at once, without any motion being seen.</summary>
    public void Put(Vector2 position) => Place.SetAtOnce(position);

    internal void ReleaseAll()
    {
        for (var button = 0; button < buttons.Length; button++) Feed((MouseButton)button, down: false);
    }

    internal void BeginFrame()
    {
        foreach (var button in buttons) button.BeginFrame();
        Place.Show(Left.IsFresh ? clickPlaces.Dequeue() : Place.Fed);
        Delta.BeginFrame();
        Scroll.BeginFrame();
    }
}
