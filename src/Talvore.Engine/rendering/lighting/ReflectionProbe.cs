namespace Talvore.Engine;

/// <summary>A small picture of all that surrounds it, which metal and wet things mirror.</summary>
public sealed class ReflectionProbe : Component
{
    /// <summary>Takes the picture from where the view is, not from its own place.</summary>
    public bool FollowsView { get; set; }

    /// <summary>How often a picture has been asked for.</summary>
    public int Requests { get; private set; }

    /// <summary>Asks for a new picture, which is taken over the next few frames if the probe is enabled.</summary>
    public void Render() => Requests++;

    protected override void WhenEnabled() => Stage.ReflectionProbes.Add(this);

    protected override void WhenDisabled() => Stage.ReflectionProbes.Remove(this);
}
