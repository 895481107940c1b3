namespace Talvore.Engine;

/// <summary>While enabled, blends its profile into the look of the whole picture.</summary>
public sealed class PostVolume : Component
{
    public PostProfile Profile { get; set; } = new();

    /// <summary>From 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>A higher priority is blended in later. Set it before the volume is enabled.</summary>
    public int Priority { get; set; }

    protected override void WhenEnabled()
    {
        var place = Stage.Volumes.Count;
        while (place > 0 && Stage.Volumes[place - 1].Priority > Priority) place--;
        Stage.Volumes.Insert(place, this);
    }

    protected override void WhenDisabled() => Stage.Volumes.Remove(this);
}
