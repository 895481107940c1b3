namespace Talvore.Player;

/// <summary>A ray that runs the way the camera looks.</summary>
internal readonly record struct SightLine(Vector3 Origin, Vector3 Direction)
{
    /// <param name="viewportPoint">X and Y as shares of the screen, Z as metres in front of the camera.</param>
    public static SightLine From(Vector3 viewportPoint)
    {
        if (Viewer.Main is not { } viewer) return default;
        var forward = viewer.Transform.Forward;
        var through = viewer.ScreenDirection(new Vector2(viewportPoint.X, viewportPoint.Y) * Display.Size);
        return new(viewer.Transform.Position + through * viewportPoint.Z / Vector3.Dot(through, forward), forward);
    }
}
