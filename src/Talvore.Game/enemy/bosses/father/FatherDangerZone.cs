/*
 * Hurts the player at a steady beat while he stands in a trigger, and colours the particles to
 * match. Setup attaches the listeners and must come once, before Activate shows the effect and
 * opens the trigger. Entering sets isPlayerInside and starts the damage routine; leaving clears
 * the flag and stops it. Disable does the same clearing by hand and also removes the walk cut.
 */
using Talvore.InLevel;
using Talvore.Player;

namespace Talvore.EnemyAI;

/// <summary>The ground round him, which hurts for as long as the player stands on it. Monsters walk round it.</summary>
public sealed class FatherDangerZone : Component
{
    public required ParticleEffect effect;

    /// <summary>Their colour shows whether the player is inside.</summary>
    public required ParticleEffect[] effectParts;

    public required Collider selfCollider;
    public required WalkCut navigationCut;
    public int damage = 3;
    public float damageFrequency = 0.25f;
    public required Color red, green;

    private bool isPlayerInside;
    private Routine? damageRoutine;

    public void Setup()
    {
        selfCollider.TriggerEntries.Listen(this, OnEnter);
        selfCollider.WhenPlayerLeaves(this, OnPlayerExit);
        PlayerIsOutside();
        effect.Stop();
    }

    public void Activate()
    {
        effect.Play();
        EnableCollider();
    }

    public void Disable()
    {
        effect.Stop();
        DisableCollider();
        navigationCut.Enabled = false;

        // A trigger that is switched off reports no exit.
        PlayerIsOutside();
        StopDamage();
    }

    public void EnableCollider() => selfCollider.Enabled = true;

    public void DisableCollider() => selfCollider.Enabled = false;

    public void BecomeRed() => Become(red);

    public void BecomeGreen() => Become(green);

    public void PlayerIsInside() => isPlayerInside = true;

    public void PlayerIsOutside() => isPlayerInside = false;

    /// <summary>
    /// The flag must be set before this call, or the loop ends before its first hurt.
    /// </summary>
    public void StartDamage(Action OnPlay) => damageRoutine = StartRoutine(DamagePlayer(OnPlay));

    public void StopDamage()
    {
        damageRoutine?.Stop();
        damageRoutine = null;
    }

    private IEnumerable<Pause> DamagePlayer(Action OnPlay)
    {
        // The hurt comes before the pause, so stepping in costs hit points without a wait. At 3
        // damage every 0.25 seconds, the first second brings hurts at 0, 0.25, 0.5 and 0.75, or 12
        // in all.
        while (isPlayerInside)
        {
            OnPlay();
            yield return Pause.Seconds(damageFrequency);
        }
    }

    private void OnEnter(Collider other)
    {
        // A further entry while he is inside is ignored; it would start a second routine and
        // overwrite the only handle by which the first can be stopped.
        if (isPlayerInside || other.SceneObject.Find<PlayerCollisions>() is not { } player) return;
        PlayerIsInside();
        BecomeRed();
        StartDamage(() => player.InvokeOnGetDamage(damage));
    }

    private void OnPlayerExit()
    {
        BecomeGreen();
        PlayerIsOutside();
        StopDamage();
    }

    private void Become(Color color)
    {
        foreach (var part in effectParts) part.StartColor = color;
    }
}
