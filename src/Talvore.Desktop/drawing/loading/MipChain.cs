namespace Talvore.Desktop;

/// <summary>
/// The smaller pictures of a texture, each half the last, down to a single texel: what the device would otherwise work out on the
/// main thread as it takes the texture, one frame at a time. Each texel is the mean of the four beneath it.
/// </summary>
internal static class MipChain
{
    public static List<TextureData> Of(TextureData full)
    {
        var chain = new List<TextureData>();
        for (var level = full; level.Width > 1 || level.Height > 1;)
        {
            level = Halve(level);
            chain.Add(level);
        }

        return chain;
    }

    private static TextureData Halve(TextureData source)
    {
        var (width, height) = (Math.Max(1, source.Width / 2), Math.Max(1, source.Height / 2));
        var (from, to) = (source.Pixels, new byte[width * height * 4]);
        for (var y = 0; y < height; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, source.Height - 1), Math.Min(2 * y + 1, source.Height - 1));
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (Math.Min(2 * x, source.Width - 1), Math.Min(2 * x + 1, source.Width - 1));
                var (a, b) = ((top * source.Width + left) * 4, (top * source.Width + right) * 4);
                var (c, d) = ((bottom * source.Width + left) * 4, (bottom * source.Width + right) * 4);
                var at = (y * width + x) * 4;
                for (var channel = 0; channel < 4; channel++)
                    to[at + channel] = (byte)((from[a + channel] + from[b + channel] + from[c + channel] + from[d + channel] + 2) >> 2);
            }
        }

        return new(width, height, to);
    }
}
