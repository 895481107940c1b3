/*
 * Keeps the credits entries as one shared asset, which DataAssetLoader loads on first use.
 */
using Talvore.DataAssets.Composition;
using Talvore.Tools;

namespace Talvore.DataAssets;

public sealed class CreditsProps : DataAssetLoader<CreditsProps>
{
    /// <summary>In display order.</summary>
    public required List<CreditsPreset> CreditsPresetList { get; set; }
}
