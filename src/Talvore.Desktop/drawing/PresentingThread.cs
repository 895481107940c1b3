using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>
/// Finishes each frame's picture and shows it, on a thread and context of its own, while the main thread steps the game and draws the
/// next world. The software rasteriser makes whoever calls it wait wherever a pass reads what the pass before drew, and at the swap:
/// here those waits fall on this thread, and the main thread sets up triangles meanwhile.
/// </summary>
internal sealed class PresentingThread : IDisposable
{
    private readonly Window window;
    private readonly GL gl;
    private readonly Thread thread;
    private readonly SemaphoreSlim handed = new(0), idle = new(0);
    private readonly CanvasFrame canvasFrame = new();
    private readonly TextureStore textures;
    private PostChain post = null!;
    private CanvasPainter canvas = null!;
    private Order order;
    private volatile bool stops;
    private Exception? failure;

    /// <summary>Its context must be open already: see <see cref="Window.OpenPresenting"/>. It readies its passes meanwhile.</summary>
    public PresentingThread(Window window, TextureStore textures)
    {
        (this.window, gl, this.textures) = (window, window.Gl, textures);
        textures.DefersFreeing = true;
        thread = new(Run) { Name = "Showing frames", IsBackground = true };
        thread.Start();
    }

    /// <summary>Ends the drawing of a frame that <paramref name="picture"/> shows, or a black one if none.</summary>
    /// <param name="picture">Is not drawn into again until the next frame has been handed.</param>
    public void Show(RenderTarget? picture, in PostPlan plan, CanvasDrawList list, in Showing showing)
    {
        // What the main thread has drawn is finished by the rasteriser before the finishing passes read it.
        var drawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        WaitIdle();
        textures.LetGo();
        canvas.Take(list, canvasFrame);
        order = new(picture, plan, drawn, showing);
        handed.Release();
    }

    /// <summary>The last frame read back before it was shown, if it was asked for.</summary>
    public TextureData? LastShown { get; private set; }

    /// <summary>Waits until the last frame handed has been shown.</summary>
    public void Settle()
    {
        WaitIdle();
        idle.Release();
    }

    public void Dispose()
    {
        if (!thread.IsAlive) return;
        idle.Wait();
        stops = true;
        handed.Release();
        thread.Join();
    }

    private void WaitIdle()
    {
        idle.Wait();
        if (failure is { } thrown) throw new InvalidOperationException("Showing a frame failed.", thrown);
    }

    private void Run()
    {
        window.UsePresenting();
        try
        {
            (post, canvas) = (new(gl), new(gl, textures));
            idle.Release();
            while (true)
            {
                handed.Wait();
                if (stops) break;
                ShowOrdered();
                idle.Release();
            }
        }
        catch (Exception thrown)
        {
            failure = thrown;
            idle.Release();
        }
        finally
        {
            window.ReleasePresenting();
        }
    }

    private void ShowOrdered()
    {
        var (picture, plan, drawn, (width, height, vSyncCount, isRead)) = order;
        gl.ClientWaitSync(drawn, SyncObjectMask.Bit, ulong.MaxValue);
        gl.DeleteSync(drawn);
        if (picture is not null) post.Run(picture, plan, 0, width, height);
        else GlRenderer.DrawBlack(gl, 0, width, height);
        canvas.Paint(canvasFrame, new(width, height));
        if (isRead) LastShown = GlRenderer.ReadWindow(gl, width, height);
        window.Present(vSyncCount);
    }

    private readonly record struct Order(RenderTarget? Picture, PostPlan Plan, nint Drawn, Showing Showing);
}

/// <summary>How a frame is shown: at what size, after how many refreshes of the screen, and whether it is read back first.</summary>
internal readonly record struct Showing(int Width, int Height, int VSyncCount, bool IsRead);
