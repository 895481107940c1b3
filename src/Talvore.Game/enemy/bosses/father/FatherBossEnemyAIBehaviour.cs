using Talvore.EnemyAI.State;
using Talvore.StateMachine;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>The last boss. He never takes a step: he turns on the spot, and every few seconds casts one of three spells.</summary>
public sealed class FatherBossEnemyAIBehaviour : AbstractBossBehaviour
{
    private const float lookToPlayerDuration = 1;

    /// <summary>Holds the spells, which do not turn with him. It is shown and hidden with him.</summary>
    public required SceneObject MagicParent;

    public required FatherBossEnemyAIAnimator Animator;
    public required AvoidanceAgent AvoidanceAgent;
    public required FatherMagicAreaChaos MagicAreaChaos;
    public required FatherMagicEnergyThrow MagicEnergyThrow;
    public required FatherMagicWakeUpDemons MagicWakeUpDemons;
    public required FatherMagicShield MagicShield;
    public required FatherDangerZone DangerZone;
    public required FatherAppear Appear;
    public required EnemyAIFieldOfView FOV;
    public required HeadLookIK HeadLookIK;
    public EventList OnHalfHeath = [];
    public EventList OnQuarterHeath = [];

    private readonly TaskSlot heathStatusToken = new(endsWithLevel: true);

    public override EnemyAIAnimator CommonAnimator => Animator;

    public void EnterState<T>() where T : FatherBossEnemyAIAbstractState, new() => Machine.EnterState<T, FatherBossEnemyAIBehaviour>(this);

    public override void SetState(IGameState? state) => Machine.EnterState(state ?? new FatherBossEnemyAIAggressiveIdleState(), this);

    public override void EnterAggressiveIdleState() => EnterState<FatherBossEnemyAIAggressiveIdleState>();

    /// <summary>Where another would give chase or strike, he thinks.</summary>
    public override void EnterChaseTargetState() => EnterState<FatherBossEnemyAIThinkingState>();

    /// <inheritdoc cref="EnterChaseTargetState"/>
    public override void EnterHitTargetState() => EnterChaseTargetState();

    public override void EnterDeadState() => EnterState<FatherBossEnemyAIDeadState>();

    public override void Activate()
    {
        base.Activate();
        MagicParent.SetActive(true);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        MagicParent.SetActive(false);
    }

    public bool IsPlaterLeftSide() => ParentSceneObject.Transform.ToLocal(PlayerInfo.PlayerParent.Position).X < 0;

    /// <summary>Keeps the whole body turning after the player, at its usual speed unless one is given.</summary>
    public void TurnToPlayer(float? speed = null) =>
        SmoothLookAt.RunLook(ParentSceneObject.Transform, PlayerInfo.PlayerParent, speed ?? SmoothLookAt.speed);

    public void LookAtPlayer()
    {
        HeadLookIK.Enabled = true;
        HeadLookIK.Solver.WeightToOne(null, null, lookToPlayerDuration);
    }

    public void FreeFromLookAtPlayer() => HeadLookIK.Solver.WeightToZero(null, () => HeadLookIK.Enabled = false, lookToPlayerDuration);

    /// <summary>Blends into the stoop in which he holds the beam.</summary>
    public void LeanIn() => BlendPoseIn(EffectorOffsetType.Effector_1);

    public void StraightenUp(Action? then = null) => BlendPoseOut(EffectorOffsetType.Effector_1, then);

    public void CheckHealthStatus() => ReportHealthBands(heathStatusToken.Restart()).RunFor(this);

    protected override void WhenCreated()
    {
        Actions.InvokeOnBeforeStart();
        if (RetireIfAlreadyUsed())
        {
            Actions.InvokeOnSingleUsePassEvent();
            return;
        }

        SetupHealth();
        MagicAreaChaos.Setup();
        MagicEnergyThrow.Setup();
        MagicShield.Setup();
        MagicWakeUpDemons.Setup();
        DangerZone.Setup();
        DangerZone.Activate();
        SwitchIKOff();
        HeadLookIK.Solver.Target = PlayerInfo.Head;
        PathAgent.CanMove = false;
        CollidersManager.DeactivateBothArms();
        CollidersManager.DeactivateBothLegs();
        MakeStateMachine();
        EnterInitialState();
        ListenForWaking();
        CheckHealthStatus();
    }

    protected override void WhenDestroyed()
    {
        heathStatusToken.Stop();
        base.WhenDestroyed();
    }

    /// <summary>A band is reported at or below it, so that a hit which skips one loses neither event.</summary>
    private async FrameTask ReportHealthBands(CancellationToken token)
    {
        await Wait.Until(() => Health.HealthState <= EnemyAIHealthState.Half, token);
        OnHalfHeath.Invoke();
        await Wait.Until(() => Health.HealthState == EnemyAIHealthState.Quarter, token);
        OnQuarterHeath.Invoke();
    }
}
