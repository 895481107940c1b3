/*
 * Holds the states around the casting: hidden, appearing, idle and dead. Appearing leads straight
 * into thinking, and idling does so after a hit. Death stops the spells itself, because they can
 * outlast the states that started them.
 */
namespace Talvore.EnemyAI.State;

public sealed class FatherBossEnemyAIDisabledNonVisibleState : FatherBossEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.Effects.FullDissolveEffect(Visit.Guard(behaviour.Deactivate), isForce: true);
        // Activate undoes Deactivate on the way out, so the next state finds him and his spell
        // holder shown.
        Visit.AtExit(behaviour.Activate);
    }
}

public sealed class FatherBossEnemyAIAppearAndEnterThinkingState : FatherBossEnemyAIAbstractState
{
    public const string rageAudio = "Rage";

    public override void Enter()
    {
        behaviour.Audio.TryPlayWithSource(rageAudio);
        behaviour.Appear.Play();
        behaviour.PathAgent.CanMove = true;
        behaviour.Effects.ResetDissolveEffect();
        // This comes last because it leaves the state at once; the rage sound and the appearance
        // play on into the thinking.
        Think();
    }
}

/// <summary>He stands over a dead player. Only a hit sets him thinking again.</summary>
public sealed class FatherBossEnemyAIAggressiveIdleState : FatherBossEnemyAIAbstractState
{
    public override void Enter()
    {
        behaviour.Animator.AnimateIdle();
        // The shared TakeHits has no callback, and here the hit itself must wake him.
        behaviour.TakeHits(Visit, onNoReaction: _ => Think(), canReact: false);
    }
}

/// <summary>All that he has raised ends with him.</summary>
public sealed class FatherBossEnemyAIDeadState : FatherBossEnemyAIAbstractState
{
    public const float dissolveAfterTimer = 5;

    public override void Enter()
    {
        behaviour.Bleed(Visit);
        behaviour.SmoothLookAt.StopLook();
        behaviour.FreeFromLookAtPlayer();
        behaviour.DieForGood();
        behaviour.Animator.AnimateDead();
        StopSpells();
        behaviour.StraightenUp();
        CameraImpulses.Clear();
        behaviour.DangerZone.Disable();
        // The body lies for five seconds, then dissolves; Deactivate is handed to the effect as
        // its callback and hides the spell holder too.
        Visit.After(dissolveAfterTimer, () => behaviour.Effects.FullDissolveEffectDead(behaviour.Deactivate));
    }

    private void StopSpells()
    {
        behaviour.MagicAreaChaos.StopEffect();
        behaviour.MagicAreaChaos.StopAudioEffect();
        behaviour.MagicWakeUpDemons.StopEffects();
        behaviour.MagicWakeUpDemons.TryForceKillAllActiveWaveAIs();
        behaviour.MagicShield.CloseShield();
        behaviour.MagicEnergyThrow.StopHit();
    }
}
