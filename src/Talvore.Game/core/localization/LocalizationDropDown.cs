/*
 * Translates a drop-down's options and caption in place, at creation and on each language change.
 */
using Talvore.Localization.DataAssets;

namespace Talvore.Localization;

public sealed class LocalizationDropDown : LocalizationAbstractSceneComponent
{
    public required DropDown dropdown;
    public required LocalizationDropdownType dropDownType;

    public override void InitLocalizationData(GameLanguage newLanguage)
    {
        var names = Tables.GetDropDown(dropDownType);
        // Matched against the old options, so this must precede the loop that overwrites them. A
        // caption that is no option gives -1 and stays.
        var shown = dropdown.Options.IndexOf(dropdown.Caption.Text);
        if (shown >= 0) dropdown.Caption.Text = names[shown];
        for (var i = 0; i < dropdown.Options.Count; i++) dropdown.Options[i] = names[i];
    }
}
