namespace Talvore.Desktop;

/// <summary>The window cannot be opened. The message is one plain sentence for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
