namespace Talvore.InLevel;

/// <summary>The weight that keeps the rope taut. Once it is lifted high, the rope's colour shows the strain.</summary>
public sealed class RopeTenser : AbstractRopeEnd
{
    private Material localMaterial = null!;

    public required RopeStrand rope;
    public required LineRenderer lineRenderer;
    public Color normalColor = new(0, 1, 0);
    public Color tensionColor = new(1, 0, 0);
    public float minTension;
    public float maxTension = 0.01f;

    /// <summary>The height in the world from which the colour reacts.</summary>
    public float tenserThreshold = -13;

    /// <summary>The metres above that over which the reaction grows to its full strength.</summary>
    public float tenserMax = 1;

    public float force = 25;

    public void Setup() => localMaterial = lineRenderer.Material;

    public void RunMoveDown() => StartPushing(() =>
    {
        selfRigidbody.AddForce(-Vector3.UnitY * force);
        Colorize();
    });

    public void StopMoveDown()
    {
        StopPushing();
        localMaterial.Color = normalColor;
    }

    public void Colorize()
    {
        var lift = MathF.Min((Transform.Position.Y - tenserThreshold) / tenserMax, 1);
        var tension = lift <= 0 ? 0 : Maths.Clamp01(lift * (rope.Strain - minTension) / (maxTension - minTension));
        localMaterial.Color = Color.Lerp(normalColor, tensionColor, tension);
    }
}
