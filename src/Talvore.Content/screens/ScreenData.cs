/*
 * Installs the localized tables, then registers the credits and the loading backgrounds as
 * factories rather than finished objects.
 */
using Talvore.DataAssets;
using Talvore.DataAssets.Composition;

namespace Talvore.Content;

/// <summary>The data assets that the interface reads.</summary>
public static class ScreenData
{
    public static void Install()
    {
        LocalizedTables.Install();
        SharedData.Register(() => new CreditsProps { CreditsPresetList = CreditsScreen.Entries });
        // The number behind each LoadingBackgroundType picks its painting, so renumbering the enum
        // swaps pictures.
        SharedData.Register(() => new LoadingBackgroundProps
        {
            loadingBackgrounds = new(Enum.GetValues<LoadingBackgroundType>().ToDictionary(type => type, type => Paintings.Full((int)type))),
        });
    }
}
