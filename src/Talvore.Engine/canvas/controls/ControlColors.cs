namespace Talvore.Engine;

/// <summary>The tints that a part of a control takes.</summary>
public sealed record ControlColors(Color Normal, Color Hovered, Color Pressed, Color Disabled)
{
    public static readonly ControlColors Plain = new(Color.White, Color.White, Color.Grey(0.75f), Color.White.WithAlpha(0.4f));
}
