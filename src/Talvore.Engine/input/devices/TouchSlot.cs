namespace Talvore.Engine;

public enum TouchPhase { None, Began, Moved, Stationary, Ended }

/// <summary>One finger, from touching the screen to leaving it. However quick, it begins, moves and ends in separate frames.</summary>
public sealed class TouchSlot
{
    private Vector2 landing;
    private bool isTaken;

    public TouchPhase Phase { get; private set; }

    /// <summary>In pixels from the bottom left corner of the window.</summary>
    public Vector2 Position => Place.Value;

    public bool IsDown => Press.IsDown;

    public PlaceControl Place { get; } = new();

    public MotionControl Delta { get; } = new();

    public ButtonControl Press { get; } = new();

    /// <summary>The finger that is on the glass now, which may be lifted some frames before the slot comes free.</summary>
    internal long? Finger { get; private set; }

    internal bool TryTake(long finger, Vector2 position)
    {
        if (isTaken) return false;
        (isTaken, Finger, landing, Place.Fed) = (true, finger, position, position);
        return true;
    }

    internal void Lift() => Finger = null;

    internal void BeginFrame()
    {
        var motion = Place.Fed - Position;
        Phase = !isTaken ? TouchPhase.None
            : !IsDown ? TouchPhase.Began
            : motion != Vector2.Zero ? TouchPhase.Moved
            : Finger == null ? TouchPhase.Ended
            : TouchPhase.Stationary;

        Place.Show(Phase == TouchPhase.Began ? landing : Place.Fed);
        if (Phase == TouchPhase.Moved) Delta.Feed(motion);
        if (Phase == TouchPhase.Ended) isTaken = false;
        Press.Feed(isTaken ? 1 : 0);
        Press.BeginFrame();
        Delta.BeginFrame();
    }
}
