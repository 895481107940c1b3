using SkiaSharp;
using Talvore.Main.Settings;
using Talvore.Desktop;

namespace Talvore.Workbench;

public sealed record ShotSettings(int Width = 1280, int Height = 720, int Quality = 4, bool HasGuides = false);

/// <summary>Takes pictures through the real renderer, in a hidden window.</summary>
public sealed partial class Studio : IDisposable
{
    /// <summary>Enough frames for all faces of a reflection probe and all cascades of the main light.</summary>
    private const int SettlingFrames = 7;

    private readonly RenderTarget target;

    public Studio(ShotSettings settings, bool isHidden = true)
    {
        (Settings, Window) = (settings, VirtualScreen.OpenWindow(isHidden: isHidden));
        (Renderer, target) = (new(Window), new(Window.Gl));
        Fresh();
    }

    public ShotSettings Settings { get; set; }
    public Window Window { get; }
    public GlRenderer Renderer { get; }

    /// <summary>Called when a view is set up and about to be taken.</summary>
    public Action? BeforeView { get; set; }

    /// <summary>The engine that a shot starts with. A shot may start another.</summary>
    public GameHost Host { get; private set; } = null!;

    /// <summary>Starts a new engine with an empty scene.</summary>
    public Studio Fresh()
    {
        Host = new();
        Display.Size = new(Settings.Width, Settings.Height);
        return this;
    }

    /// <summary>What the running game shows now, interface and all, at the quality asked for.</summary>
    public SKBitmap View() => View(Settings.Width, Settings.Height);

    /// <summary>The running scene, seen from elsewhere.</summary>
    public SKBitmap ViewFrom(Vector3 position, Vector3 lookAt, float fieldOfView = 65, bool withFlashlight = false)
    {
        var eye = AddEye(position, lookAt, fieldOfView, withFlashlight);
        var picture = View();
        eye.SceneObject.DestroyNow();
        return picture;
    }

    /// <summary>One frame exactly as the pipeline is set.</summary>
    public SKBitmap Frame(int width, int height)
    {
        target.Begin(width, height);
        Renderer.Draw(target.Framebuffer, width, height);
        return Pictures.From(target.Read(), isOpaque: true);
    }

    /// <summary>A picture of the shot's size, drawn by hand.</summary>
    public SKBitmap Paint(Action<SKCanvas> paint) => Pictures.Paint(Settings.Width, Settings.Height, paint);

    /// <summary>Adds a viewer, which takes over until its object is destroyed.</summary>
    public static Viewer AddEye(Vector3 position, Vector3 lookAt, float fieldOfView = 65, bool withFlashlight = false)
    {
        var eye = new SceneObject("Eye").At(position);
        eye.Transform.LookAt(lookAt);
        if (withFlashlight)
        {
            var lamp = eye.Child("Flashlight", new(0.2f, -0.2f, 0)).Add(Lamps.Flashlight());
            lamp.Intensity *= Math.Clamp(position.DistanceTo(lookAt), 1, 10);
        }

        var viewer = eye.Add(new Viewer { FieldOfView = fieldOfView });
        Scene.Active.Add(eye);
        return viewer;
    }

    public static void SetQuality(int level) =>
        (RenderPipeline.Current.RenderScale, RenderPipeline.Current.ShadowCascades) = GameSettingsGraphics.QualityLevels[level];

    public void Dispose()
    {
        Host.Dispose();
        Renderer.Dispose();
        Window.Dispose();
    }

    private SKBitmap View(int width, int height)
    {
        Display.Size = new(width, height);
        Renderer.PrepareScene();
        BeforeView?.Invoke();
        SetQuality(Settings.Quality);
        var needsSettling = Stage.ReflectionProbes.Count > 0 || Stage.Lights.Exists(light => light.Kind == LightKind.Main);
        for (var frame = 0; needsSettling && frame < SettlingFrames; frame++) Frame(width, height).Dispose();
        var picture = Frame(width, height);
        if (!Settings.HasGuides || Viewer.Main is not { } viewer) return picture;

        return Pictures.Paint(width, height, canvas =>
        {
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            var pen = new GuidePen(canvas, viewer);
            foreach (var component in Scene.Active.All<Component>()) component.DrawGuides(pen);
        });
    }
}
