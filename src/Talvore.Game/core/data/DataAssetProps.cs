/*
 * Derives an asset's path from its type's full name, so renaming a type or changing its namespace
 * also changes where its asset is looked for.
 */
namespace Talvore.Tools;

public static class DataAssetProps
{
    public const string folderName = "DataAssets";

    public static string PathOf<T>() => $"{folderName}/{typeof(T).FullName}";
}
