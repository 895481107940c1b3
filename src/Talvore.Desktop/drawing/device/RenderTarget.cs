/*
 * Owns a framebuffer with a colour texture and, if asked, a depth and stencil buffer. Storage is
 * made by Begin rather than on construction, and made again only when the size changes, so Begin
 * comes before drawing, Texel or Read.
 */
using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>A picture to draw into. A byte a channel, which a software rasteriser reads and writes fastest by far.</summary>
public sealed unsafe class RenderTarget(GL gl, bool hasDepth = false) : IDisposable
{
    private uint depth;

    public uint Framebuffer { get; } = gl.GenFramebuffer();
    public uint Texture { get; } = gl.NewTexture(TextureTarget.Texture2D);
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Texel => new(1f / Width, 1f / Height);

    /// <summary>Directs drawing here, at this size.</summary>
    public void Begin(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // Comes before the early return, as Begin must redirect drawing even at an unchanged size,
        // and the attachments below go to the bound framebuffer.
        gl.DrawInto(Framebuffer, width, height);
        // Width and Height start at 0 and a request is at least 1, so the first Begin gets past
        // this and makes the storage.
        if (width == Width && height == Height) return;
        (Width, Height) = (width, height);
        gl.Bind(0, Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        if (!hasDepth) return;
        if (depth == 0) depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
            RenderbufferTarget.Renderbuffer, depth);
    }

    public TextureData Read()
    {
        // Four bytes a pixel, with rows from the bottom up: 2 by 3 pixels take 24. The framebuffer
        // stays bound afterwards.
        var pixels = new byte[Width * Height * 4];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        fixed (byte* first = pixels) gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        return new(Width, Height, pixels);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        // Still 0 if no depth buffer was made, which the device ignores.
        gl.DeleteRenderbuffer(depth);
    }
}
