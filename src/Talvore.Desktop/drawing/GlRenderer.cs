namespace Talvore.Desktop;

public sealed class GlRenderer(Window window) : IDisposable
{
    public void Draw() => window.Gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);

    public void Dispose() { }
}
