/*
 * Drives the dissolve value of its renderers' materials to 1 over dissolveTime, with an event list
 * invoked before and after, and then switches the object off.
 */
namespace Talvore.Main;

/// <summary>Burns its renderers away, then switches its object off.</summary>
public sealed class DissolveObject : Component
{
    private const string DissolveProp = "_Dissolve";

    public Renderer[] renderers = [];
    public float dissolveTime = 1;
    public EventList OnDissolveStart = [];
    public EventList OnDissolveEnd = [];

    public void Dissolve() => Burn().RunFor(this);

    /// <summary>
    /// Replaces the list, leaving out renderers that are switched off at the time.
    /// </summary>
    public void GetRenderers() => renderers = [.. SceneObject.SwitchedOnBelow<Renderer>()];

    private async FrameTask Burn()
    {
        OnDissolveStart.Invoke();
        foreach (var material in renderers.SelectMany(renderer => renderer.Materials))
        {
            // The tweens are not awaited, so the materials burn side by side, each from its
            // current value. The single wait below lasts just as long.
            _ = Tweens.To(this, () => material.GetFloat(DissolveProp), amount => material.SetFloat(DissolveProp, amount), 1, dissolveTime);
        }

        await Wait.Seconds(dissolveTime);
        OnDissolveEnd.Invoke();
        SceneObject.SetActive(false);
    }
}
