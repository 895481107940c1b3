namespace Talvore.Tools;

/// <summary>Calls something once a frame until it is stopped, started anew, or the call fails.</summary>
public sealed class PollingLoop
{
    private readonly TaskSlot slot = new();

    /// <summary>The first pass runs at once.</summary>
    public void Start(Action pass, WaitPhase phase = WaitPhase.Update) => Poll(pass, phase, waitsFirst: false, slot.Restart()).Run();

    /// <summary>For a loop that must not see the press that started it.</summary>
    public void StartNextFrame(Action pass) => Poll(pass, WaitPhase.Update, waitsFirst: true, slot.Restart()).Run();

    public void Stop() => slot.Stop();

    private static async FrameTask Poll(Action pass, WaitPhase phase, bool waitsFirst, CancellationToken token)
    {
        if (waitsFirst) await Wait.Frame(token, phase);
        while (!token.IsCancellationRequested)
        {
            pass();
            await Wait.Frame(token, phase);
        }
    }
}
