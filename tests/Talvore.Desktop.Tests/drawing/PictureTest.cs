using SkiaSharp;

namespace Talvore.Tests;

/// <summary>Draws through the real renderer: an eye at the origin, looking along +Z at plain shapes.</summary>
public abstract class PictureTest : EngineTest
{
    protected const int Width = 160, Height = 90;

    protected static readonly Material Chalk = new("chalk") { Gloss = 0 };
    protected static readonly Material Red = Unlit(new(1, 0, 0)), Green = Unlit(new(0, 1, 0));

    private static readonly Mesh Cube = new("cube", () => Shape.Box(1, 1, 1).ToMeshData());

    protected PictureTest()
    {
        Studio = new(new(Width, Height));
        Eye = Studio.AddEye(Vector3.Zero, Vector3.UnitZ, fieldOfView: 60);
        Eye.HasPostProcessing = false;
        Surroundings.Ambient = Color.Black;
    }

    protected Studio Studio { get; }
    protected Viewer Eye { get; }

    public override void Dispose()
    {
        Studio.Dispose();
        base.Dispose();
    }

    protected static Material Unlit(Color color) => new("unlit") { IsLit = false, Color = color };

    protected static MeshRenderer Box(Material material, Vector3 center, Vector3 size)
    {
        var box = Spawn(new MeshRenderer(Cube, material), center);
        box.Transform.LocalScale = size;
        return box;
    }

    protected SKBitmap Draw() => Studio.Frame(Width, Height);

    /// <summary>Draws a frame and reads the pixel at which a point of the world shows.</summary>
    protected SKColor Seen(float x, float y, float z)
    {
        var pixel = Eye.WorldToScreen(new(x, y, z));
        using var picture = Draw();
        return picture.GetPixel((int)pixel.X, Height - 1 - (int)pixel.Y);
    }
}
