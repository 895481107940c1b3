/*
 * Photographs the book and the rope puzzle inside a running game whose first level has been
 * swapped for one small room. Each shot launches its own game through Before, opens the piece,
 * runs the clock for LeaningSeconds and then takes the studio's view. Sequences go through Series,
 * which alternates a step of the game with a picture. The game is disposed when the shot's method
 * returns, so pictures have to be taken before that.
 */
using SkiaSharp;
using Talvore.InLevel;
using Talvore.Localization.DataAssets;
using Talvore.Player.State;
using Vorniq.Pagewright;

namespace Talvore.Workbench;

/// <summary>The book and the rope puzzle as the player has them before him, in the running game.</summary>
public sealed class CloseUpShots : IShotSource
{
    private const float LeaningSeconds = 2.2f;

    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<GameLanguage>().Select(language => new Shot($"book/{language}".ToLowerInvariant(), studio => Reading(studio, language))),
        new("book/turning", Turning),
        new("book/poses", Poses),
        new("rope/easy", studio => Solving(studio, RopeLayout.Easy)),
        new("rope/hard", studio => Solving(studio, RopeLayout.Hard)),
    ];

    /// <summary>The game, with the player in reach of a piece and looking at it. The piece is given a gate to open.</summary>
    public static GameDriver Before(Action<Spot, GateHolder> piece) => GameDriver.InLevel(1, new() { Arrange = () => Arrange(piece) });

    /// <summary>
    /// Replaces the same level number that Before launches, so the two have to change together. The
    /// gate handed to the piece stands in the only way to the finish.
    /// </summary>
    public static void Arrange(Action<Spot, GateHolder> piece) => Campaign.Replace(1, level =>
    {
        var room = level.Begin("room", (6, 3.2f, 6), Styles.House, start: (0, 1));
        var wayOut = room.East.Arch();
        piece(room.North.At().Ahead(0.4f), wayOut.Gate("gate"));
        wayOut.Corridor("way out", length: 4).Middle.Finish();
    });

    private static GameDriver OpenBook()
    {
        var game = Before((spot, gate) => spot.Book(BookPageLevelType.Level_3, gate));
        // Raising the holder's event opens the book without a key press or an aim; the rope puzzle
        // is opened with the key instead.
        game.Get<BookHolder>().InvokeOnBookRead();
        game.Run(LeaningSeconds);
        return game;
    }

    private static SKBitmap Reading(Studio studio, GameLanguage language)
    {
        using var game = OpenBook();
        LocalizationLanguage.ImmutableValue.CurrentLanguage = language;
        // The book is already open when the language changes, so its page is reset before the
        // picture.
        game.Get<BookController>().UpdateLanguageAndResetBookPage();
        return studio.View();
    }

    private static SKBitmap Turning(Studio studio)
    {
        using var game = OpenBook();
        game.Get<BookController>().TurnForward();
        return Series(studio, count: 6, () => game.Run(0.11f));
    }

    /// <summary>Half way to each pose, and in it.</summary>
    private static SKBitmap Poses(Studio studio)
    {
        using var game = OpenBook();
        var (book, frame) = (game.Get<Pagewright>(), 0);
        game.Get<BookHolder>().LookAtTransform.PlaceLocally(new(0, 0.6f, -0.6f), Rotations.Euler(45, 0, 0));
        return Series(studio, count: 10, () =>
        {
            // Integer division gives each state two pictures: frames 0 and 1 ask for state 0,
            // frames 8 and 9 for state 4. They fall at 0.58 and 1.16, either side of the animation
            // time of 1.
            book.SetState((Pagewright.StateEnum)(frame++ / 2), animationTime: 1, onCompleted: null, stopTurningPages: false);
            game.Run(0.58f);
        });
    }

    private static SKBitmap Solving(Studio studio, RopeLayout layout)
    {
        using var game = Before((spot, gate) => spot.RopePuzzle("puzzle", layout, gate.TryOpenGate));
        var hands = new RopeHands(game.Get<MinigameRopeFindPath>());
        game.Press(Key.E);
        game.Run(LeaningSeconds);
        // Steering is fed on each step, and zero once the player is back in the walking state, so
        // the stick is not left deflected.
        game.Stepped += () => Devices.Gamepad.FeedRightStick(game.PlayerState == typeof(PlayerFPSState) ? Vector2.Zero : hands.Steer());
        return Series(studio, count: 4, () => game.Run(layout.Reach / 2));
    }

    /// <summary>
    /// Advancing comes first, so picture 1 shows the game one step on, not at its start. The spread
    /// runs the whole query here, while the caller's game is still alive.
    /// </summary>
    private static SKBitmap Series(Studio studio, int count, Action advance) => Pictures.Montage([.. Enumerable.Range(1, count).Select(number =>
    {
        advance();
        return ($"{number}", studio.View());
    })]);
}
