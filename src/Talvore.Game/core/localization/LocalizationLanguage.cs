/*
 * Keeps the player's language in the saved data and announces it to listeners. The property setter
 * and ResetData both go through SetLanguage, which saves before it raises the event, so a listener
 * that reads CurrentLanguage gets the new value.
 */
using Talvore.Tools;

namespace Talvore.Localization.DataAssets;

public sealed class LocalizationLanguage : DataAssetLoader<LocalizationLanguage>
{
    private const string currentLanguageKey = "currentLanguageKey";

    public GameLanguage defaultLanguage;

    static LocalizationLanguage() => Statics.OnReset(() => OnLanguageChange = null);

    /// <summary>Raised after the language is saved, even when it is the same one.</summary>
    public static event Action<GameLanguage>? OnLanguageChange;

    public GameLanguage CurrentLanguage
    {
        get
        {
            var saved = DataSaver.LoadOrStore(currentLanguageKey, () => defaultLanguage);
            // A saved number that names no language, such as 9, is read as the default.
            return Enum.IsDefined(saved) ? saved : defaultLanguage;
        }
        set => SetLanguage(value);
    }

    public void SetLanguage(GameLanguage newLanguage)
    {
        DataSaver.SaveAsJSON(newLanguage, currentLanguageKey);
        OnLanguageChange?.Invoke(newLanguage);
    }

    public void ResetData() => SetLanguage(defaultLanguage);
}
