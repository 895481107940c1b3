namespace Talvore.Main;

/// <summary>The main scene's one sun or moon, and its ambient light.</summary>
public sealed class SceneLighting : Component
{
    public required Light mainLighting;
    public Color dayAmbientColor, nightAmbientColor;

    public void EnableMainLighting() => mainLighting.SceneObject.SetActive(true);

    public void DisableMainLighting() => mainLighting.SceneObject.SetActive(false);

    public void AmbientColorDay() => Surroundings.Ambient = dayAmbientColor;

    public void AmbientColorNight() => Surroundings.Ambient = nightAmbientColor;
}
