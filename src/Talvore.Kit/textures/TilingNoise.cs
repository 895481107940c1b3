using System.Runtime.CompilerServices;

namespace Talvore.Kit;

/// <summary>
/// One octave of gradient noise. The work along a row of the lattice is done once and serves all the pixel rows that it spans.
/// </summary>
internal sealed class TilingNoise(int columns, int rows, int seed, int size)
{
    /// <summary>The standard deviation of <see cref="Layered"/> noise, whose mean is 0.5.</summary>
    public const float Spread = 0.15f;

    private const float SpreadOfOctave = 0.18f;

    private readonly Vector2[] gradients = new Vector2[columns];
    private (float[] Level, float[] Slope) below = (new float[size], new float[size]), above = (new float[size], new float[size]);
    private int band = int.MinValue;

    public static Field Layered(int columns, int rows, int octaves, float roughness, int seed)
    {
        TilingNoise[] layers = [];
        var strength = 0f;
        return new Field((y, into) =>
        {
            if (layers.Length == 0 || layers[0].Size != into.Length)
            {
                var finest = into.Length / 2;
                layers = [.. Enumerable.Range(0, octaves).TakeWhile(i => i == 0 || Math.Min(columns, rows) << i <= finest)
                    .Select(i => new TilingNoise(Math.Min(columns << i, finest), Math.Min(rows << i, finest), seed + i, into.Length))];
                strength = Spread / SpreadOfOctave / MathF.Sqrt(layers.Select((_, i) => MathF.Pow(roughness, 2 * i)).Sum());
            }
            Array.Fill(into, 0.5f);
            for (var i = 0; i < layers.Length; i++) layers[i].AddRow(y, into, strength * MathF.Pow(roughness, i));
        });
    }

    private int Size => size;

    private static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    // These methods are compiled fully at their first call rather than run from the code compiled ahead, as are the other
    // inner loops of texture painting: without these marks, the ten levels' loads took 22 % longer in all.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddRow(int y, float[] into, float strength)
    {
        // Each octave is shifted, or all would be zero on the same lines.
        var place = (y + 0.5f) * rows / size + SolidNoise.Hash(seed, 1) * rows;
        var wanted = (int)place;
        if (wanted != band)
        {
            if (wanted == band + 1) (below, above) = (above, below);
            else Trace(wanted, below.Level, below.Slope);
            Trace(wanted + 1, above.Level, above.Slope);
            band = wanted;
        }

        var t = place - wanted;
        var (lower, upper) = ((1 - Ease(t)) * strength, Ease(t) * strength);
        for (var x = 0; x < size; x += Vector<float>.Count)
        {
            var fromBelow = new Vector<float>(below.Level, x) + new Vector<float>(below.Slope, x) * t;
            var fromAbove = new Vector<float>(above.Level, x) + new Vector<float>(above.Slope, x) * (t - 1);
            (new Vector<float>(into, x) + fromBelow * lower + fromAbove * upper).CopyTo(into, x);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Trace(int latticeRow, float[] level, float[] slope)
    {
        for (var i = 0; i < columns; i++)
            gradients[i] = new Vector2(SolidNoise.Hash(i, latticeRow % rows, 0, seed), SolidNoise.Hash(i, latticeRow % rows, 1, seed)) * 2
                - Vector2.One;

        var (cell, t, step) = (0, SolidNoise.Hash(seed, 2), (float)columns / size);
        for (var x = 0; x < size; x++, t += step)
        {
            if (t >= 1) (cell, t) = (cell + 1 == columns ? 0 : cell + 1, t - 1);
            var (left, right, ease) = (gradients[cell], gradients[cell + 1 == columns ? 0 : cell + 1], Ease(t));
            level[x] = float.Lerp(left.X * t, right.X * (t - 1), ease);
            slope[x] = float.Lerp(left.Y, right.Y, ease);
        }
    }
}
