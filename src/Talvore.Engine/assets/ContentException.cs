namespace Talvore.Engine;

/// <summary>Content that is missing or cannot be made. The message names it and gives the reason.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
