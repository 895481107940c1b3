namespace Talvore.Main;

public sealed class SkyboxController : Component
{
    public required Sky mainMenuSkybox;
    public required Sky defaultGameplayMainSkybox;

    public void ChangeToMainMenu() => Surroundings.Sky = mainMenuSkybox;

    public void ChangeToGameplay(Sky? customSkybox) => Surroundings.Sky = customSkybox ?? defaultGameplayMainSkybox;
}
