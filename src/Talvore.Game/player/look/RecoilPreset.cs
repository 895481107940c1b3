namespace Talvore.Player;

/// <summary>How an attack kicks the view. Counts are degrees, durations seconds.</summary>
public sealed class RecoilPreset
{
    public float AutomaticRaiseCount { get; set; } = 0.25f;
    public float AutomaticRotationRaiseCount { get; set; } = 0.7f;
    public float AutomaticResetSpeed { get; set; } = 0.25f;
    public float SingleRaiseCount { get; set; } = 2;
    public float SingleRaiseDuration { get; set; } = 0.1f;
    public Tween? SingleRaiseTween { get; set; }
    public float DryRaiseCount { get; set; } = 0.1f;
    public float DryRaiseDuration { get; set; } = 0.1f;
    public Tween? DryRaiseTween { get; set; }

    /// <summary>Divides the kicks while aiming.</summary>
    public float AimSuppressCount { get; set; } = 4;
}
