/*
 * Fills cells in reading order, item i in column i % Columns of row i / Columns.
 */
namespace Talvore.Engine;

/// <summary>Equal cells that share the width, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; init; }
    public required float RowHeight { get; init; }

    protected override float Place(List<CanvasRect> items, float width)
    {
        // Adding one gap to the width leaves gaps only between cells: width 320, gap 10 and 3
        // columns give cells of 100.
        var step = new Vector2((width + Gap) / Columns, RowHeight + Gap);
        for (var i = 0; i < items.Count; i++)
            items[i].Place(Anchor.TopLeft, step * new Vector2(i % Columns, -(i / Columns)), step - new Vector2(Gap));
        return MathF.Max((items.Count + Columns - 1) / Columns * step.Y - Gap, 0);
    }
}
