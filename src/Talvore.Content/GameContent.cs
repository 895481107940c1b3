namespace Talvore.Content;

/// <summary>Tells the engine where to find everything that a designer has set.</summary>
public static class GameContent;
