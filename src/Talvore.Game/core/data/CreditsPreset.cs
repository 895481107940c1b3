/*
 * Holds one entry of the credits. The name of the work is not stored but asked of the localization
 * data at each call.
 */
using Talvore.Localization.DataAssets;

namespace Talvore.DataAssets.Composition;

public sealed class CreditsPreset
{
    public required SupporterWorkType Work { get; set; }
    public required string CreatorName { get; set; }
    public bool HasLink { get; set; }
    public string Link { get; set; } = "";

    public string GetWorkName() => LocalizationDataHolder.ImmutableValue.GetWorkTypeName(Work);
}
