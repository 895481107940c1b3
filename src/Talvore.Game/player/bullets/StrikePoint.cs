using Talvore.DataAssets;

namespace Talvore.Player;

/// <summary>
/// Puts the small collider of a fist or knife on the first thing within reach, and takes it away again once it has hit. So a stroke
/// finds what the player looks at, and counts once however many limbs are near.
/// </summary>
public sealed class StrikePoint : Component, ICollisionEnter
{
    public required Collider hitCollider;

    /// <summary>Strokes go along its +Z.</summary>
    public required Transform eye;

    /// <summary>Metres.</summary>
    public required float reach;

    /// <summary>How far beside the line of sight a monster is still hit.</summary>
    public required float width;

    public required int solidLayers;
    public EventList OnFleshHit = [];
    public EventList OnHardHit = [];

    private bool hasLanded;

    public void WhenCollided(Collision collision)
    {
        if (hasLanded) return;
        hasLanded = true;
        (collision.Object.Layer == LayerMaskNamesProps.ImmutableValue.EnemyBodyLayer ? OnFleshHit : OnHardHit).Invoke();
    }

    protected override void FixedStep()
    {
        if (hasLanded) hitCollider.Enabled = hasLanded = false;
        if (!hitCollider.Enabled) return;

        var (origin, direction) = (eye.Position, eye.Forward);
        var isBlocked = Physics.Ray(origin, direction, reach, out var obstacle, solidLayers);
        var bodies = 1 << LayerMaskNamesProps.ImmutableValue.EnemyBodyLayer;
        Transform.Position = Physics.Sweep(origin, width, direction, isBlocked ? obstacle.Distance : reach, out var body, bodies)
            ? body.Point
            : isBlocked ? obstacle.Point
            : origin;
    }
}
