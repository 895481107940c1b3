namespace Talvore.Player;

/// <summary>Dims the beam on what is near and strengthens it for what is far, as an eye would adjust.</summary>
public sealed class FlashlightAdjustIntensity : Component
{
    public required Light spotlight;
    public required Transform flashlightTransform;
    public required int equipmentLayer;
    public float maxDistance = 500;
    public float maxIntensity = 2200;
    public float minIntensity = 12;

    /// <summary>Intensity for each metre.</summary>
    public float multiplayer = 220;

    /// <summary>The rate of adjustment, per second.</summary>
    public float lerpTime = 8;

    private float hitDistance;
    private RayHit hit;

    public override void DrawGuides(IGuides guides)
    {
        var green = new Color(0, 1, 0);
        guides.Line(flashlightTransform.Position, flashlightTransform.Position + flashlightTransform.Forward * hitDistance, green);
        guides.Sphere(hit.Point, 0.1f, green);
    }

    protected override void EachFrame()
    {
        if (!Physics.Ray(flashlightTransform.Position, flashlightTransform.Forward, maxDistance, out hit, Physics.RayLayers)) return;
        if (hit.Collider.SceneObject.Layer == equipmentLayer) return;
        hitDistance = hit.Distance;
        var intensity = Maths.Blend(spotlight.Intensity, hitDistance * multiplayer, Maths.TunedDamping(lerpTime, Clock.Delta));
        spotlight.Intensity = Math.Clamp(intensity, minIntensity, maxIntensity);
    }
}
