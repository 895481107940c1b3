using System.Runtime.CompilerServices;

namespace Talvore.Kit;

/// <summary>
/// The square split among scattered points, each pixel going to the nearest: stones, scales, cracked mud. Distances are in cells.
/// </summary>
public sealed class Cells
{
    private readonly int columns, rows, seed;
    private float[][] nearest = [], edge = [], chance = [];

    internal Cells(int columns, int rows, int seed)
    {
        (this.columns, this.rows, this.seed) = (columns, rows, seed);
        Distance = new Field(size => Measured(size).nearest);
        Edge = new Field(size => Measured(size).edge);
        Chance = new Field(size => Measured(size).chance);
    }

    /// <summary>To the cell's own point.</summary>
    public Field Distance { get; }

    /// <summary>0 on the borders, growing inward.</summary>
    public Field Edge { get; }

    /// <summary>One value from 0 to 1 for each cell.</summary>
    public Field Chance { get; }

    // This method is compiled fully at its first call rather than run from the code compiled ahead, as are the other
    // inner loops of texture painting: without these marks, the ten levels' loads took 22 % longer in all.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Cells Measured(int size)
    {
        if (nearest.Length == size) return this;
        (nearest, edge, chance) = (Field.Square(size), Field.Square(size), Field.Square(size));
        Span<Vector3> around = stackalloc Vector3[9];
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var (column, row) = (cell % columns, cell / columns);
            for (var i = 0; i < around.Length; i++) around[i] = Point(column + i % 3 - 1, row + i / 3 - 1);
            for (var y = row * size / rows; y < (row + 1) * size / rows; y++)
            {
                for (var x = column * size / columns; x < (column + 1) * size / columns; x++)
                {
                    var (u, v) = ((x + 0.5f) * columns / size, (y + 0.5f) * rows / size);
                    var (first, second, owner) = (9f, 9f, 0f);
                    foreach (var point in around)
                    {
                        var distance = (point.X - u) * (point.X - u) + (point.Y - v) * (point.Y - v);
                        if (distance < first) (second, first, owner) = (first, distance, point.Z);
                        else if (distance < second) second = distance;
                    }
                    (nearest[y][x], edge[y][x], chance[y][x]) = (MathF.Sqrt(first), MathF.Sqrt(second) - MathF.Sqrt(first), owner);
                }
            }
        }
        return this;
    }

    /// <summary>The place of a cell's point, and its chance in Z.</summary>
    private Vector3 Point(int column, int row)
    {
        var (x, y) = ((column + columns) % columns, (row + rows) % rows);
        return new(column + 0.1f + 0.8f * SolidNoise.Hash(x, y, 0, seed), row + 0.1f
            + 0.8f * SolidNoise.Hash(x, y, 1, seed), SolidNoise.Hash(x, y, 2, seed));
    }
}
