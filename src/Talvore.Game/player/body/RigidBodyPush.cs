using Talvore.DataAssets;

/// <summary>Lets the player's capsule shove loose things aside.</summary>
public sealed class RigidBodyPush : Component, IMoverHit
{
    /// <summary>A move that points further down than this is a step onto the thing, not a push.</summary>
    private const float SteepestPush = -0.3f;

    public bool canPush;
    public float strength = 1.1f;

    private int pushLayers;

    public void Setup() => pushLayers = LayerMaskNamesProps.ImmutableValue.PushLayers();

    public void WhenMoverHit(MoverHit hit)
    {
        if (!canPush || hit.Collider.Body is not { IsKinematic: false } body) return;
        if ((pushLayers & 1 << body.SceneObject.Layer) == 0 || hit.Direction.Y < SteepestPush) return;
        body.AddForce(hit.Direction.Flat() * strength, ForceMode.Impulse);
    }
}
