namespace Talvore.Kit;

// Counts are features across the square. Every call gives a different field.
public sealed partial class Surface
{
    /// <summary>Clouds round 0.5, nearly always within 0.1 and 0.9. More roughness gives the fine octaves more weight.</summary>
    public Field Noise(int count, int octaves = 6, float roughness = 0.55f) => Fibres(count, count, octaves, roughness);

    /// <summary>Noise drawn out one way: wood, brushed steel, running water.</summary>
    public Field Fibres(int columns, int rows, int octaves = 3, float roughness = 0.55f) =>
        TilingNoise.Layered(columns, rows, octaves, roughness, NextSeed());

    /// <summary>Every pixel its own value from 0 to 1.</summary>
    public Field Grit() => Field.Chance(Field.U * 4096, Field.V * 4096, NextSeed());

    /// <summary>Ragged islands over about <paramref name="cover"/> of the square.</summary>
    public Field Patches(int count, float cover, float softness = 0.1f, float roughness = 0.6f) =>
        Noise(count, octaves: 7, roughness).Step(LevelFor(cover) - softness / 2, LevelFor(cover) + softness / 2);

    /// <summary>The level that noise is above over this share of the square.</summary>
    public static float LevelFor(float cover) => 0.5f + 0.59f * TilingNoise.Spread * MathF.Log((1 - cover) / cover);

    public Cells Cells(int count) => Cells(count, count);

    public Cells Cells(int columns, int rows) => new(columns, rows, NextSeed());

    /// <summary>
    /// Level rows, each shifted against the last by <paramref name="stagger"/> of a piece, and by up to <paramref name="stray"/> more.
    /// </summary>
    public Courses Bricks(int columns, int rows, float stagger = 0.5f, float stray = 0) =>
        new(Field.U, Field.V, columns, rows, row => row * stagger + Field.Chance(row, 0, NextSeed()) * stray, Metres, Dice);

    /// <summary>Upright boards, each cut into <paramref name="lengths"/> at its own places.</summary>
    public Courses Planks(int count, int lengths = 1) =>
        new(Field.V, Field.U, lengths, count, board => Field.Chance(board, 0, NextSeed()), Metres, Dice);

    /// <summary>The field with its lines made to wander by about so many metres.</summary>
    public Field Wobbled(Field field, int count, float metres) =>
        field.Warp((Noise(count, 4) - 0.5f) * (metres * 3 / Metres), (Noise(count, 4) - 0.5f) * (metres * 3 / Metres));

    /// <summary>A mask drawn by hand, and repeated a power of two times each way.</summary>
    public Field Draw(Action<Pen> drawing, int repeats = 1) => Pen.Draw(drawing, Tiles, repeats);

    private int NextSeed() => Dice.Range(0, int.MaxValue / 2);
}
