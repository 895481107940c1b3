namespace Talvore.Content;

/// <summary>A short walk in one style, which holds the place of a level that is not built yet.</summary>
internal static class StandIn
{
    public static Action<LevelPlan> Of(Style style) => level =>
    {
        var first = level.Begin("first", (6, 4, 8), style, start: (0, -2));
        var passage = first.North.Arch().Corridor("passage", length: 6, width: 3, height: 3.6f);
        var hall = passage.Ahead.Arch().Into("hall", (12, 7, 16));
        hall.At(0, -6).View("hall");
        hall.At(0, -5).Checkpoint("hall");
        hall.At(0, 6).Finish();
        if (style.Enclosure != Enclosure.Indoors) return;
        first.Hang();
        hall.Columns((2, 3), spacing: (7, 5)).Hang();
        hall.West.Windows(3, height: 2.2f, sill: 1.2f);
    };
}
