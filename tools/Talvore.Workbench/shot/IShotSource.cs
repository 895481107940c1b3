using SkiaSharp;

namespace Talvore.Workbench;

/// <summary>A subject that `shot` can take. Each starts with a fresh engine.</summary>
public sealed record Shot(string Name, Func<Studio, SKBitmap> Take);

/// <summary>One family of subjects. Listing them must be cheap.</summary>
public interface IShotSource
{
    IEnumerable<Shot> Shots { get; }

    /// <summary>A subject of a kind that would be too slow to list.</summary>
    Shot? Unlisted(string name) => null;
}
