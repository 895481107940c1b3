using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>
/// Takes the picture of the world to the window. All the work is done at the render scale; only the last pass is at full size.
/// </summary>
internal sealed class PostChain(GL gl)
{
    private const int BlurHeight = 180;
    private const float Grain = 0.03f, Crispness = 0.65f;

    /// <summary>Below this render scale the steps of an edge are large and pixels are few, so edges are followed farther.</summary>
    private const float CoarseScale = 0.78f;

    private static readonly GradingPass Ungraded = new("none");

    private readonly BloomChain bloom = new(gl);
    private readonly ScreenPass finish = new(gl, "finish"), finishSmoothly = new(gl, "finish", "SMOOTH_EDGES");
    private readonly ScreenPass finishCoarse = new(gl, "finish", "SMOOTH_EDGES", "LONG_EDGES");
    private readonly ScreenPass blur = new(gl, "blur"), enlarge = new(gl, "enlarge");
    private readonly RenderTarget finished = new(gl);
    private readonly RenderTarget[] blurred = [new(gl), new(gl)];

    /// <summary>All that the passes read of the game, taken while it stands still, so that they may run while it moves on.</summary>
    public static PostPlan Plan(Viewer viewer, in PostLook look)
    {
        var grading = Active<GradingPass>() ?? Ungraded;
        return new()
        {
            Processes = viewer.HasPostProcessing,
            SmoothsEdges = viewer.AntiAliasing != AntiAliasing.None,
            BlurRounds = Active<BlurPass>()?.Rounds ?? -1,
            Grain = new(viewer.HasPostProcessing ? Grain : 0, Clock.Frame % 64),
            Bloom = look.Bloom,
            ShadowTint = Rgb(grading.Shadows * look.Filter),
            HighlightTint = Rgb(grading.Highlights * look.Filter),
            BlackLevel = Rgb(grading.Floor),
            Saturation = look.Saturation * grading.Saturation,
            Contrast = look.Contrast * grading.Contrast - 1,
            Vignette = look.VignetteColor.WithAlpha(look.Vignette).ToVector(),
        };

        static Vector3 Rgb(Color color) => color.ToVector().AsVector3();
    }

    public void Run(RenderTarget picture, in PostPlan plan, uint output, int width, int height)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        var blurs = plan.BlurRounds >= 0;
        if (plan.Processes)
        {
            var glow = bloom.Spread(picture);
            var isLast = !blurs && picture.Width == width && picture.Height == height;
            if (isLast) gl.DrawInto(output, width, height);
            else finished.Begin(picture.Width, picture.Height);
            var smoothing = picture.Height < height * CoarseScale ? finishCoarse : finishSmoothly;
            var pass = plan.SmoothsEdges ? smoothing : finish;
            gl.Bind(1, glow.Near.Texture);
            gl.Bind(2, glow.Middle.Texture);
            gl.Bind(3, glow.Far.Texture);
            SetLook(pass.Program.Use(), plan);
            pass.Program.Set("glowShares", glow.Shares);
            pass.Program.Set("middleTexel", glow.Middle.Texel);
            pass.Program.Set("farTexel", glow.Far.Texel);
            pass.Program.Set("grain", isLast ? plan.Grain : Vector2.Zero);
            pass.Program.Set("sharpening", 0.1f + 0.5f * (1 - picture.Height / (float)height));
            pass.Run(picture);
            if (isLast) return;
            picture = finished;
        }

        if (blurs) picture = Blur(picture, plan.BlurRounds);
        gl.DrawInto(output, width, height);
        enlarge.Program.Use().Set("grain", plan.Grain);
        enlarge.Program.Set("crispness", blurs ? 0 : Crispness);
        enlarge.Run(picture);
    }

    private static T? Active<T>() where T : RenderPass
    {
        foreach (var pass in RenderPipeline.Current.Passes)
        {
            if (pass is T { IsActive: true } found) return found;
        }

        return null;
    }

    private static void SetLook(ShaderProgram program, in PostPlan plan)
    {
        program.Set("nearGlow", 1);
        program.Set("middleGlow", 2);
        program.Set("farGlow", 3);
        program.Set("bloom", plan.Bloom);
        program.Set("shadowTint", plan.ShadowTint);
        program.Set("highlightTint", plan.HighlightTint);
        program.Set("blackLevel", plan.BlackLevel);
        program.Set("saturation", plan.Saturation);
        program.Set("contrast", plan.Contrast);
        program.Set("vignette", plan.Vignette);
    }

    private RenderTarget Blur(RenderTarget picture, int rounds)
    {
        var width = BlurHeight * picture.Width / picture.Height;
        for (var round = 0; round <= rounds; round++)
        {
            var target = blurred[round % 2];
            target.Begin(width, BlurHeight);
            blur.Run(picture, spread: round == 0 ? 1 : round - 0.5f);
            picture = target;
        }

        return picture;
    }
}

/// <summary>What the finishing passes are to do with one frame's picture.</summary>
internal readonly record struct PostPlan
{
    public bool Processes { get; init; }
    public bool SmoothsEdges { get; init; }

    /// <summary>Below zero, the picture is not blurred.</summary>
    public int BlurRounds { get; init; }

    public Vector2 Grain { get; init; }
    public float Bloom { get; init; }
    public Vector3 ShadowTint { get; init; }
    public Vector3 HighlightTint { get; init; }
    public Vector3 BlackLevel { get; init; }
    public float Saturation { get; init; }
    public float Contrast { get; init; }
    public Vector4 Vignette { get; init; }
}
