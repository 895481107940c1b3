namespace Talvore.Localization.DataAssets;

/// <summary>Saved as its number.</summary>
public enum GameLanguage
{
    English = 0,
    Russian = 1,
    Spanish = 2,
    Chinese = 3,
}
