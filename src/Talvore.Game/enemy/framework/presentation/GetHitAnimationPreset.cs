namespace Talvore.EnemyAI;

/// <summary>How an enemy reacts to one weapon. Times are seconds; a reaction of 0 is none.</summary>
public sealed record GetHitAnimationPreset
{
    /// <summary>The reaction comes only by chance, and may be hard.</summary>
    public bool HasPossibility { get; init; }

    public float LessThanToAnimate { get; set; }
    public float BiggerThanIsHardHit { get; set; }
    public float HardHitValue { get; set; }
    public float NormalHitValue { get; set; }

    /// <summary>Only the Dynamic kind can be hit critically.</summary>
    public bool HasCriticalHit { get; set; }

    public float BiggerThanIsCriticalHit { get; set; }
}
