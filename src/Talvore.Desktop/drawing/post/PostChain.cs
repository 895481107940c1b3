/*
 * Runs the passes that follow the drawing of the world. With post-processing on, Run spreads the
 * glow and applies the finish; then it blurs if a BlurPass is active, and enlarges the result into
 * the output. When no blur is due and the picture already has the output's size, the finish draws
 * straight into the output and ends the run. Otherwise each stage hands its own target on as the
 * picture that the next one reads.
 */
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

    public void Run(RenderTarget picture, Viewer viewer, in PostLook look, uint output, int width, int height)
    {
        // This state persists from earlier drawing and could reject or mix the one triangle that
        // each pass draws, so it is switched off first.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        var grain = new Vector2(viewer.HasPostProcessing ? Grain : 0, Clock.Frame % 64);
        var blurring = Active<BlurPass>();
        if (viewer.HasPostProcessing)
        {
            var glow = bloom.Spread(picture);
            var isLast = blurring is null && picture.Width == width && picture.Height == height;
            // The target is chosen only after Spread, whose passes draw into targets of their own.
            if (isLast) gl.DrawInto(output, width, height);
            else finished.Begin(picture.Width, picture.Height);
            var smoothing = picture.Height < height * CoarseScale ? finishCoarse : finishSmoothly;
            var pass = viewer.AntiAliasing == AntiAliasing.None ? finish : smoothing;
            gl.Bind(1, glow.Near.Texture);
            gl.Bind(2, glow.Middle.Texture);
            gl.Bind(3, glow.Far.Texture);
            SetLook(pass.Program.Use(), look);
            pass.Program.Set("glowShares", glow.Shares);
            pass.Program.Set("middleTexel", glow.Middle.Texel);
            pass.Program.Set("farTexel", glow.Far.Texel);
            // Grain is added once, at the output's size: when enlarge still follows, it adds the
            // grain and the finish adds none.
            pass.Program.Set("grain", isLast ? grain : Vector2.Zero);
            pass.Program.Set("sharpening", 0.1f + 0.5f * (1 - picture.Height / (float)height));
            pass.Run(picture);
            if (isLast) return;
            picture = finished;
        }

        if (blurring is not null) picture = Blur(picture, blurring.Rounds);
        gl.DrawInto(output, width, height);
        enlarge.Program.Use().Set("grain", grain);
        enlarge.Program.Set("crispness", blurring is null ? Crispness : 0);
        enlarge.Run(picture);
    }

    private static T? Active<T>() where T : RenderPass
    {
        // The first active pass of the type wins, in the pipeline's order; later ones are ignored.
        foreach (var pass in RenderPipeline.Current.Passes)
        {
            if (pass is T { IsActive: true } found) return found;
        }

        return null;
    }

    private static void SetLook(ShaderProgram program, in PostLook look)
    {
        var grading = Active<GradingPass>() ?? Ungraded;
        // Texture units, which must match the three binds in Run; unit 0 holds the picture itself.
        program.Set("nearGlow", 1);
        program.Set("middleGlow", 2);
        program.Set("farGlow", 3);
        program.Set("bloom", look.Bloom);
        program.Set("shadowTint", Rgb(grading.Shadows * look.Filter));
        program.Set("highlightTint", Rgb(grading.Highlights * look.Filter));
        program.Set("blackLevel", Rgb(grading.Floor));
        program.Set("saturation", look.Saturation * grading.Saturation);
        // Passed as a distance from neutral: factors of 1.2 and 1 give 0.2, while 1 and 1 give 0.
        program.Set("contrast", look.Contrast * grading.Contrast - 1);
        program.Set("vignette", look.VignetteColor.WithAlpha(look.Vignette).ToVector());

        static Vector3 Rgb(Color color) => color.ToVector().AsVector3();
    }

    private RenderTarget Blur(RenderTarget picture, int rounds)
    {
        var width = BlurHeight * picture.Width / picture.Height;
        // Two targets take turns, so that no pass reads the one it writes. There is one pass more
        // than rounds: two rounds give spreads of 1, 0.5 and 1.5 and end in the first target.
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
