namespace Vorniq.Pagewright;

/// <summary>Marks the root of a book that was put together from the ready-made parts. It does nothing.</summary>
public sealed class Unpack : Component;
