using Talvore.EnemyAI;
using Talvore.Player;

namespace Talvore.Content;

/// <summary>
/// Lays the beam from his finger to where the player would be if he stood straight ahead. It swings only as fast as the Father turns,
/// so a player who runs sideways keeps ahead of it; and it ends at the first thing in its way, so furniture is cover.
/// </summary>
public sealed class FatherBeamAim : Component
{
    private const float Longest = 60, WaistHeight = 0.9f;

    private static readonly int Cover = Layers.Mask(Layers.Ground, Layers.Wall, Layers.Default);

    public required FatherMagicEnergyThrow Spell;
    public required CapsuleCollider Trigger;
    public required Transform Body, Finger, Scorch;

    /// <summary>One metre long, along Z.</summary>
    public required SceneObject Ray;

    public required Light Glare;

    [Inject] private PlayerTransform player = null!;

    protected override void LateFrame()
    {
        var ahead = Body.Position + Body.Forward * (player.Transform.Position - Body.Position).Flat().Length();
        var way = (ahead + Vector3.UnitY * WaistHeight - Finger.Position).Unit();
        Transform.Place(Finger.Position, Rotations.Facing(way));
        Ray.SetActive(Glare.Enabled = Spell.IsOn);
        if (!Spell.IsOn) return;

        var length = Physics.Ray(Finger.Position, way, Longest, out var hit, Cover) ? hit.Distance : Longest;
        (Trigger.Height, Trigger.Center) = (length, Vector3.UnitZ * length / 2);
        (Ray.Transform.LocalScale, Scorch.LocalPosition) = (new(1, 1, length), Vector3.UnitZ * length);
    }
}
