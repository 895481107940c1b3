using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>The textures that the device holds. Each is made and sent there when first bound.</summary>
public sealed unsafe class TextureStore(GL gl)
{
    /// <summary>A unit that no shader reads.</summary>
    private const int LoadingUnit = 15;

    /// <summary>Leans to the finer mipmap: at a low render scale the picture needs all the detail it can get.</summary>
    private const float Sharpening = -0.6f;

    private readonly ConcurrentDictionary<Texture, uint> handles = [];

    public int Count => handles.Count;

    /// <summary>May be asked on any thread.</summary>
    public bool Holds(Texture texture) => handles.ContainsKey(texture);

    public void Bind(int unit, Texture texture) => gl.Bind(unit, Load(texture));

    /// <param name="smaller">The texture's mipmaps, when they have been made already.</param>
    public uint Load(Texture texture, IReadOnlyList<TextureData>? smaller = null)
    {
        if (handles.TryGetValue(texture, out var handle)) return handle;
        var (width, height, pixels) = texture.Data;
        if (pixels.Length != width * height * 4)
        {
            throw new ContentException($"Texture '{texture}' does not hold {width} by {height} pixels.");
        }

        const TextureTarget flat = TextureTarget.Texture2D;
        gl.ActiveTexture(TextureUnit.Texture0 + LoadingUnit);
        handle = gl.NewTexture(flat, texture.Repeats);

        // Set first, so that the driver makes room for every mipmap at once rather than moving the texture as each arrives.
        if (texture.HasMipmaps)
        {
            // Blending two mipmaps would double the cost of every fetch.
            gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
            gl.TexParameter(flat, TextureParameterName.TextureLodBias, Sharpening);
        }

        // Worked out here rather than by the device, which takes over a tenth of a second over the first that it is asked for.
        if (texture.HasMipmaps) smaller ??= MipChain.Of(texture.Data);
        Send(0, texture.Data);
        for (var level = 0; level < (smaller?.Count ?? 0); level++) Send(level + 1, smaller![level]);
        return handles[texture] = handle;

        void Send(int level, TextureData data)
        {
            fixed (byte* first = data.Pixels)
            {
                gl.TexImage2D(flat, level, InternalFormat.Rgba8, (uint)data.Width, (uint)data.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
            }
        }
    }

    public void Free(Texture texture)
    {
        if (handles.TryRemove(texture, out var handle)) gl.DeleteTexture(handle);
    }
}
