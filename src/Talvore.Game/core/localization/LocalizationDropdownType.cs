namespace Talvore.Localization.DataAssets;

/// <summary>The drop-down lists whose options are translated.</summary>
public enum LocalizationDropdownType
{
    Quality = 0,
    GameDifficulty = 1,
}
