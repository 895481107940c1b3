/*
 * Maps each loading background type to its texture in one shared asset. A type without an entry
 * makes the lookup throw, so the table needs Default for DefaultBackground to work.
 */
using Talvore.DataAssets.Composition;
using Talvore.Tools;

namespace Talvore.DataAssets;

public sealed class LoadingBackgroundProps : DataAssetLoader<LoadingBackgroundProps>
{
    public required SerializableDictionary<LoadingBackgroundType, Texture> loadingBackgrounds;

    public Texture GetBackground(LoadingBackgroundType type) => loadingBackgrounds[type];

    public Texture DefaultBackground() => GetBackground(LoadingBackgroundType.Default);
}
