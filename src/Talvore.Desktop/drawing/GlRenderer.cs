using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>Draws the running game with OpenGL. It only reads the engine: whether a frame is drawn never changes the game.</summary>
public sealed class GlRenderer : IDisposable
{
    private readonly Window window;
    private readonly GL gl;
    private readonly WorldPainter world;
    private readonly PostChain post;
    private readonly CanvasPainter canvas;
    private readonly CanvasDrawList canvasList = new();
    private readonly AssetKeeper keeper;
    private readonly Action<SceneObject> prepare;

    public GlRenderer(Window window)
    {
        (this.window, gl) = (window, window.Gl);
        (Meshes, Textures) = (new(gl), new(gl));
        (world, post, canvas) = (new(gl, Meshes, Textures), new(gl), new(gl, Textures));
        keeper = new(Meshes, Textures, world.Rehearsal);
        prepare = keeper.Prepare;
        Serve();
    }

    public MeshStore Meshes { get; }
    public TextureStore Textures { get; }
    public bool IsLoading => keeper.IsLoading;

    /// <summary>Everything that the scene shows is made and on the device.</summary>
    public bool IsSettled => keeper.IsSettled;

    /// <summary>Readies each scene and level of the current host while it loads. A new host has to be served anew.</summary>
    public void Serve() => Addresses.Prepare = Addresses.Prepare - prepare + prepare;

    /// <summary>Makes, on all cores, whatever the scene needs and has not got yet.</summary>
    public void PrepareScene() => keeper.MakeNow();

    /// <summary>Draws a frame into the window.</summary>
    public void Draw()
    {
        var size = window.PixelSize;
        Draw(0, (int)size.X, (int)size.Y);
    }

    public void Draw(uint framebuffer, int width, int height)
    {
        Meshes.BeginFrame();
        gl.Disable(EnableCap.ScissorTest);
        world.BindLighting();
        keeper.Work(rehearses: GameHost.IsRealTime);
        canvasList.Gather();
        if (Viewer.Main is { } viewer && !canvasList.HidesWorld) DrawWorld(viewer, framebuffer, width, height);
        else DrawBlack(framebuffer, width, height);
        canvas.Paint(canvasList, new(width, height));
    }

    /// <summary>All that is on the device goes with the window's context.</summary>
    public void Dispose() => Addresses.Prepare -= prepare;

    private void DrawWorld(Viewer viewer, uint framebuffer, int width, int height)
    {
        var (scale, look) = (RenderPipeline.Current.RenderScale, PostLook.Blend());
        world.Paint(viewer, Scaled(width), Scaled(height), width / (float)height, look.Exposure);
        post.Run(world.Picture, viewer, look, framebuffer, width, height);

        int Scaled(int pixels) => Math.Max(1, (int)MathF.Round(pixels * scale));
    }

    private void DrawBlack(uint framebuffer, int width, int height)
    {
        gl.DrawInto(framebuffer, width, height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
