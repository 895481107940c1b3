namespace Talvore.InLevel;

/// <summary>A shake of the camera, as a level effect.</summary>
public sealed class ImpulsePlayer : Component, ILevelEffect
{
    public required ImpulseSource impulse;
    public EventList OnBeforeStart = [];

    public void Play() => impulse.Emit();

    protected override void WhenCreated() => OnBeforeStart.Invoke();
}
