/*
 * Remembers in the preferences whether the first choice of language was made. It holds the flag
 * alone; LocalizationLanguage keeps the language itself.
 */
namespace Talvore.Main.Settings;

public sealed class GameSettingsLanguage
{
    private const string IsInitialLanguageSelectedKey = "IsInitialLanguageSelectedKey";

    public bool IsInitialLanguageSelected
    {
        get => Preferences.GetFlag(IsInitialLanguageSelectedKey);
        set => Preferences.SetFlag(IsInitialLanguageSelectedKey, value);
    }

    public void SelectInitialLanguage() => IsInitialLanguageSelected = true;
}
