using Talvore.Tools;

namespace Talvore.DataAssets;

/// <summary>The default look of the outline around things that can be taken or used.</summary>
public sealed class OutlineProps : DataAssetLoader<OutlineProps>
{
    public required Color OutlineColor { get; set; }
    public required OutlineMode OutlineMode { get; set; }

    /// <summary>From 0 to 10.</summary>
    public required float OutlineWidth { get; set; }

    public required bool CanAddOutlineToChildren { get; set; }
}
