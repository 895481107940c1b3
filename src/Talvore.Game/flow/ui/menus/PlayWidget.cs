namespace Talvore.UI.Widget;

/// <summary>Marks the screen that is shown during play; it has no controls.</summary>
public sealed class PlayWidget : Component;
