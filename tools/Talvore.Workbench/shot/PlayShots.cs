/*
 * Films the autopilot in each campaign level and pastes the views into sheets of up to 24. Each
 * sheet is a run of its own, which steps without taking pictures until the sheet's first moment
 * comes. Film halves the picture size for the tiles and puts the studio's settings back before it
 * returns.
 */
using SkiaSharp;
using Talvore.DataAssets;
using Talvore.GameState;

namespace Talvore.Workbench;

/// <summary>What a player sees of a level: the autopilot's run at the default quality, every few seconds, two minutes to a sheet.</summary>
public sealed class PlayShots : IShotSource
{
    private const int PicturesPerSheet = 24, Columns = 4, Sheets = 4;
    private const float SecondsBetween = 5;

    public IEnumerable<Shot> Shots =>
        from level in Campaign.Numbers
        from sheet in Enumerable.Range(1, Sheets)
        select new Shot($"level-{level}/play-{sheet}", studio => Film(studio, new Playthrough(level), sheet));

    private static SKBitmap Film(Studio studio, Playthrough run, int sheet)
    {
        var whole = studio.Settings;
        studio.Settings = whole with { Width = whole.Width / 2, Height = whole.Height / 2, Quality = 1 };
        using var game = (run with { Arrange = () => GameSettings.ImmutableValue.Mobile.ShowMobileUI(false) }).Launch();
        var (pilot, pictures) = (run.PilotFor(game), new List<(string, SKBitmap)>());
        // Sheet 1 starts at 0.8 × 5 = 4 s and sheet 2 at 24.8 × 5 = 124 s, so each goes on where
        // the one before ends.
        var due = ((sheet - 1) * PicturesPerSheet + 0.8f) * SecondsBetween;
        while (pictures.Count < PicturesPerSheet && pilot.Finished < run.LastLevel)
        {
            pilot.Step();
            // A step counts only in play, and once the latest tally reaches the due time.
            if (game.State != typeof(PlayGameState) || pilot.Tallies is not [.., var tally] || tally.Seconds < due) continue;
            pictures.Add(($"{due:0} s: {pilot.Doing.Split(" at ")[0]}", studio.View()));
            due += SecondsBetween;
        }

        studio.Settings = whole;
        return pictures.Count > 0 ? Pictures.Montage(pictures, Columns) : studio.Paint(canvas => Pictures.Label(canvas, "The level is over by now.", new(20, 40)));
    }
}
