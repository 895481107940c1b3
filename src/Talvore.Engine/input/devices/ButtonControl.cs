namespace Talvore.Engine;

/// <summary>
/// A key, button or trigger. It changes once a frame at most and owes the rest to the frames that follow, so a tap shorter than a
/// frame is still held for one.
/// </summary>
public sealed class ButtonControl : Control
{
    private float fedTravel;
    private int changesOwed;

    public bool IsDown { get; private set; }

    public bool WentDown => IsFresh && IsDown;

    public bool WentUp => IsFresh && !IsDown;

    /// <returns>Whether that was a press or a release.</returns>
    internal bool Feed(float travel)
    {
        var changes = travel >= PressPoint != fedTravel >= PressPoint;
        if (changes) changesOwed++;
        fedTravel = travel;
        return changes;
    }

    internal override void BeginFrame()
    {
        IsFresh = changesOwed > 0;
        if (IsFresh)
        {
            changesOwed--;
            IsDown = !IsDown;
        }

        Value = new Vector2(changesOwed == 0 ? fedTravel : IsDown ? 1 : 0, 0);
    }
}
