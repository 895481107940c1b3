namespace Talvore.Tools;

/// <summary>The first finger on a phone, and the left mouse button anywhere else.</summary>
internal readonly record struct PrimaryPointer(Vector2 Position, bool WentDown, bool WentUp)
{
    public static bool IsMobilePlatform => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public static PrimaryPointer Read(bool isMobile)
    {
        var (finger, mouse) = (Devices.Touchscreen.Slots[0], Devices.Mouse);
        return isMobile
            ? new(finger.Position, finger.Press.WentDown, finger.Press.WentUp)
            : new(mouse.Position, mouse.Left.WentDown, mouse.Left.WentUp);
    }
}
