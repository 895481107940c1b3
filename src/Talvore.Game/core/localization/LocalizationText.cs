/*
 * Writes the translated text for textType into a label, at creation and on each language change.
 */
using Talvore.Localization.DataAssets;

namespace Talvore.Localization;

public sealed class LocalizationText : LocalizationAbstractSceneComponent
{
    public required Label text;
    public required LocalizationTextType textType;

    public override void InitLocalizationData(GameLanguage newLanguage) => text.Text = Tables.GetTextName(textType);
}
