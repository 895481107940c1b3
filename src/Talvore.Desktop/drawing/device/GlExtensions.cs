/*
 * Wraps short runs of device calls that the drawing code repeats. They change the device's global
 * state and do not put it back, so what they bind or switch still holds for the calls that follow.
 */
using Silk.NET.OpenGL;

namespace Talvore.Desktop;

internal static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn) gl.Enable(capability);
        else gl.Disable(capability);
    }

    /// <summary>Faces go clockwise as seen from the front, unless the placement mirrors them.</summary>
    public static void Cull(this GL gl, in Matrix4x4 placement, bool isTwoSided)
    {
        gl.Switch(EnableCap.CullFace, !isTwoSided);
        // A mirroring placement, such as a scale of (-1, 1, 1) with determinant -1, reverses the
        // winding on screen, so the front face is swapped to match.
        gl.FrontFace(placement.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    public static void Bind(this GL gl, int unit, uint texture, TextureTarget target = TextureTarget.Texture2D)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(target, texture);
    }

    /// <summary>Makes a smoothly filtered texture without storage, and leaves it bound on the active unit.</summary>
    public static uint NewTexture(this GL gl, TextureTarget target, bool repeats = false)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(target, texture);
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, wrap);
        // The default filter expects mipmaps, without which the texture would count as incomplete.
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        return texture;
    }

    public static void DrawInto(this GL gl, uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // Binding a framebuffer does not change the viewport.
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }
}
