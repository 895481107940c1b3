/*
 * Builds a complete small level from a style and some furniture: a first room, a passage that
 * descends two metres, and a hall with a checkpoint and the finish.
 */
namespace Talvore.Content;

/// <summary>A short walk in one style, which holds the place of a level that is not built yet.</summary>
internal static class StandIn
{
    public static Action<LevelPlan> Of(Style style, params Prop[] furniture) => level =>
    {
        var first = level.Begin("first", (6, 4.4f, 8), style, start: (0, -2));
        var passage = first.North.Arch().Corridor("passage", length: 8, width: 3, height: 3.4f, rise: -2);
        var hall = passage.Ahead.Arch().Into("hall", (12, 8, 18));
        hall.At(-1.5f, -8, yaw: 12).View("hall");
        level.Start.Ahead(-1).View("start");
        hall.At(0, -7).Checkpoint("hall");
        hall.Scatter(12, furniture).At(0, 7).Finish();
        if (style.Enclosure == Enclosure.Void) hall.East.Ruin(width: 6).Put(Props.FloorLamp);
        // What follows needs a ceiling or whole walls, so other enclosures stop here.
        if (style.Enclosure != Enclosure.Indoors) return;
        first.Hang();
        hall.Hang(z: -4, drop: 3);
        hall.Hang(z: 4, drop: 3);
        // The gallery's height, the railing's y and the rise of the stairs below are all 3 and
        // have to change together.
        hall.North.Gallery(height: 3).Right(6).Railing(hall.At(3.8f, 7, y: 3));
        hall.At(5, 2).Stairs(rise: 3, railings: Sides.Left);
        hall.West.Windows(3, height: 2.4f, sill: 1.4f);
    };
}
