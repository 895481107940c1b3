namespace Talvore.Localization.DataAssets;

/// <summary>The levels that have a book.</summary>
public enum BookPageLevelType
{
    Level_1 = 0,
    Level_2 = 1,
    Level_3 = 2,
    Level_5 = 3,
    Level_7 = 4,
}
