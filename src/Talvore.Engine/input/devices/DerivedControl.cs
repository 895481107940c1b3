namespace Talvore.Engine;

/// <summary>A control worked out from others, such as one direction of a stick.</summary>
internal sealed class DerivedControl(Func<Vector2> read) : Control
{
    internal override void BeginFrame() => Value = read();
}
