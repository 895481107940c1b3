namespace Talvore.Main;

public sealed class MainReflectionProbe : Component
{
    private const int Renders = 5;
    private const float SecondsApart = 1;

    public required ReflectionProbe reflectionProbe;

    private Routine? rendering;

    public void Activate(bool isActive)
    {
        reflectionProbe.Enabled = isActive;
        if (!isActive) return;
        rendering?.Stop();
        rendering = StartRoutine(RenderRepeatedly());
    }

    /// <summary>More than once, so that it catches all of a level that has only just been loaded.</summary>
    private IEnumerable<Pause> RenderRepeatedly()
    {
        for (var i = 0; i < Renders; i++)
        {
            reflectionProbe.Render();
            yield return Pause.Seconds(SecondsApart);
        }
    }
}
