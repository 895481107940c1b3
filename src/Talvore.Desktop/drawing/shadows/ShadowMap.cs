/*
 * Owns an array of depth textures and a framebuffer that draws into one layer of it at a time. A
 * caller sets the size with Resize, calls Begin for a layer and then draws casters into it. Begin
 * either clears the layer or fills it from another map, so that depth drawn earlier can be reused.
 */
using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>Square layers of depth, as a light sees it.</summary>
internal sealed unsafe class ShadowMap
{
    private const TextureTarget Layered = TextureTarget.Texture2DArray;

    private readonly GL gl;
    private readonly int unit, layers;
    private readonly uint texture, framebuffer;

    public ShadowMap(GL gl, int unit, int layers)
    {
        (this.gl, this.unit, this.layers) = (gl, unit, layers);
        (texture, framebuffer) = (gl.NewTexture(Layered), gl.GenFramebuffer());
        // Shaders read the outcome of a comparison: 1 where the reference depth is no greater than
        // the stored one.
        gl.TexParameter(Layered, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(Layered, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        Resize(16);
    }

    public int Size { get; private set; }

    public void Resize(int size)
    {
        // A new size replaces the storage of all layers and leaves their content undefined, so
        // they must be drawn again; the same size keeps them.
        if (size == Size) return;
        Size = size;
        Bind();
        gl.TexImage3D(Layered, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, (uint)layers, 0, PixelFormat.DepthComponent,
            PixelType.Float, null);
    }

    public void Bind() => gl.Bind(unit, texture, Layered);

    /// <param name="copying">A map of the same size whose layer it starts from, in place of an empty one.</param>
    /// <param name="shift">Texels by which what is copied moves towards the origin; what it leaves behind is not cleared.</param>
    public void Begin(int layer, ShadowMap? copying = null, (int X, int Y) shift = default)
    {
        gl.DrawInto(framebuffer, Size, Size);
        gl.FramebufferTextureLayer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0, layer);
        // Clearing depth obeys this mask, so it must be on first.
        gl.DepthMask(true);
        if (copying is null)
        {
            gl.Clear(ClearBufferMask.DepthBufferBit);
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, copying.framebuffer);
        gl.FramebufferTextureLayer(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.DepthAttachment, copying.texture, 0, layer);
        // With a size of 1024 and a shift of 256 in X, columns 256 to 1023 land on 0 to 767, and
        // the caller must redraw 768 to 1023. Each shift must stay smaller than the size, or
        // nothing is left to copy.
        var (x, y) = (Math.Max(shift.X, 0), Math.Max(shift.Y, 0));
        var (width, height) = (Size - Math.Abs(shift.X), Size - Math.Abs(shift.Y));
        gl.BlitFramebuffer(x, y, x + width, y + height, x - shift.X, y - shift.Y, x - shift.X + width, y - shift.Y + height,
            ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
    }
}
