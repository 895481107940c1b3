namespace Talvore.Engine;

/// <summary>Designer values that belong to no scene object. They are kept in <see cref="Addresses"/> under a path.</summary>
public abstract class DataAsset
{
    /// <summary>None when nothing of that type is at the path.</summary>
    public static T? Load<T>(string path) where T : DataAsset => Addresses.Find<T>(path);
}
