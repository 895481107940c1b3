/*
 * Wires the Devil boss together and is what his states act through: they reach his animator, his
 * spells and his repeat counters here, and change state by way of its methods. On creation it
 * shows the reward at once if he is already beaten, or else sets up his health, spells and state
 * machine. The spell states release the fire ball and the wave, whose contacts come back here to
 * raise the hit events. His death starts a wait, after which the place of the fight gives way to
 * that of the reward.
 */
using Talvore.EnemyAI.State;
using Talvore.InLevel;
using Talvore.Main;
using Talvore.Player;
using Talvore.StateMachine;

namespace Talvore.EnemyAI;

/// <summary>A boss who fights mostly from a distance, with fire. His death turns the place of the fight into that of the reward.</summary>
public sealed class DevilBossEnemyAIBehaviour : AbstractMeleeBossBehaviour
{
    public required ParticleEffect AppearEffect;
    public required DevilBossEnemyAIAnimator Animator;
    public required EnemyAIDirections Directions;
    public required DevilBossFireBall FireBall;
    public required DevilBossFireWave FireWave;

    /// <summary>Holds the spells while they fly.</summary>
    public required Transform magicEffectHolder;

    public required SceneObject rewardEnvironment, fightingEnvironment;
    public required LevelEffectsPlayer rewardEffects;
    public int fireBallDamage, fireWaveDamage;

    /// <summary>The trigger of a spell's clip.</summary>
    public required string FireBallAnimationName, FireWaveAnimationName;

    /// <summary>The clip's event at which the spell is let go.</summary>
    public required string OnFireBallEnableAnimation, OnFireWaveEnableAnimation;

    /// <summary>How often he does a thing before he must do another. At 0 he never does it.</summary>
    public int fireBallRepeatLimit, fireWaveRepeatLimit, chaseTargetRepeatLimit;

    public float openRewardEnvironmentDuration = 3;
    public EventList OnFireBallHit = [], OnFireBallSend = [], OnFireWaveHit = [], OnFireWaveSend = [];

    /// <summary>
    /// Kept here and not in the states, so that a count carries over from one state to the next.
    /// The states raise them as they act, and the thinking state sets them back to 0.
    /// </summary>
    private int fireBallRepeatCount, fireWaveRepeatCount, chaseTargetRepeatCount;

    public override BareHandedAnimator CommonAnimator => Animator;

    public void EnterState<T>() where T : DevilBossEnemyAIAbstractState, new() => Machine.EnterState<T, DevilBossEnemyAIBehaviour>(this);
    /// <summary>
    /// Takes a ready state instead of a type, for the thinking state, which makes its choice as an
    /// object. Null is not checked here, so the caller has to rule it out first.
    /// </summary>
    public override void SetState(IGameState? state) => Machine.EnterState(state!, this);
    public override void EnterAggressiveIdleState() => EnterState<DevilBossEnemyAIAggressiveIdleState>();
    public override void EnterChaseTargetState() => EnterState<DevilBossEnemyAIChaseTargetState>();
    public override void EnterHitTargetState() => EnterState<DevilBossEnemyAIHitTargetState>();
    public override void EnterDeadState() => EnterState<DevilBossEnemyAIDeadState>();

    public override void Activate() => SceneObject.SetActive(true);
    public override void Deactivate() => SceneObject.SetActive(false);

    public void IterateFireBallCount() => fireBallRepeatCount++;
    public void IterateFireWaveCount() => fireWaveRepeatCount++;
    public void IterateChaseTargetCount() => chaseTargetRepeatCount++;

    public void ResetFireBallCount() => fireBallRepeatCount = 0;
    public void ResetFireWaveCount() => fireWaveRepeatCount = 0;
    public void ResetChaseTargetCount() => chaseTargetRepeatCount = 0;

    // Each is true when no repeat is left.
    public bool NoFireBallRepeatLimit() => fireBallRepeatCount >= fireBallRepeatLimit;
    /// <summary>
    /// With a limit of 2, counts of 0 and 1 still leave a repeat and a count of 2 does not.
    /// </summary>
    public bool NoFireWaveRepeatLimit() => fireWaveRepeatCount >= fireWaveRepeatLimit;
    public bool NoChaseTargetRepeatLimit() => chaseTargetRepeatCount >= chaseTargetRepeatLimit;

    protected override void WhenCreated()
    {
        Actions.InvokeOnBeforeStart();
        var isBeaten = RetireIfAlreadyUsed();
        // Comes before the early return, because a beaten boss must still leave the reward place
        // open.
        ShowEnvironment(isBeaten);
        if (isBeaten) return;

        SetupHealth();
        FullBodyIK.Deactivate();
        SetupSpells();
        ListenToAttackEvents((_, damage) => CollidersManager.UpdateArmsDamage(damage));
        // States are entered through the machine, so it is made before the initial state. The
        // spells are set up earlier still, so that they know their place of rest and damage before
        // a state can use them.
        MakeStateMachine();
        EnterInitialState();
        ListenForWaking();
        Actions.OnDead += OnDead;
    }

    protected override void WhenDestroyed()
    {
        // Removing a handler that was never added does nothing, so these lines also suit a boss
        // who was already beaten and never subscribed.
        FireBall.OnSend -= FireBallOnSend;
        FireWave.OnSend -= FireWaveOnSend;
        FireWave.fireWave.Touched -= FireWaveOnParticleContact;
        Actions.OnDead -= OnDead;
        base.WhenDestroyed();
    }

    private void SetupSpells()
    {
        FireBall.Setup(magicEffectHolder, fireBallDamage);
        FireBall.selfCollider.WhenPlayerEnters(this, FireBallOnContactBegin);
        FireBall.OnSend += FireBallOnSend;

        FireWave.Setup(magicEffectHolder, fireWaveDamage);
        FireWave.fireWave.Touched += FireWaveOnParticleContact;
        FireWave.OnSend += FireWaveOnSend;
    }

    private void FireBallOnSend() => OnFireBallSend.Invoke();

    private void FireWaveOnSend() => OnFireWaveSend.Invoke();

    /// <summary>The player's side deals the damage.</summary>
    private void FireBallOnContactBegin() => FireBall.HandleCollision(OnFireBallHit.Invoke);

    /// <summary>
    /// A touch counts only if the object touched has PlayerCollisions; with no object, or another
    /// one, neither the event nor the damage follows. The wave's damage is passed to the player
    /// here, after the hit event.
    /// </summary>
    private void FireWaveOnParticleContact()
    {
        if (FireWave.OtherTrigger?.SceneObject.Find<PlayerCollisions>() is not { } player) return;
        OnFireWaveHit.Invoke();
        player.InvokeOnGetDamage(FireWave.Damage);
    }

    private void OnDead() => OpenReward().RunFor(this);

    private async FrameTask OpenReward()
    {
        // With the default of 3, the place of the fight stays for three seconds after his death
        // before the two are swapped.
        await Wait.Seconds(openRewardEnvironmentDuration);
        ShowEnvironment(isBeaten: true);
        rewardEffects.TryPlayAllEffects();
    }

    /// <summary>
    /// The two places are set to opposite values, so one is shown and the other hidden.
    /// </summary>
    private void ShowEnvironment(bool isBeaten)
    {
        fightingEnvironment.SetActive(!isBeaten);
        rewardEnvironment.SetActive(isBeaten);
    }
}
