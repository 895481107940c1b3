/*
 * Changes the target frame rate from a routine, 0.2 seconds after the call. A second call does not
 * cancel the first, so each rate is set in its turn.
 */
namespace Talvore.Editor;

public sealed class FPSEditor : Component
{
    private const float Delay = 0.2f;

    public void ChangeFPS(int count) => StartRoutine(ChangeSoon(count));

    private static IEnumerable<Pause> ChangeSoon(int count)
    {
        yield return Pause.Seconds(Delay);
        Display.TargetFrameRate = count;
    }
}
