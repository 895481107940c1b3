namespace Talvore.DataAssets.Composition;

/// <summary>The preference keys of a level's one-time objects, kept so that the level can be reset.</summary>
public sealed class LevelDataKeys(IReadOnlyList<string>? keys)
{
    /// <summary>A damaged save may hold none.</summary>
    public IReadOnlyList<string>? Keys { get; init; } = keys;
}
