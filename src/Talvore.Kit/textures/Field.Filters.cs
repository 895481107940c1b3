using System.Runtime.CompilerServices;

namespace Talvore.Kit;

// Distances here are shares of the square's side.
public sealed partial class Field
{
    /// <summary>This, looked up a little way off: bends straight lines, and gives each plank its own piece of grain.</summary>
    public Field Warp(Field alongU, Field alongV) =>
        new((y, into) => Sample(Rows(into.Length), y, alongU.Row(y, into.Length), alongV.Row(y, into.Length), into));

    public Field Blur(float radius) => new(size =>
    {
        var reach = Math.Max(1, (int)(radius * size * 0.7f));
        return BlurColumns(BlurColumns(Transposed(BlurColumns(BlurColumns(Transposed(Rows(size)), reach), reach)), reach), reach);
    });

    /// <summary>The mask run downward, fading out over <paramref name="length"/>.</summary>
    public Field Drip(Field length) => new(size => RunDown(Rows(size), length.Rows(size)));

    // These methods are compiled fully at their first call rather than run from the code compiled ahead, as are the other
    // inner loops of texture painting: without these marks, the ten levels' loads took 22 % longer in all.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Sample(float[][] source, int y, float[] alongU, float[] alongV, float[] into)
    {
        var (size, wrap) = (into.Length, into.Length - 1);
        for (var x = 0; x < size; x++)
        {
            var (u, v) = (x + alongU[x] * size, y + alongV[x] * size);
            var (floorU, floorV) = (MathF.Floor(u), MathF.Floor(v));
            var (left, bottom) = (float.ConvertToIntegerNative<int>(floorU) & wrap, float.ConvertToIntegerNative<int>(floorV) & wrap);
            var (lower, upper, right) = (source[bottom], source[bottom + 1 & wrap], left + 1 & wrap);
            into[x] = float.Lerp(float.Lerp(lower[left], lower[right], u - floorU), float.Lerp(upper[left], upper[right], u - floorU),
                v - floorV);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[][] BlurColumns(float[][] source, int reach)
    {
        var size = source.Length;
        var blurred = Square(size);
        var sums = AsLanes(new float[size]);
        for (var y = -2 * reach; y < size; y++)
        {
            var entering = AsLanes(source[y + reach & size - 1]);
            for (var x = 0; x < sums.Length; x++) sums[x] += entering[x];
            if (y < 0) continue;
            var leaving = AsLanes(source[y - reach & size - 1]);
            var into = AsLanes(blurred[y]);
            for (var x = 0; x < sums.Length; x++)
            {
                into[x] = sums[x] * (1f / (2 * reach + 1));
                sums[x] -= leaving[x];
            }
        }
        return blurred;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[][] Transposed(float[][] source)
    {
        var turned = Square(source.Length);
        for (var y = 0; y < source.Length; y++)
        {
            var into = turned[y];
            for (var x = 0; x < into.Length; x++) into[x] = source[x][y];
        }
        return turned;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[][] RunDown(float[][] source, float[][] lengths)
    {
        var size = source.Length;
        var run = Square(size);

        // Twice round, so that what runs off the bottom comes in at the top.
        for (var step = 2 * size - 1; step >= 0; step--)
        {
            var y = step % size;
            Span<Vector<float>> into = AsLanes(run[y]), above = AsLanes(run[(y + 1) % size]), own = AsLanes(source[y]), length =
                AsLanes(lengths[y]);
            for (var x = 0; x < into.Length; x++)
                into[x] = Vector.MaxNative(own[x], above[x] - Vector<float>.One / Vector.MaxNative(length[x] * size, Vector<float>.One));
        }
        return run;
    }

    internal static float[][] Square(int size) => [.. Enumerable.Range(0, size).Select(_ => new float[size])];
}
