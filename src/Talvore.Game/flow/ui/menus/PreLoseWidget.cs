namespace Talvore.UI.Widget;

/// <summary>Marks the screen between the player's death and the lose screen; it has no controls.</summary>
public sealed class PreLoseWidget : Component;
