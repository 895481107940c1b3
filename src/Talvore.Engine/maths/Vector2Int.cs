namespace Talvore.Engine;

/// <summary>A pair of whole numbers, most often a range.</summary>
public readonly record struct Vector2Int(int X, int Y);
