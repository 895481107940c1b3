/*
 * Holds the translated content in tables keyed first by language and then by an enum value. Each
 * Get method hands its table and key to LookUp, which asks LocalizationLanguage for the language
 * at that moment. Nothing is cached, so a caller sees a new language when it asks again, as the
 * scene components do on a language change.
 */
using Talvore.DataAssets.Composition;
using Talvore.Player.Equipment;
using Talvore.Tools;
using Vorniq.Pagewright;

namespace Talvore.Localization.DataAssets;

/// <summary>All translated content. Every lookup is in the current language, and fails when the entry is missing.</summary>
public sealed class LocalizationDataHolder : DataAssetLoader<LocalizationDataHolder>
{
    public required SerializableDictionary<GameLanguage, SerializableDictionary<EquipmentType, string>> equipmentNames;
    public required SerializableDictionary<GameLanguage, SerializableDictionary<SupporterWorkType, string>> workTypeNames;
    public required SerializableDictionary<GameLanguage, SerializableDictionary<LocalizationTextType, string>> texts;
    /// <summary>
    /// Order matters here: LocalizationDropDown matches names to options by index, so each language
    /// needs the same order and a name for each option.
    /// </summary>
    public required SerializableDictionary<GameLanguage, SerializableDictionary<LocalizationDropdownType, string[]>> dropdowns;
    public required SerializableDictionary<GameLanguage, SerializableDictionary<LocalizationSceneObjectType, Template>> sceneObjects;
    public required SerializableDictionary<GameLanguage, SerializableDictionary<BookPageLevelType, List<PageData>>> bookPageData;

    public string GetEquipmentName(EquipmentType equipmentType) => LookUp(equipmentNames, equipmentType);

    public string GetWorkTypeName(SupporterWorkType workType) => LookUp(workTypeNames, workType);

    public string GetTextName(LocalizationTextType textType) => LookUp(texts, textType);

    public string[] GetDropDown(LocalizationDropdownType dropdownType) => LookUp(dropdowns, dropdownType);

    public Template GetSceneObject(LocalizationSceneObjectType sceneObjectType) => LookUp(sceneObjects, sceneObjectType);

    public List<PageData> GetBookPageData(BookPageLevelType bookPageLevelType) => LookUp(bookPageData, bookPageLevelType);

    /// <summary>
    /// The language picks the inner table, then the key picks the entry, for example Russian and
    /// then Quality. There is no fallback to another language.
    /// </summary>
    private static TValue LookUp<TKey, TValue>(SerializableDictionary<GameLanguage, SerializableDictionary<TKey, TValue>> table, TKey key)
        where TKey : notnull => table.dictionary[LocalizationLanguage.ImmutableValue.CurrentLanguage].dictionary[key];
}
