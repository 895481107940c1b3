using Talvore.Localization.DataAssets;

namespace Talvore.Localization;

/// <summary>Shows the current language's version of an object as its child. Each version is made once.</summary>
public sealed class LocalizationSceneObject : LocalizationAbstractSceneComponent
{
    private readonly Dictionary<GameLanguage, SceneObject> pairs = [];

    public bool disableAllChildren = true;
    public SceneObject[] sceneObjectsToDisable = [];
    public required LocalizationSceneObjectType sceneObjectType;

    public override void InitLocalizationData(GameLanguage newLanguage)
    {
        // Tables looks up by CurrentLanguage, so the key for pairs is taken from there too; the
        // two must agree.
        var language = CurrentLanguage;
        // Fetched before anything is hidden, so a missing entry throws while the old version still
        // shows.
        var template = Tables.GetSceneObject(sceneObjectType);
        foreach (var made in pairs.Values) made.SetActive(false);
        if (!pairs.TryGetValue(language, out var version))
        {
            pairs[language] = version = template.Spawn(Transform).At(Vector3.Zero);
            version.Transform.LocalScale = Vector3.One;
        }

        version.SetActive(true);
    }

    protected override void WhenCreated()
    {
        pairs.Clear();
        // Must run before the base call, which spawns a version below this object that Tree would
        // then include. Skip(1) leaves this object itself on.
        foreach (var standIn in disableAllChildren ? SceneObject.Tree().Skip(1) : sceneObjectsToDisable) standIn.SetActive(false);
        base.WhenCreated();
    }
}
