/*
 * Examines the texts in two stages. The first works on data: Compare sets the raw JSON of the
 * languages against each other, and MissingEntries sets each loaded language against the enums and
 * numbered keys that the game asks for. Only when both find nothing does the second stage lay out
 * the notebook pages and visit the screens to look for overflow.
 */
using System.Text.Json.Nodes;
using Talvore.Localization.DataAssets;

namespace Talvore.Workbench;

/// <summary>Every language has every text, a font has every letter, and every text fits where it is shown.</summary>
public sealed class TextCheck : IContentCheck
{
    public IEnumerable<string> FindFaults()
    {
        var languages = Enum.GetValues<GameLanguage>();
        var files =
            languages.ToDictionary(LanguageFile.PathOf, language => typeof(LanguageFile).Assembly.ReadText(LanguageFile.PathOf(language)));
        List<string> faults = [.. Compare(files), .. languages.SelectMany(MissingEntries)];
        // Faults of layout stay unseen until the missing texts are dealt with, so a clean first
        // stage can be followed by new faults on the next run.
        return faults.Count > 0 ? faults : [.. languages.SelectMany(OverfullPages), .. languages.SelectMany(OverfullLabels)];
    }

    /// <param name="files">The JSON of each language, by its path.</param>
    public static IEnumerable<string> Compare(Dictionary<string, string> files)
    {
        // Each file becomes a table from JSON path to text, and the keys of all files are pooled.
        // A key that only one language has is thus reported for each of the others.
        var texts = files.ToDictionary(file => file.Key, file => Flatten(JsonNode.Parse(file.Value)).ToDictionary());
        var keys = texts.Values.SelectMany(file => file.Keys).Distinct().ToList();
        foreach (var (path, file) in texts)
        {
            foreach (var key in keys)
            {
                // A text of nothing but white space counts as missing.
                if (string.IsNullOrWhiteSpace(file.GetValueOrDefault(key))) yield return $"{path} has no text for {key}.";
                else if (LettersWithoutGlyph(file[key]) is [_, ..] letters)
                    yield return $"{path}: no font has '{letters}' of {key}. {Fonts.MissingFontAdvice}";
            }
        }
    }

    /// <summary>
    /// Turns the tree into its leaves, each with a path such as `$.menu.play`. A JSON null gives no
    /// leaf, so it is reported as missing if another language has a text there.
    /// </summary>
    private static IEnumerable<(string Key, string Text)> Flatten(JsonNode? node) => node switch
    {
        JsonObject table => table.SelectMany(entry => Flatten(entry.Value)),
        JsonArray list => list.SelectMany(Flatten),
        null => [],
        _ => [(node.GetPath(), node.ToString())],
    };

    /// <summary>
    /// Goes by runes, so that a letter made of two UTF-16 units is looked up whole. Line breaks
    /// need no glyph.
    /// </summary>
    private static string LettersWithoutGlyph(string text) =>
        string.Concat(text.EnumerateRunes().Distinct().Where(letter => letter.Value != '\n' && Fonts.Find(letter.Value).IsMissing));

    /// <summary>
    /// Finds what Compare cannot: an entry that every language lacks.
    /// </summary>
    private static IEnumerable<string> MissingEntries(GameLanguage language)
    {
        var file = LanguageFile.Of(language);
        var walls = Enum.GetValues<LocalizationSceneObjectType>().Select(WallMessages.KeyOf).OfType<string>().Except(file.Walls.Keys);
        // Each level needs two phrases: for level 3 they are `level.3` and `level.3.line`.
        var phrases = Enum.GetNames<Hint>().Select(hint => $"hint.{hint}")
            .Concat(Enumerable.Range(1, SharedData.LevelCount).SelectMany(level => new[] { $"level.{level}", $"level.{level}.line" }))
                .Except(file.Phrases.Keys);
        string[] missing = [.. Lacks(file.Texts), .. Lacks(file.Equipment), .. Lacks(file.Work), .. Lacks(file.Dropdowns),
            .. Lacks(file.Books), .. walls, .. phrases];
        return missing.Select(key => $"{LanguageFile.PathOf(language)} has no entry for {key}.");

        static IEnumerable<string> Lacks<TKey, TValue>(Dictionary<TKey, TValue> table) where TKey : struct, Enum =>
            Enum.GetValues<TKey>().Except(table.Keys).Select(key => $"{typeof(TKey).Name}.{key}");
    }

    private static IEnumerable<string> OverfullPages(GameLanguage language) =>
        from book in LanguageFile.Of(language).Books
        from page in book.Value.Index()
        where Notebooks.Set(book.Key, page.Item).Overflows
        select $"{LanguageFile.PathOf(language)}: page {page.Index + 1} of {book.Key} is too long.";

    /// <summary>The smallest canvas is that of a 16:9 window, so what fits there fits everywhere.</summary>
    private static List<string> OverfullLabels(GameLanguage language)
    {
        var faults = new List<string>();
        // All stops outside a level are visited, but of those within one only these three.
        foreach (var stop in ScreenTour.Stops.Where(stop => !stop.IsInLevel || stop.Name is "play" or "pause" or "lose"))
        {
            using var game = ScreenTour.Visit(stop, language, new(1280, 720));
            // AddRange reads the labels at once, before the game is disposed at the end of this
            // round.
            faults.AddRange(Scene.Active.All<Label>().Where(label => label.IsRunning && label.Layout.Overflows)
                .Select(label => $"{language}: '{label.Text}' does not fit {label.SceneObject.Path}."));
        }

        return faults;
    }
}
