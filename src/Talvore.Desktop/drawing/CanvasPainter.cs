using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>Paints the canvases over the finished picture, at the window's full resolution.</summary>
internal sealed unsafe class CanvasPainter
{
    private readonly GL gl;
    private readonly TextureStore textures;
    private readonly ShaderProgram[] programs;
    private readonly HashSet<Texture> missing = [];
    private readonly ConcurrentDictionary<Texture, List<TextureData>> smaller = [];
    private readonly uint vertexArray, vertexBuffer, atlas;
    private int atlasVersion;

    public CanvasPainter(GL gl, TextureStore textures)
    {
        (this.gl, this.textures) = (gl, textures);
        programs = [.. Enum.GetNames<CanvasInk>().Select(ink => ShaderProgram.Load(gl, "canvas", "canvas", ink.ToUpperInvariant()))];

        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Describe(location: 0, floats: 2, first: 0);
        Describe(location: 1, floats: 2, first: 2);
        Describe(location: 2, floats: 4, first: 4);

        gl.ActiveTexture(TextureUnit.Texture0);
        atlas = gl.NewTexture(TextureTarget.Texture2D);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Side, GlyphAtlas.Side, 0, PixelFormat.Red,
            PixelType.UnsignedByte, null);

        void Describe(uint location, int floats, int first)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(CanvasVertex), (void*)(first * sizeof(float)));
        }
    }

    /// <summary>
    /// Sends what the list shows to the device, and copies the list into <paramref name="frame"/>, which
    /// <see cref="Paint"/> reads, on another thread if need be, while the list is gathered anew.
    /// </summary>
    public void Take(CanvasDrawList list, CanvasFrame frame)
    {
        SendPictures(list);
        SendAtlas(list.Atlas);
        frame.Copy(list, Display.Size, textures);
    }

    /// <summary>Into the framebuffer that is bound, which is <paramref name="targetSize"/> pixels large.</summary>
    public void Paint(CanvasFrame frame, Vector2 targetSize)
    {
        if (frame.Vertices.IsEmpty) return;
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, frame.Vertices, BufferUsageARB.StreamDraw);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        var batches = frame.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            var end = i + 1 < batches.Length ? batches[i + 1].FirstVertex : frame.Vertices.Length;
            gl.Switch(EnableCap.Blend, !batches[i].IsOpaque);
            Prepare(batches[i], frame.Pictures[i], frame.WindowSize, targetSize / frame.WindowSize);
            gl.DrawArrays(PrimitiveType.Triangles, batches[i].FirstVertex, (uint)(end - batches[i].FirstVertex));
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    private void Prepare(in CanvasBatch batch, uint picture, Vector2 windowSize, Vector2 toTarget)
    {
        var (corner, size) = (Vector2.Round(batch.Clip.Min * toTarget), Vector2.Round(batch.Clip.Size * toTarget));
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        var program = programs[(int)batch.Ink].Use();
        program.Set("windowSize", windowSize);
        if (picture != 0) gl.Bind(0, picture);
        if (batch.Ink == CanvasInk.Glyphs) gl.Bind(0, atlas);
        if (batch.Ink != CanvasInk.Veil) return;
        program.Set("_BaseIntensity", batch.BaseIntensity);
        program.Set("gain", batch.Gain);
    }

    // A screen that opens often brings several new pictures at once, so they are painted side by side, with their mipmaps.
    private void SendPictures(CanvasDrawList list)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Picture is { } picture && !textures.Holds(picture)) missing.Add(picture);
        }

        if (missing.Count == 0) return;
        Parallel.ForEach(missing, picture =>
        {
            if (picture.HasMipmaps) smaller[picture] = MipChain.Of(picture.Data);
            else picture.Make();
        });
        foreach (var picture in missing)
        {
            smaller.TryRemove(picture, out var chain);
            textures.Load(picture, chain);
            if (picture.KnownSize is not null) picture.Discard();
        }

        missing.Clear();
    }

    private void SendAtlas(GlyphAtlas glyphs)
    {
        if (atlasVersion == glyphs.Version) return;
        atlasVersion = glyphs.Version;
        gl.Bind(0, atlas);
        fixed (byte* first = glyphs.Pixels)
            gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, 0, 0, GlyphAtlas.Side, (uint)glyphs.RowsInUse, PixelFormat.Red, PixelType.UnsignedByte, first);
    }
}

/// <summary>A copy of one frame's canvas triangles, with the device's name for each batch's picture, kept from one frame to the next.</summary>
internal sealed class CanvasFrame
{
    private CanvasVertex[] vertices = new CanvasVertex[4096];
    private CanvasBatch[] batches = new CanvasBatch[64];
    private uint[] pictures = new uint[64];
    private int vertexCount, batchCount;

    public ReadOnlySpan<CanvasVertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<CanvasBatch> Batches => batches.AsSpan(0, batchCount);

    /// <summary>For each batch, none where it shows no picture of its own.</summary>
    public ReadOnlySpan<uint> Pictures => pictures.AsSpan(0, batchCount);

    public Vector2 WindowSize { get; private set; }

    public void Copy(CanvasDrawList list, Vector2 windowSize, TextureStore device)
    {
        WindowSize = windowSize;
        (vertexCount, batchCount) = (list.Vertices.Length, list.Batches.Length);
        if (vertices.Length < vertexCount) vertices = new CanvasVertex[Math.Max(vertexCount, 2 * vertices.Length)];
        if (batches.Length < batchCount)
        {
            batches = new CanvasBatch[Math.Max(batchCount, 2 * batches.Length)];
            pictures = new uint[batches.Length];
        }

        list.Vertices.CopyTo(vertices);
        list.Batches.CopyTo(batches);
        for (var i = 0; i < batchCount; i++) pictures[i] = batches[i].Picture is { } picture ? device.Load(picture) : 0;
    }
}
