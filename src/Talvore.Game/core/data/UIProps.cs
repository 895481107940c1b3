using Talvore.Tools;

namespace Talvore.DataAssets;

public sealed class UIProps : DataAssetLoader<UIProps>
{
    /// <summary>Seconds, from 0.25 to 2.</summary>
    public required float ScreenFadeDuration { get; set; }

    /// <summary>Seconds between death and the lose screen, from 0.5 to 3.</summary>
    public required float EnterLoseScreenDuration { get; set; }
}
