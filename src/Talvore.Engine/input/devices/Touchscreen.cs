namespace Talvore.Engine;

/// <summary>A new finger takes the lowest free slot and keeps it until it is lifted.</summary>
public sealed class Touchscreen
{
    private const int MostFingers = 10;

    private readonly TouchSlot[] slots = [.. Enumerable.Range(0, MostFingers).Select(_ => new TouchSlot())];

    public ReadOnlySpan<TouchSlot> Slots => slots;

    /// <summary>
    /// Whether the system has a touch screen, as the desktop reports at start. Some systems know of one only once it is touched, so a
    /// finger that comes down tells of it too.
    /// </summary>
    public bool IsPresent { get; private set; }

    public void FeedPresence(bool isPresent) => IsPresent = isPresent;

    /// <summary>Touches down, or moves a finger that is down already.</summary>
    public void FeedTouch(long finger, Vector2 position)
    {
        if (SlotOf(finger) is { } held)
        {
            held.Place.Fed = position;
            return;
        }

        IsPresent = true;
        foreach (var slot in slots)
            if (slot.TryTake(finger, position)) return;
    }

    public void FeedLift(long finger) => SlotOf(finger)?.Lift();

    /// <summary>A finger came down in this frame.</summary>
    internal bool AnyLanded => Array.Exists(slots, static slot => slot.Phase == TouchPhase.Began);

    internal void ReleaseAll()
    {
        foreach (var slot in slots) slot.Lift();
    }

    internal void BeginFrame()
    {
        foreach (var slot in slots) slot.BeginFrame();
    }

    private TouchSlot? SlotOf(long finger)
    {
        foreach (var slot in slots)
            if (slot.Finger == finger) return slot;
        return null;
    }
}
