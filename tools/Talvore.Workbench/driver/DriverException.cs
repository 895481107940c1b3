namespace Talvore.Workbench;

/// <summary>The driven game logged an error, or something that was waited for never came.</summary>
public sealed class DriverException(string message) : Exception(message);
