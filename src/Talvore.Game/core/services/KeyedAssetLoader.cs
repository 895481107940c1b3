/*
 * Holds loaded templates in one dictionary, keyed by address. TryLoadAssetAsync starts
 * LoadAssetTask and returns without waiting, so TryGetAsset finds the template only once that load
 * has finished; a success callback marks the moment. An address that is not loaded gives a
 * warning, with null from TryGetAsset or the fail callback from ReleaseAsset.
 */
namespace Talvore.Tools;

/// <summary>Loads templates by address, and keeps each until it is released.</summary>
public sealed class KeyedAssetLoader
{
    private readonly Dictionary<string, Template> keyValuePairs = [];

    /// <summary>For an address that is loaded already, neither callback is called.</summary>
    public void TryLoadAssetAsync(string key, Action<Template>? successCB = null, Action? failCB = null)
    {
        if (keyValuePairs.TryGetValue(key, out var asset)) Log.Warning($"\"{asset}\" is already loaded, try get is from path \"{key}\"");
        else LoadAssetTask(key, successCB, failCB).Run();
    }

    /// <summary>
    /// Can be awaited, and does not look for an earlier load first. Only a ContentException counts
    /// as a failed load; any other exception leaves the task.
    /// </summary>
    public async FrameTask LoadAssetTask(string key, Action<Template>? successCB = null, Action? failCB = null)
    {
        Template asset;
        try
        {
            asset = await Addresses.LoadAsync<Template>(key);
        }
        catch (ContentException)
        {
            failCB?.Invoke();
            Log.Warning($"Cant load \"\" of path \"{key}\"");
            return;
        }

        // The entry appears only now, so two loads of one address can overlap. The first to finish
        // stays, and each still passes its own result to its callback. Storing comes first so that
        // a callback can already use TryGetAsset.
        keyValuePairs.TryAdd(key, asset);
        successCB?.Invoke(asset);
        Log.Info($"Successfully -LOADED- \"{asset}\" of path \"{key}\"");
    }

    public Template? TryGetAsset(string key)
    {
        if (keyValuePairs.TryGetValue(key, out var asset)) Log.Info($"Successfully received \"{asset}\" of path \"{key}\"");
        else Log.Warning($"Asset \"{key}\" is null, check your path, or try load it first");
        return asset;
    }

    public void ReleaseAsset(string key, Action? successCB = null, Action? failCB = null)
    {
        if (keyValuePairs.Remove(key, out var asset))
        {
            successCB?.Invoke();
            Log.Info($"Successfully -RELEASED- \"{asset}\" of path \"{key}\"");
        }
        else
        {
            failCB?.Invoke();
            Log.Warning($"Asset \"{key}\" is null, its already released, or dosent existed at all");
        }
    }
}
