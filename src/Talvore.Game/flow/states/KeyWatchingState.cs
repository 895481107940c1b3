using Talvore.StateMachine;
using Talvore.Tools;

namespace Talvore.GameState;

/// <summary>A main state that can be left by a key.</summary>
public abstract class KeyWatchingState : AbstractMainGameState
{
    private readonly PollingLoop detection = new();

    public void RunDetection() => detection.StartNextFrame(CheckKey);

    public void StopDetection() => detection.Stop();

    protected abstract void CheckKey();
}
