/*
 * Fills an array with the localized components of the active scene or of one parent. Each call
 * replaces the array with a new snapshot, so components added later are missing until the next
 * call.
 */
namespace Talvore.Localization;

/// <summary>An authoring aid: lists what is translated.</summary>
public sealed class LocalizationSceneComponentFinder : Component
{
    public LocalizationAbstractSceneComponent[] localizationAbstractSceneComponents = [];

    public void FindComponentsInScene() =>
        localizationAbstractSceneComponents = [.. Scene.Active.All<LocalizationAbstractSceneComponent>()];

    public void FindComponentsInScene(SceneObject parent) =>
        localizationAbstractSceneComponents = [.. parent.AllBelow<LocalizationAbstractSceneComponent>()];
}
