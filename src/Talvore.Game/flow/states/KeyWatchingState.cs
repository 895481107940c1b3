using Talvore.StateMachine;
using Talvore.Tools;

namespace Talvore.GameState;

/// <summary>A main state that can be left by a key.</summary>
public abstract class KeyWatchingState : AbstractMainGameState
{
    private readonly TaskSlot detection = new();

    public void RunDetection() => Detect(detection.Restart()).Run();

    public void StopDetection() => detection.Stop();

    protected abstract void CheckKey();

    // Each pass waits first, so the press that opened the state is not seen again.
    private async FrameTask Detect(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await Wait.Frame(token);
            CheckKey();
        }
    }
}
