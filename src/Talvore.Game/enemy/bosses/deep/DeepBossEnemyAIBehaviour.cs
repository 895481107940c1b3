using Talvore.EnemyAI.State;
using Talvore.StateMachine;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>
/// A boss of several lives. It hangs in chains until its flying heads are gone, and then fights with its hands. Each lost life blasts
/// it apart and sends the heads out again.
/// </summary>
public sealed class DeepBossEnemyAIBehaviour : AbstractMeleeBossBehaviour
{
    /// <summary>The visible body.</summary>
    public required SceneObject ModelParent;

    public required DeepBossEnemyAIAnimator Animator;
    public required DeepBossExternalItems ExternalItems;
    public required FlyingHeadsAIManager FlyingHeadsAIManager;
    public required DeepBossBlaster Blaster;

    /// <summary>Stands in for the body between two lives.</summary>
    public required ParticleEffect SilhouetteParticle;

    public required ParticleEffect BloodSmokeParticle;

    /// <summary>Lives left.</summary>
    public int DeadAttempts;

    /// <summary>
    /// The hit points of each life, under the number of lives left. The first life has those of the last entry, whatever its key.
    /// </summary>
    public required SerializableDictionary<int, int> DeadAttemptsHP;

    public float ChaseAfterRageAnimationTime = 2.3f;
    public float LastAttemptSelfReviveAwaitTime = 5;
    public int DeadGroupReviveLivesCountOnFirstStage = 3;
    public int DeadGroupReviveLivesCountOnSecondStage = 2;
    public int CrucifiedGroupReviveLivesCount = 2;
    public EventList OnReleasedEvent = [], OnReviveEvent = [];

    /// <summary>A life was lost, but not the last.</summary>
    public EventList OnDeadAttemptEvent = [];

    public override BareHandedAnimator CommonAnimator => Animator;

    public void EnterState<T>() where T : DeepBossEnemyAIAbstractState, new() => Machine.EnterState<T, DeepBossEnemyAIBehaviour>(this);
    public override void SetState(IGameState? state) => Machine.EnterState(state!, this);
    public override void EnterAggressiveIdleState() => EnterState<DeepBossEnemyAIAggressiveIdleState>();
    public override void EnterChaseTargetState() => EnterState<DeepBossEnemyAIChaseTargetState>();
    public override void EnterHitTargetState() => EnterState<DeepBossEnemyAIHitTargetState>();
    public override void EnterDeadState() => EnterState<DeepBossEnemyAIDeadState>();

    public override void Activate() => SceneObject.SetActive(true);
    public override void Deactivate() => SceneObject.SetActive(false);

    public void RemoveDeadAttempt() => DeadAttempts--;

    protected override void WhenCreated()
    {
        Actions.InvokeOnBeforeStart();
        if (RetireIfAlreadyUsed())
        {
            FlyingHeadsAIManager.Disable();
            return;
        }

        SetupHealth();
        SetupLives();
        ExternalItems.DisableExternalItemsAndSelf();
        SwitchIKOff();
        FlyingHeadsAIManager.SetupAndFullDisable();
        SilhouetteParticle.SceneObject.SetActive(false);
        ListenToAttackEvents((_, damage) => CollidersManager.UpdateArmsDamage(damage));
        MakeStateMachine();
        EnterInitialState();
        ListenForWaking();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        OnReleasedEvent.RemoveAllListeners();
        OnReviveEvent.RemoveAllListeners();
        OnDeadAttemptEvent.RemoveAllListeners();
    }

    private void SetupLives()
    {
        var table = DeadAttemptsHP.dictionary;
        if (table.Count == 0 || !Enumerable.Range(1, table.Count - 1).All(table.ContainsKey))
            throw new ContentException($"{this} needs hit points for its first life, and under each number of lives that can be left.");

        Health.SetHealthPoint(table.Last().Value);
        DeadAttempts = table.Count;
    }
}
