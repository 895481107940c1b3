namespace Talvore.Tools;

/// <summary>The base of a data asset of which there is one, loaded on first use and kept for the run.</summary>
public abstract class DataAssetLoader<T> : DataAsset where T : DataAssetLoader<T>
{
    private static T? immutableValue;

    static DataAssetLoader() => Statics.OnReset(() => immutableValue = null);

    /// <summary>A missing asset gives a warning and null, and is looked for again the next time.</summary>
    public static T ImmutableValue => (immutableValue ??= LoadOrWarn(DataAssetProps.PathOf<T>(), isSpecific: false))!;

    public string Name => typeof(T).FullName!;

    /// <summary>Loads another asset of the type, without keeping it.</summary>
    public static T? SpecificValue(string path) => LoadOrWarn(path, isSpecific: true);

    private static T? LoadOrWarn(string path, bool isSpecific)
    {
        if (Load<T>(path) is { } asset) return asset;
        var ending = isSpecific ? "path is Specific" : $"file name is {typeof(T).FullName}, path is not Specific";
        Log.Warning($"No asset at path \"{path}\" of type {typeof(T).Name}, {ending}");
        return null;
    }
}
