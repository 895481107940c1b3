namespace Talvore.Engine;

/// <summary>What the game asks of the desktop's own pointer.</summary>
public sealed class SystemCursor(Mouse mouse)
{
    private Vector2? warp;

    /// <summary>A locked cursor stays in the window, reports only motion and clicks no control.</summary>
    public bool IsLocked { get; private set; }

    public bool IsVisible { get; private set; } = true;

    public void LockAndHide() => (IsLocked, IsVisible) = (true, false);

    public void Unlock(bool visible = true) => (IsLocked, IsVisible) = (false, visible);

    public void Warp(Vector2 position)
    {
        mouse.Put(position);
        warp = position;
    }

    /// <summary>Where the desktop should move its pointer, once.</summary>
    public Vector2? TakeWarp()
    {
        var position = warp;
        warp = null;
        return position;
    }
}
