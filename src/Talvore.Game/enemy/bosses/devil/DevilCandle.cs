using Talvore.InLevel;

namespace Talvore.EnemyAI;

/// <summary>A candle that is lit while its object is on. It burns whoever steps into its area, at once and then again and again.</summary>
public sealed class DevilCandle : Component
{
    public required Collider selfCollider;
    public required SingleAudioPlayer burnAudio;

    private float damageFrequency;
    private Routine? damageRoutine;

    public int Damage { get; set; }

    public bool IsPlayerInside { get; set; }

    /// <param name="damageFrequency">Seconds between burns.</param>
    public void Setup(int damage, float damageFrequency) =>
        (IsPlayerInside, Damage, this.damageFrequency) = (false, damage, damageFrequency);

    public void StartDamage(Action? OnPlay) => damageRoutine = StartRoutine(Burn(OnPlay));

    public void StopDamage()
    {
        damageRoutine?.Stop();
        damageRoutine = null;
    }

    public void PlayerIsInside() => IsPlayerInside = true;

    public void PlayerIsOutside() => IsPlayerInside = false;

    /// <summary>A trigger that is switched off reports no exit.</summary>
    protected override void WhenDisabled() => PlayerIsOutside();

    private IEnumerable<Pause> Burn(Action? onBurn)
    {
        while (IsPlayerInside)
        {
            burnAudio.Play();
            onBurn?.Invoke();
            yield return Pause.Seconds(damageFrequency);
        }
    }
}
