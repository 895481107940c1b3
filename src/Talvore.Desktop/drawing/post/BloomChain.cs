using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>Spreads the glow of bright pixels by halving the picture and adding the halves back up.</summary>
internal sealed class BloomChain(GL gl)
{
    /// <summary>Heights in pixels. They do not follow the render scale, so neither does the width of the glow.</summary>
    private const int Smallest = 24, Largest = 100;

    private readonly ScreenPass pickBright = new(gl, "blur", "BRIGHT"), blur = new(gl, "blur");
    private readonly List<RenderTarget> levels = [];

    public RenderTarget Spread(RenderTarget picture)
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

        gl.Enable(EnableCap.Blend);
        gl.BlendColor(0, 0, 0, 0.65f);
        gl.BlendFunc(GLEnum.ConstantAlpha, GLEnum.OneMinusConstantAlpha);
        var level = count - 1;
        for (; level > 0 && levels[level - 1].Height <= Largest; level--)
        {
            var larger = levels[level - 1];
            larger.Begin(larger.Width, larger.Height);
            blur.Run(levels[level], spread: 0.75f);
        }

        gl.Disable(EnableCap.Blend);
        return levels[level];
    }

    private RenderTarget Level(int index)
    {
        if (index == levels.Count) levels.Add(new(gl));
        return levels[index];
    }
}
