/*
 * Uploads what a canvas draw list needs, then draws its batches of triangles over the bound
 * framebuffer. The constructor makes the programs, the vertex layout and an unfilled glyph
 * texture. Paint sends new pictures, changed glyphs and the vertices before it draws, and Prepare
 * gives each batch its clip, program and texture. All but the making of picture data calls OpenGL,
 * so the painter must be built and used on the thread that holds its context.
 */
using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>Paints the canvases over the finished picture, at the window's full resolution.</summary>
internal sealed unsafe class CanvasPainter
{
    private readonly GL gl;
    private readonly TextureStore textures;
    private readonly ShaderProgram[] programs;
    /// <summary>
    /// Filled and emptied within one SendPictures. As a set, it keeps a picture that several
    /// batches share from being made twice.
    /// </summary>
    private readonly HashSet<Texture> missing = [];
    /// <summary>
    /// Concurrent because parallel workers write to it.
    /// </summary>
    private readonly ConcurrentDictionary<Texture, List<TextureData>> smaller = [];
    private readonly uint vertexArray, vertexBuffer, atlas;
    private int atlasVersion;

    public CanvasPainter(GL gl, TextureStore textures)
    {
        (this.gl, this.textures) = (gl, textures);
        // Prepare picks a program by the ink's numeric value. GetNames sorts by value, so the two
        // agree only while the values of CanvasInk run from 0 without gaps or repeats.
        programs = [.. Enum.GetNames<CanvasInk>().Select(ink => ShaderProgram.Load(gl, "canvas", "canvas", ink.ToUpperInvariant()))];

        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Describe(location: 0, floats: 2, first: 0);
        Describe(location: 1, floats: 2, first: 2);
        // The attributes take 2 + 2 + 4 floats, so this one starts 4 floats, or 16 bytes, into the
        // vertex.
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

    /// <summary>Into the framebuffer that is bound, which is <paramref name="targetSize"/> pixels large.</summary>
    public void Paint(CanvasDrawList list, Vector2 targetSize)
    {
        if (list.Vertices.IsEmpty) return;
        SendPictures(list);
        SendAtlas(list.Atlas);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        // The source is added whole, so the shaders have to put out colours already multiplied by
        // their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        var batches = list.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            // A batch knows only its start and ends where the next begins: starts 0 and 6 among 18
            // vertices give counts of 6 and 12.
            var end = i + 1 < batches.Length ? batches[i + 1].FirstVertex : list.Vertices.Length;
            gl.Switch(EnableCap.Blend, !batches[i].IsOpaque);
            Prepare(batches[i], targetSize / Display.Size);
            gl.DrawArrays(PrimitiveType.Triangles, batches[i].FirstVertex, (uint)(end - batches[i].FirstVertex));
        }

        // OpenGL clips clears by the scissor too, so leaving it on would confine a later clear to
        // the last batch's clip.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    private void Prepare(in CanvasBatch batch, Vector2 toTarget)
    {
        // Clips come in units of Display.Size and the scissor wants target pixels: at a scale of
        // 1.5, a corner at 10.4 becomes 15.6 and rounds to 16.
        var (corner, size) = (Vector2.Round(batch.Clip.Min * toTarget), Vector2.Round(batch.Clip.Size * toTarget));
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        var program = programs[(int)batch.Ink].Use();
        program.Set("windowSize", Display.Size);
        if (batch.Picture is not null) textures.Bind(0, batch.Picture);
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
        // Returns only when every picture is ready. The workers make data and leave the uploads to
        // the calling thread.
        Parallel.ForEach(missing, picture =>
        {
            if (picture.HasMipmaps) smaller[picture] = MipChain.Of(picture.Data);
            else picture.Make();
        });
        foreach (var picture in missing)
        {
            // A picture without mipmaps has no entry, so its chain is null.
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
        // Sends only rows 0 up to RowsInUse, at full width.
        fixed (byte* first = glyphs.Pixels)
            gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, 0, 0, GlyphAtlas.Side, (uint)glyphs.RowsInUse, PixelFormat.Red, PixelType.UnsignedByte, first);
    }
}
