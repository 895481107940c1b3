namespace Talvore.Engine;

/// <summary>A position or a deflection: it keeps the last value that it was fed.</summary>
public sealed class PlaceControl : Control
{
    internal Vector2 Fed { get; set; }

    internal void SetAtOnce(Vector2 value) => Value = Fed = value;

    internal void Show(Vector2 value) => (IsFresh, Value) = (false, value);

    internal override void BeginFrame() => Show(Fed);
}
