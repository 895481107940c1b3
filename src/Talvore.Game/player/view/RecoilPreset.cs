namespace Talvore.Player;

/// <summary>How an item kicks the view, in degrees and seconds.</summary>
public sealed class RecoilPreset
{
    public float AutomaticRaiseCount { get; init; } = 0.25f;

    /// <summary>The widest sideways jitter of one automatic shot.</summary>
    public float AutomaticRotationRaiseCount { get; init; } = 0.7f;

    /// <summary>Given back in each frame of a recovery at the tuned frame rate, and so in each second at 60 times this.</summary>
    public float AutomaticResetSpeed { get; init; } = 0.25f;

    public float SingleRaiseCount { get; init; } = 2;
    public float SingleRaiseDuration { get; init; } = 0.1f;
    public float DryRaiseCount { get; init; } = 0.1f;
    public float DryRaiseDuration { get; init; } = 0.1f;

    /// <summary>Divides the kicks while aiming.</summary>
    public float AimSuppressCount { get; init; } = 4;
}
