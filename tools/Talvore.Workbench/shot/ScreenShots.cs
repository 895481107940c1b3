/*
 * Pictures the game's texts in each language, and its paintings once, by level number. ShotsIn
 * yields a shot for each ScreenTour stop, one for the wall messages together and one for each
 * notebook. Listing renders nothing: the work sits in the lambdas and runs when a shot is taken.
 */
using SkiaSharp;
using Talvore.Localization.DataAssets;

namespace Talvore.Workbench;

/// <summary>The interface, the wall messages, the hint boards and the notebooks in each language, and the paintings.</summary>
public sealed class ScreenShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<GameLanguage>().SelectMany(ShotsIn),
        .. Enumerable.Range(0, Paintings.Count)
            .Select(level => new Shot($"painting/{level}", _ => Pictures.From(Paintings.Full(level).Data))),
    ];

    private static IEnumerable<Shot> ShotsIn(GameLanguage language)
    {
        var name = language.ToString().ToLowerInvariant();
        foreach (var stop in ScreenTour.Stops)
        {
            yield return new($"screen/{name}/{stop.Name}", studio =>
            {
                // The view is taken before the using closes the game, and each shot starts a game
                // of its own.
                using var game = ScreenTour.Visit(stop, language, new(studio.Settings.Width, studio.Settings.Height));
                return studio.View();
            });
        }

        yield return new($"walls/{name}", studio => Walls(studio, language));
        foreach (var book in Enum.GetValues<BookPageLevelType>())
            yield return new($"notebook/{name}/{book.ToString().ToLowerInvariant()}", _ => Notebook(book, language));
    }

    private static SKBitmap Walls(Studio studio, GameLanguage language)
    {
        const int Columns = 5;
        GameContent.Install();
        // The language is set before the messages are made, so that they come out in it.
        LocalizationLanguage.ImmutableValue.SetLanguage(language);
        Surroundings.Ambient = Color.Grey(0.7f);
        var wall = new SceneObject("Wall");
        new Model("wall").With(Materials.Concrete, () => Shape.Box(16, 9, 0.2f).Move(0, 0, 0.1f)).AttachTo(wall);
        foreach (var (index, type) in Enum.GetValues<LocalizationSceneObjectType>().Index())
        {
            // Five columns stand 2.5 apart around the middle, and the rows go down by 1.35 from
            // 2.7. Index 7 is column 2 of row 1, which gives (0, 1.35).
            var place = wall.Child("Place", new((index % Columns - 2) * 2.5f, (2 - index / Columns) * 1.35f, 0));
            // Both widths stay below the 2.5 between columns, so neighbours do not overlap.
            WallMessages.AddTo(place, type, width: WallMessages.KeyOf(type) is null ? 1.4f : 2.4f);
        }

        Scene.Active.Add(wall);
        return studio.ViewFrom(new(0, 0, -5.6f), default);
    }

    private static SKBitmap Notebook(BookPageLevelType book, GameLanguage language) => Pictures.Montage(
        [
            .. Notebooks.Pages(book, LanguageFile.Of(language).Books[book]).Select(page =>
                ("", Pictures.From(page.material!.Albedo!.Data)
                    .Resize(new SKSizeI(300, 400), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)))),
        ],
        columns: 4);
}
