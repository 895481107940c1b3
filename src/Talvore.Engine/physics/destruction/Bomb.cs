namespace Talvore.Engine;

/// <summary>Breaks the breakable things around it, and then throws the loose bodies there, their fragments among them, outward.</summary>
public sealed class Bomb : Component
{
    /// <summary>Metres.</summary>
    public float Range { get; set; } = 1;

    /// <summary>The impulse at the centre.</summary>
    public float Force { get; set; } = 1;

    /// <summary>Seconds.</summary>
    public float Delay { get; set; }

    public int Layers { get; set; } = Physics.AllLayers;

    public void Explode() => Explode(Delay);

    public void Explode(float delay)
    {
        if (delay > 0) BlastAfter(delay).RunFor(this);
        else Blast();
    }

    private async FrameTask BlastAfter(float delay)
    {
        await Wait.Seconds(delay);
        Blast();
    }

    private void Blast()
    {
        List<Collider> near = [];
        Physics.Overlap(Transform.Position, Range, near, Layers);
        foreach (var collider in near) collider.SceneObject.Find<IBreakable>()?.Break(this);

        Physics.Overlap(Transform.Position, Range, near, Layers);
        foreach (var body in near.Select(collider => collider.Body).Distinct())
            if (body is { IsKinematic: false, IsSwept: false }) body.AddBlast(Force, Transform.Position, Range, ForceMode.Impulse);
    }
}
