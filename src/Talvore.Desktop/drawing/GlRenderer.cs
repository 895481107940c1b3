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
    private readonly FirstSight firstSight;
    private readonly Action<SceneObject> prepare;

    public GlRenderer(Window window)
    {
        (this.window, gl) = (window, window.Gl);
        (Meshes, Textures) = (new(gl), new(gl));
        (world, post, canvas) = (new(gl, Meshes, Textures), new(gl), new(gl, Textures));
        keeper = new(Meshes, Textures, world.Rehearsal);
        firstSight = new(world);
        prepare = keeper.Prepare;
        Serve();
    }

    public MeshStore Meshes { get; }
    public TextureStore Textures { get; }
    public bool IsLoading => keeper.IsLoading;

    /// <summary>Everything that the scene shows is made and on the device.</summary>
    public bool IsSettled => keeper.IsSettled;

    /// <summary>A level is in place with all that it needs, in a game that is played, not in a tool that waits for each frame.</summary>
    private bool IsLevelReady => GameHost.IsRealTime && keeper.IsSettled && Stage.Latest(Stage.RoomMaps) is not null;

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
        else if (!Foresee(framebuffer, width, height)) DrawBlack(framebuffer, width, height);
        canvas.Paint(canvasList, new(width, height));
    }

    /// <summary>All that is on the device goes with the window's context.</summary>
    public void Dispose() => Addresses.Prepare -= prepare;

    private void DrawWorld(Viewer viewer, uint framebuffer, int width, int height)
    {
        var look = PostLook.Blend();
        PaintWorld(viewer, width, height, look);
        post.Run(world.Picture, viewer, look, framebuffer, width, height);
        firstSight.Saw(viewer);
    }

    private void PaintWorld(Viewer viewer, int width, int height, in PostLook look) =>
        world.Paint(viewer, Scaled(width), Scaled(height), width / (float)height, look.Exposure);

    /// <summary>
    /// Draws a part of the first view of a viewer that the interface hides. The picture, when there is one, is finished as any other,
    /// and the interface is drawn over it.
    /// </summary>
    /// <returns>True if the passes over the picture were drawn into the framebuffer.</returns>
    private bool Foresee(uint framebuffer, int width, int height)
    {
        if (Viewer.Main is not { } viewer || !IsLevelReady)
        {
            firstSight.Forget();
            return false;
        }

        var aspect = width / (float)height;
        var part = firstSight.Next(viewer, aspect);
        if (part == FirstSight.Part.Light) world.Light(viewer, Scaled(height), aspect, PostLook.Blend().Exposure);
        if (part == FirstSight.Part.World) PaintWorld(viewer, width, height, PostLook.Blend());
        if (part != FirstSight.Part.Finish) return false;
        post.Run(world.Picture, viewer, PostLook.Blend(), framebuffer, width, height);
        return true;
    }

    private void DrawBlack(uint framebuffer, int width, int height)
    {
        gl.DrawInto(framebuffer, width, height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private static int Scaled(int pixels) => Math.Max(1, (int)MathF.Round(pixels * RenderPipeline.Current.RenderScale));
}
