/*
 * Keys of the texture table in LoadingBackgroundProps, whose DefaultBackground asks for Default.
 */
namespace Talvore.DataAssets.Composition;

public enum LoadingBackgroundType
{
    Default,
    Level_1,
    Level_2,
    Level_3,
    Level_4,
    Level_5,
    Level_6,
    Level_7,
    Level_8,
    Level_9,
    Level_10,
}
