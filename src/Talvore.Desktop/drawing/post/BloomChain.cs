using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>The glow of bright pixels at three widths, from the finest to the widest, and the share of each in the sum.</summary>
internal readonly record struct Glow(RenderTarget Near, RenderTarget Middle, RenderTarget Far, Vector3 Shares);

/// <summary>
/// Spreads the glow of bright pixels by halving the picture. The finish adds the last three halves up as it reads them, so that no
/// pass waits for another to add them back together.
/// </summary>
internal sealed class BloomChain(GL gl)
{
    /// <summary>Heights in pixels. They do not follow the render scale, so neither does the width of the glow.</summary>
    private const int Smallest = 24, Largest = 100;

    /// <summary>Each width keeps this share of itself, and the wider ones the rest.</summary>
    private const float Kept = 0.35f;

    private readonly ScreenPass pickBright = new(gl, "blur", "BRIGHT"), blur = new(gl, "blur");
    private readonly List<RenderTarget> levels = [];

    public Glow Spread(RenderTarget picture)
    {
        var count = 1;
        Level(0).Begin(picture.Width / 4, picture.Height / 4);
        pickBright.Run(picture);
        for (; levels[count - 1].Height > Smallest; count++)
        {
            var larger = levels[count - 1];
            Level(count).Begin(larger.Width / 2, larger.Height / 2);
            blur.Run(larger);
        }

        var near = count - 1;
        while (near > 0 && near > count - 3 && levels[near - 1].Height <= Largest) near--;
        var (middle, far) = (Math.Min(near + 1, count - 1), count - 1);
        var shares = (far - near) switch
        {
            0 => new Vector3(1, 0, 0),
            1 => new Vector3(Kept, 0, 1 - Kept),
            _ => new Vector3(Kept, Kept * (1 - Kept), (1 - Kept) * (1 - Kept)),
        };
        return new(levels[near], levels[middle], levels[far], shares);
    }

    private RenderTarget Level(int index)
    {
        if (index == levels.Count) levels.Add(new(gl));
        return levels[index];
    }
}
