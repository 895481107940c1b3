/*
 * Takes health in ticks while a sound and particles play. Activate starts the effects and the
 * loop, which ends after the given count, on death or on cancellation. The field poisonToken marks
 * the loop that owns the effects, so a loop that ends turns them off only while the token is still
 * its own.
 */
using Talvore.Audio;
using Talvore.DataAssets;
using Talvore.Tools;

namespace Talvore.Player.Behaviour;

/// <summary>Damage over time. A new poison takes the place of the old one.</summary>
public sealed class PlayerPoisonedBehaviour : Component
{
    [Inject] private PlayerFirstPersonAudio personAudio = null!;

    public required ParticleEffect poisonParticle;

    private CancellationTokenSource? poisonToken;

    public bool IsPlayerUnderPoison { get; private set; }

    private static PlayerHealthSettings Health => PlayerHealthSettings.ImmutableValue;

    public void Setup() => IsPlayerUnderPoison = false;

    public void Activate(int damage, int repeatCount, float repeatInterval, Action? OnPoisonEffect = null)
    {
        if (Health.IsDead()) return;
        personAudio.StartPoisonedClipAudio();
        poisonParticle.Play();
        IsPlayerUnderPoison = true;
        PoisonedDecreaseHealth(damage, repeatCount, repeatInterval, OnPoisonEffect).Run();
    }

    public void Disable()
    {
        personAudio.StopPoisonedClipAudio();
        poisonParticle.Stop();
        StopPoisonedDecreaseHealth();
        IsPlayerUnderPoison = false;
    }

    private async FrameTask PoisonedDecreaseHealth(int damage, int repeatCount, float repeatInterval, Action? OnPoisonEffect)
    {
        StopPoisonedDecreaseHealth();
        var own = poisonToken = new();
        CancellationTokenPool.TryAddTokenToPoolInLevel(own);
        try
        {
            // The first tick strikes at once and a wait follows each one: three ticks two seconds
            // apart strike at 0, 2 and 4, and the effects end at 6.
            for (var tick = 0; tick < repeatCount && !Health.IsDead(); tick++)
            {
                Health.DecreaseHealthBy(damage);
                OnPoisonEffect?.Invoke();
                await Wait.Seconds(repeatInterval, own.Token);
            }
        }
        finally
        {
            // Also when leaving the level has cancelled it; but not when a newer poison has.
            if (poisonToken == own) Disable();
        }
    }

    private void StopPoisonedDecreaseHealth()
    {
        if (poisonToken is not { } running) return;
        // Cleared before the cancel, which may run the old loop's finally at once; with the field
        // still set, that loop would call Disable and silence the poison now starting.
        poisonToken = null;
        running.Cancel();
        CancellationTokenPool.TryRemoveThisTokenFromPool(running);
    }
}
