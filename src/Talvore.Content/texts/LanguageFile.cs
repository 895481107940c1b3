using Talvore.DataAssets.Composition;
using Talvore.Localization.DataAssets;
using Talvore.Player.Equipment;

namespace Talvore.Content;

/// <summary>Every word of the game in one language.</summary>
/// <param name="Walls">By the name of the wall message, without its suffix.</param>
/// <param name="Phrases">Whatever only the content itself shows, by free keys.</param>
public sealed record LanguageFile(
    Dictionary<LocalizationTextType, string> Texts,
    Dictionary<EquipmentType, string> Equipment,
    Dictionary<SupporterWorkType, string> Work,
    Dictionary<LocalizationDropdownType, string[]> Dropdowns,
    Dictionary<string, string> Walls,
    Dictionary<string, string> Phrases,
    Dictionary<BookPageLevelType, string[]> Books)
{
    private static readonly Dictionary<GameLanguage, Lazy<LanguageFile>> Files = Enum.GetValues<GameLanguage>().ToDictionary(
        language => language,
        language => new Lazy<LanguageFile>(() => typeof(LanguageFile).Assembly.ReadJson<LanguageFile>(PathOf(language))));

    /// <summary>Each language's name for itself, in the order of <see cref="GameLanguage"/>.</summary>
    public static IReadOnlyList<string> OwnNames { get; } = ["English", "Русский", "Español", "中文"];

    public static LanguageFile Current => Of(LocalizationLanguage.ImmutableValue.CurrentLanguage);

    public static LanguageFile Of(GameLanguage language) => Files[language].Value;

    public static string PathOf(GameLanguage language) => $"texts/{language.ToString().ToLowerInvariant()}.json";
}
