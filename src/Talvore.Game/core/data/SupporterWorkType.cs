/*
 * Kinds of contribution for a credits entry; CreditsPreset hands the value to localization to get
 * its display name.
 */
namespace Talvore.DataAssets.Composition;

public enum SupporterWorkType
{
    UI,
    Audio,
    Modeling,
    FinancialSupport,
    GameDesignHelp,
}
