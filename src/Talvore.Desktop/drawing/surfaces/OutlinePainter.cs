/*
 * Paints outlines and silhouettes for the stage's highlights, testing against the depth already
 * drawn but writing none. Each highlight gets a stencil mark and up to eight passes: its visible
 * pixels are marked, then its hidden ones, then six shifted copies colour only what is still
 * unmarked. The order matters, since each pass relies on the marks left by those before it.
 */
using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>Draws a shape into the stencil, then again shifted a little each way: what spills over is its outline.</summary>
internal sealed class OutlinePainter(GL gl, MeshStore meshes, Cast cast)
{
    private const int Shifts = 6;
    private const float NominalHeight = 720;

    private readonly ShaderProgram program = ShaderProgram.Load(gl, "plain", "flat");
    private View view;

    public void Paint(in View seenFrom, int width, int height)
    {
        if (Stage.Outlines.Count == 0) return;
        view = seenFrom;
        program.Use();
        gl.DepthMask(false);
        gl.Enable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Blend);
        // The second pair of factors keeps the alpha that the picture already holds.
        gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        var mark = 0;
        foreach (var outline in Stage.Outlines)
        {
            // Widths are meant for a picture 720 high, so 2 becomes 4 pixels at 1440. A positive
            // width never falls below one pixel.
            var pixels = outline.OutlineWidth > 0 ? MathF.Max(1, outline.OutlineWidth * height / NominalHeight) : 0;
            // Marks run from 1 to 255 and then start over, so two outlines in a row never share
            // one. Clip space is 2 across, so 2 / width is one pixel.
            Paint(outline, mark++ % 255 + 1, new Vector2(2f / width, 2f / height) * pixels);
        }

        gl.Disable(EnableCap.StencilTest);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private void Paint(OutlineHighlight outline, int mark, Vector2 reach)
    {
        var mode = outline.OutlineMode;

        // Each pixel is marked as it is drawn, so none is drawn twice. Pulling the shape nearer keeps it from hiding itself.
        gl.StencilFunc(StencilFunction.Notequal, mark, 0xFF);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -16);
        Draw(outline, Color.Clear, DepthFunction.Lequal, Vector2.Zero);
        gl.Disable(EnableCap.PolygonOffsetFill);
        var isFilled = mode is OutlineMode.OutlineAndSilhouette or OutlineMode.SilhouetteOnly;
        // Visible pixels are marked by now, so a fill colours only the hidden ones. A clear colour
        // changes nothing in the picture but still sets the mark.
        Draw(outline, isFilled ? outline.OutlineColor : Color.Clear, DepthFunction.Always, Vector2.Zero);
        if (mode == OutlineMode.SilhouetteOnly) return;

        var shown = mode switch
        {
            OutlineMode.OutlineVisible => DepthFunction.Lequal,
            OutlineMode.OutlineHidden => DepthFunction.Greater,
            _ => DepthFunction.Always,
        };
        for (var shift = 0; shift < Shifts; shift++)
        {
            var (sine, cosine) = MathF.SinCos(shift * MathF.Tau / Shifts);
            Draw(outline, outline.OutlineColor, shown, reach * new Vector2(cosine, sine));
        }
    }

    private void Draw(OutlineHighlight outline, Color color, DepthFunction depthTest, Vector2 shift)
    {
        gl.DepthFunc(depthTest);
        program.Set("color", color.ToVector());
        // Shifting after the projection scales the shift by w, so an outline is equally wide on
        // near and far shapes.
        var toClip = view.EyeToClip * Matrix4x4.CreateTranslation(shift.X, shift.Y, 0);
        foreach (var renderer in outline.Renderers)
        {
            if (!renderer.IsRunning || renderer.DrawingState is not Sighting sighting
                || !cast.Sight.Shows(sighting.Rooms, sighting.Bounds)) continue;
            var placement = cast.Shaped(sighting).Placement;
            program.Set("toClip", view.FromEye(placement) * toClip);
            for (var slot = 0; slot < renderer.SharedMaterials.Count; slot++)
            {
                gl.Cull(placement, renderer.SharedMaterials[slot].IsTwoSided);
                meshes.Draw(renderer.GeometryOf(slot));
            }
        }
    }
}
