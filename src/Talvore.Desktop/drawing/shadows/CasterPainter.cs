/*
 * Paints a list of casters, one material slot at a time, into the depth layer that the caller has
 * already begun. It does not clear, so casters can be added over depth that is already there.
 * Prepare picks the program for each slot.
 */
using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>Draws the depth of things that cast a shadow.</summary>
internal sealed class CasterPainter(GL gl, MeshStore meshes, TextureStore textures, Cast cast)
{
    /// <summary>What has dissolved farther than this casts no shadow.</summary>
    public const float MostDissolved = 0.5f;

    private readonly ShaderProgram plain = ShaderProgram.Load(gl, "plain", "depth");
    private readonly ShaderProgram cutOut = ShaderProgram.Load(gl, "plain", "depth", "CUT");

    /// <param name="drawsBacks">Needed for a light from outside, since rooms have faces only on their inside.</param>
    public void Paint(List<Sighting> casters, in View view, bool drawsBacks)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the drawn depth slightly away from the light, so that a lit surface does not
        // shadow itself. It is switched off at the end, or it would shift later drawing too.
        gl.PolygonOffset(2, 2);
        var frustum = view.Frustum;
        foreach (var caster in casters)
        {
            var renderer = cast.Shaped(caster);
            var placement = renderer.Placement;
            var toClip = view.FromEye(placement) * view.EyeToClip;
            var materials = renderer.SharedMaterials;
            for (var slot = 0; slot < materials.Count; slot++)
            {
                var (material, geometry) = (materials[slot], renderer.GeometryOf(slot));
                // Tested for each slot, so a renderer may cast with only some of its materials. A
                // dissolve of exactly 0.5 still casts.
                if (!material.IsSolid || material.Dissolve > MostDissolved || !frustum.Touches(caster.BoundsOf(geometry))) continue;
                gl.Cull(placement, isTwoSided: drawsBacks || material.IsTwoSided);
                Prepare(material).Set("toClip", toClip);
                meshes.Draw(geometry, new(toClip, ScreenRect.Whole));
            }
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>
    /// Returns the program already in use, ready for Paint to set toClip. A cut-out material
    /// without an albedo falls back to the plain one.
    /// </summary>
    private ShaderProgram Prepare(Material material)
    {
        if (material is not { Blending: Blending.CutOut, Albedo: { } albedo }) return plain.Use();
        textures.Bind(0, albedo);
        cutOut.Use().Set("tiling", material.Tiling);
        return cutOut;
    }
}
