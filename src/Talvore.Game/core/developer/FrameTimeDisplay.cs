/*
 * Averages the frame time and hands it as text to the subclass, which decides in Show where it
 * appears.
 */
namespace Talvore.Editor;

/// <summary>Shows the smoothed length of a frame.</summary>
public abstract class FrameTimeDisplay : Component
{
    private const float Smoothing = 0.1f;

    private float deltaTime;

    protected sealed override void EachFrame()
    {
        // Closes a tenth of the gap each frame. The average starts at 0, so early readings are too
        // short: at a steady 10 ms the first frame shows 1.0 ms and 1000 fps, the second 1.9 ms.
        deltaTime += (Clock.RealDelta - deltaTime) * Smoothing;
        Show($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)  ");
    }

    protected abstract void Show(string text);
}
