namespace Talvore.Engine;

/// <summary>A movement or a turn of the wheel: all that was fed since the last frame.</summary>
public sealed class MotionControl : Control
{
    private Vector2 gathered;

    internal void Feed(Vector2 motion) => gathered += motion;

    internal override void BeginFrame()
    {
        Value = gathered;
        IsFresh = gathered != Vector2.Zero;
        gathered = Vector2.Zero;
    }
}
