/*
 * Registers with SharedData how to build the language setting and the tables of localized content.
 * When the second factory runs, Table picks one part of each language's LanguageFile, so it needs
 * the files of all languages, not just the current one. Scene objects go into their table as
 * templates, each holding a delegate that builds the object from its own language's file.
 */
using Talvore.Localization.DataAssets;
using Talvore.Tools;

namespace Talvore.Content;

/// <summary>Turns the language files into the game's tables.</summary>
public static class LocalizedTables
{
    public static void Install()
    {
        SharedData.Register(() => new LocalizationLanguage { defaultLanguage = GameLanguage.English });
        SharedData.Register(() => new LocalizationDataHolder
        {
            equipmentNames = Table(file => file.Equipment),
            workTypeNames = Table(file => file.Work),
            texts = Table(file => file.Texts),
            dropdowns = Table(file => file.Dropdowns),
            sceneObjects =
                Table(file => Enum.GetValues<LocalizationSceneObjectType>().ToDictionary(type => type, type => TemplateOf(type, file))),
            bookPageData = Table(file => file.Books.ToDictionary(book => book.Key, book => Notebooks.Pages(book.Key, book.Value))),
        });
    }

    /// <summary>
    /// The type's name decides between a wall message and a hint board. The text is looked up
    /// inside the delegate, so a key missing from Walls throws when the object is built, not when
    /// the table is.
    /// </summary>
    private static Template TemplateOf(LocalizationSceneObjectType type, LanguageFile file) => new(type.ToString(), () =>
    {
        var holder = new SceneObject(type.ToString());
        if (WallMessages.KeyOf(type) is { } key) WallMessages.Write(holder, type, file.Walls[key]);
        else Hints.AddBoard(holder, type);
        return holder;
    });

    private static SerializableDictionary<GameLanguage, SerializableDictionary<TKey, TValue>> Table<TKey, TValue>(
        Func<LanguageFile, Dictionary<TKey, TValue>> pick) where TKey : notnull =>
        new(Enum.GetValues<GameLanguage>().ToDictionary(
            language => language, language => new SerializableDictionary<TKey, TValue>(pick(LanguageFile.Of(language)))));
}
