namespace Talvore.Player;

/// <summary>The camera shakes that the player's own body causes.</summary>
public sealed class PlayerImpulseSources : Component
{
    public required ImpulseSource GettingHitDeadImpulseSource { get; init; }
    public required ImpulseSource GettingMonsterHitSimpleImpulseSource { get; init; }
    public required ImpulseSource UpDownPositionMicroShake { get; init; }
    public required ImpulseSource UpDownRotationMicroShake { get; init; }
}
