namespace Talvore.Engine;

/// <summary>Hands the mouse, the virtual mouse and the fingers to the canvas.</summary>
internal static class CanvasPointers
{
    public static void Feed()
    {
        FeedMouse(Pointers.Mouse, Devices.Mouse, isPointing: Devices.Cursor is { IsLocked: false, IsVisible: true });
        FeedMouse(Pointers.VirtualMouse, Devices.VirtualMouse.Mouse, Devices.VirtualMouse.IsOn);

        var slots = Devices.Touchscreen.Slots;
        for (var finger = 0; finger < slots.Length; finger++)
        {
            if (slots[finger].Phase != TouchPhase.None) Feed(finger, slots[finger].Position, slots[finger].Press);
        }
    }

    private static void FeedMouse(int id, Mouse mouse, bool isPointing)
    {
        if (!isPointing)
        {
            Pointers.Withdraw(id, mouse.Left.IsDown);
            return;
        }

        Feed(id, mouse.Position, mouse.Left);
        Pointers.Scroll(id, mouse.Scroll.Value.Y);
    }

    private static void Feed(int id, Vector2 position, ButtonControl button)
    {
        // A release that comes from losing the focus is no click.
        if (button.WentUp && !Devices.HasFocus) Pointers.Withdraw(id);
        else Pointers.Feed(id, position, button.IsDown);
    }
}
