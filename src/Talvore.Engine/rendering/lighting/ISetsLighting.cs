namespace Talvore.Engine;

/// <summary>
/// Content that switches the main light and the mirror of the scene that it is placed in, once it is placed, as a level does. The
/// devices read it while the content is still being made, so that what the picture will need under that lighting is ready in time.
/// </summary>
public interface ISetsLighting
{
    /// <summary>The scene's main light shines once this is placed.</summary>
    bool HasMainLight { get; }

    /// <summary>The scene's reflection probe is on once this is placed.</summary>
    bool HasMirror { get; }
}
