/*
 * Sets the sky for the menu or for play, where a null custom sky means the default. Assets lists
 * only the two skies held here.
 */
namespace Talvore.Main;

public sealed class SkyboxController : Component, IHoldsAssets
{
    public required Sky mainMenuSkybox;
    public required Sky defaultGameplayMainSkybox;

    public IEnumerable<MadeAsset?> Assets => mainMenuSkybox.Assets.Concat(defaultGameplayMainSkybox.Assets);

    public void ChangeToMainMenu() => Surroundings.Sky = mainMenuSkybox;

    public void ChangeToGameplay(Sky? customSkybox) => Surroundings.Sky = customSkybox ?? defaultGameplayMainSkybox;
}
