using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>Draws the running game with OpenGL. It only reads the engine: whether a frame is drawn never changes the game.</summary>
public sealed class GlRenderer : IDisposable
{
    private readonly Window window;
    private readonly GL gl;
    private readonly WorldPainter world;
    private PostChain? post;
    private CanvasPainter? canvas;
    private PresentingThread? presenting;
    private readonly CanvasDrawList canvasList = new();
    private readonly CanvasFrame canvasFrame = new();
    private readonly AssetKeeper keeper;
    private readonly FirstSight firstSight;
    private readonly Action<SceneObject> prepare;

    public GlRenderer(Window window)
    {
        (this.window, gl) = (window, window.Gl);
        (Meshes, Textures) = (new(gl), new(gl));
        world = new(gl, Meshes, Textures);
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

    /// <summary>Each frame shown is read back, into <see cref="LastShown"/>, before it goes to the window.</summary>
    public bool ReadsShown { get; set; }

    /// <summary>The last frame that <see cref="Show"/> has shown, once <see cref="Settle"/> has been called.</summary>
    public TextureData? LastShown { get; private set; }

    /// <summary>
    /// From now on, each frame is finished and shown on a thread of its own, while the next is drawn, if the system allows it.
    /// Frames then go to the window only through <see cref="Show"/>.
    /// </summary>
    public bool ShowAside()
    {
        if (presenting is null && window.OpenPresenting()) presenting = new(window, Textures);
        return presenting is not null;
    }

    /// <summary>Draws a frame and shows it in the window.</summary>
    public void Show()
    {
        var size = window.PixelSize;
        Draw(0, (int)size.X, (int)size.Y, presenting);
        if (presenting is not null) return;
        if (ReadsShown) LastShown = ReadWindow(gl, (int)size.X, (int)size.Y);
        window.Present();
    }

    /// <summary>Waits until every frame drawn has been shown.</summary>
    public void Settle()
    {
        if (presenting is null) return;
        presenting.Settle();
        LastShown = presenting.LastShown;
    }

    /// <summary>Into a framebuffer of the window's context, on this thread, however frames are shown.</summary>
    public void Draw(uint framebuffer, int width, int height) => Draw(framebuffer, width, height, aside: null);

    /// <summary>All that is on the device goes with the window's contexts.</summary>
    public void Dispose()
    {
        presenting?.Dispose();
        Addresses.Prepare -= prepare;
    }

    private void Draw(uint framebuffer, int width, int height, PresentingThread? aside)
    {
        Meshes.BeginFrame();
        gl.Disable(EnableCap.ScissorTest);
        world.BindLighting();
        keeper.Work(rehearses: GameHost.IsRealTime);
        canvasList.Gather();
        var (picture, plan) = Viewer.Main is { } viewer && !canvasList.HidesWorld ? Shown(viewer, width, height) : Foresee(width, height);
        if (aside is not null)
        {
            aside.Show(picture, plan, canvasList, new(width, height, RenderPipeline.Current.VSyncCount, ReadsShown));
            return;
        }

        // Made at first need: a window whose frames are shown aside never draws them here.
        (post, canvas) = (post ?? new(gl), canvas ?? new(gl, Textures));
        if (picture is not null) post.Run(picture, plan, framebuffer, width, height);
        else DrawBlack(gl, framebuffer, width, height);
        canvas.Take(canvasList, canvasFrame);
        canvas.Paint(canvasFrame, new(width, height));
    }

    internal static unsafe TextureData ReadWindow(GL gl, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        fixed (byte* first = pixels) gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        return new(width, height, pixels);
    }

    internal static void DrawBlack(GL gl, uint framebuffer, int width, int height)
    {
        gl.DrawInto(framebuffer, width, height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private (RenderTarget, PostPlan) Shown(Viewer viewer, int width, int height)
    {
        var painted = PaintWorld(viewer, width, height);
        firstSight.Saw(viewer);
        return painted;
    }

    private (RenderTarget, PostPlan) PaintWorld(Viewer viewer, int width, int height)
    {
        var look = PostLook.Blend();
        world.Paint(viewer, Scaled(width), Scaled(height), width / (float)height, look.Exposure);
        return (world.Picture, PostChain.Plan(viewer, look));
    }

    /// <summary>
    /// Draws a part of the first view of a viewer that the interface hides. The picture, when there is one, is finished as any other,
    /// and the interface is drawn over it.
    /// </summary>
    private (RenderTarget?, PostPlan) Foresee(int width, int height)
    {
        if (Viewer.Main is not { } viewer || !IsLevelReady)
        {
            firstSight.Forget();
            return default;
        }

        var aspect = width / (float)height;
        var part = firstSight.Next(viewer, aspect);
        if (part == FirstSight.Part.Light) world.Light(viewer, Scaled(height), aspect, PostLook.Blend().Exposure);
        if (part == FirstSight.Part.World) PaintWorld(viewer, width, height);
        return part == FirstSight.Part.Finish ? (world.Picture, PostChain.Plan(viewer, PostLook.Blend())) : default;
    }

    private static int Scaled(int pixels) => Math.Max(1, (int)MathF.Round(pixels * RenderPipeline.Current.RenderScale));
}
