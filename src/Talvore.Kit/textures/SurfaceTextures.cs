using System.Runtime.CompilerServices;

namespace Talvore.Kit;

/// <summary>Paints a surface once for both of its textures, and holds each only until it is asked for.</summary>
internal sealed class SurfaceTextures(int size, Func<Surface> recipe)
{
    private readonly Lock painting = new();
    private TextureData? albedo, relief;

    public TextureData TakeAlbedo() => Take(ref albedo);

    public TextureData TakeRelief() => Take(ref relief);

    private TextureData Take(ref TextureData? slot)
    {
        lock (painting)
        {
            if (slot is null) Paint();
            var taken = slot!;
            slot = null;
            return taken;
        }
    }

    private void Paint()
    {
        if (size < 16 || !BitOperations.IsPow2(size)) throw new ArgumentException($"{size} pixels is not a power of two of 16 or more.");
        var surface = recipe();
        var heights = surface.Height.Rows(size);
        var (leanU, leanV) = (new float[size], new float[size]);
        var (colors, shapes) = (new byte[size * size * 4], new byte[size * size * 4]);
        for (var y = 0; y < size; y++)
        {
            Pack(colors, y, surface.Red.Row(y, size), surface.Green.Row(y, size), surface.Blue.Row(y, size), surface.Opacity.Row(y, size));
            Lean(heights[y - 1 & size - 1], heights[y], heights[y + 1 & size - 1], 2 * surface.Metres / size, leanU, leanV);
            Pack(shapes, y, leanU, leanV, surface.Gloss.Row(y, size), surface.Glow.Row(y, size));
        }
        (albedo, relief) = (new(size, size, colors), new(size, size, shapes));
    }

    // These methods are compiled fully at their first call rather than run from the code compiled ahead, as are the other
    // inner loops of texture painting: without these marks, the ten levels' loads took 22 % longer in all.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Lean(float[] below, float[] row, float[] above, float run, float[] leanU, float[] leanV)
    {
        for (var x = 0; x < size; x++)
        {
            var (u, v) = (row[x - 1 & size - 1] - row[x + 1 & size - 1], below[x] - above[x]);
            var half = 0.5f / MathF.Sqrt(u * u + v * v + run * run);
            (leanU[x], leanV[x]) = (0.5f + u * half, 0.5f + v * half);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Pack(byte[] pixels, int y, float[] red, float[] green, float[] blue, float[] alpha)
    {
        for (var x = 0; x < size; x += Vector<float>.Count)
        {
            var packed = Bytes(red, x) | Bytes(green, x) << 8 | Bytes(blue, x) << 16 | Bytes(alpha, x) << 24;
            Vector.AsVectorByte(packed).CopyTo(pixels, (y * size + x) * 4);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<int> Bytes(float[] values, int x) =>
        Vector.ConvertToInt32Native(Vector.ClampNative(new(values, x), Vector<float>.Zero, Vector<float>.One) * 255
            + new Vector<float>(0.5f));
}
