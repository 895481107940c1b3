using Talvore.DataAssets;
using Talvore.InLevel;
using Talvore.Tools;

namespace Talvore.Main;

/// <summary>Owns the level in play. Each load ends in one of its two callbacks.</summary>
public sealed class LevelHolder : Component
{
    [Inject] private KeyedAssetLoader keyedAssetLoader = null!;

    /// <summary>Not cleared by a release, so that the same level can be loaded again.</summary>
    public (Level? level, string address, int index) currentLevelTuple = (null, "", 0);

    /// <summary>None between levels.</summary>
    public Level? Level => currentLevelTuple.level is { IsDestroyed: false } level ? level : null;

    /// <summary>From 1; 0 before the first load.</summary>
    public int Index => currentLevelTuple.index;

    public void LoadStoredLevel(Action? OnLoadLevelCB = null, Action? OnFailCB = null) =>
        LoadLevelByIndex(LevelProps.ImmutableValue.LevelData, OnLoadLevelCB, OnFailCB);

    public void LoadLevelByIndex(int levelIndex, Action? OnLoadLevelCB = null, Action? OnFailCB = null) =>
        Load(LevelProps.ImmutableValue.LevelByIndexFullName(levelIndex), levelIndex, OnLoadLevelCB, OnFailCB);

    public void LoadCurrentLevel(Action? OnLoadLevelCB = null) => Load(currentLevelTuple.address, Index, OnLoadLevelCB);

    public void TryLoadNextLevel(Action? OnLoadLevelCB = null) => LoadLevelByIndex(Index + 1, OnLoadLevelCB);

    public void TryReleaseAndDestroyCurrentLevel()
    {
        if (Level is { } level) keyedAssetLoader.ReleaseAsset(currentLevelTuple.address, level.SceneObject.Destroy);
    }

    /// <summary>Builds the level off the main thread, brings it alive and sets it up. False when the template is no level.</summary>
    public async FrameTask<bool> InitLevel(string levelFullName, int levelIndex, Template template)
    {
        var instance = await template.CreateAsync(Lifetime);
        (currentLevelTuple.address, currentLevelTuple.index) = (levelFullName, levelIndex);
        if (instance.Find<Level>() is not { } level)
        {
            Log.Error("currentLevelTuple.level - is Null");
            keyedAssetLoader.ReleaseAsset(levelFullName);
            return false;
        }

        // Two loads that overlap must not leave two levels.
        Level?.SceneObject.DestroyNow();
        currentLevelTuple.level = level;
        SceneObject.Adopt(instance).Transform.Place(Vector3.Zero, Quaternion.Identity);
        level.Setup(levelIndex);
        return true;
    }

    private void Load(string address, int levelIndex, Action? loaded, Action? failed = null)
    {
        TryReleaseAndDestroyCurrentLevel();
        keyedAssetLoader.TryLoadAssetAsync(address, template => Enter(template).RunFor(this), failed);

        async FrameTask Enter(Template template)
        {
            var isLoaded = false;
            try
            {
                isLoaded = await InitLevel(address, levelIndex, template);
            }
            catch (Exception failure)
            {
                Log.Failure(failure, address);
                keyedAssetLoader.ReleaseAsset(address);
            }

            (isLoaded ? loaded : failed)?.Invoke();
        }
    }
}
