using Talvore.DataAssets.Composition;
using Talvore.EnemyAI.State;
using Talvore.Player;
using Talvore.StateMachine;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>
/// What every enemy has: its common parts, its state machine, and the states that the designer chose for the hub's requests.
/// </summary>
public abstract class AbstractEnemyAIBehaviour : Component, IEnemyAIBehaviour
{
    public EnemyAIEffects Effects = null!;
    public EnemyAIActions Actions = null!;
    public EnemyAIBodyPartsManager BodyPartsManager = null!;
    public EnemyAIAudio Audio = null!;
    public SingleUse SingleUse = null!;

    public IGameState initialState = null!;
    public IGameState onEnterMySpaceState = null!;
    public bool hasExitMySpaceState;
    public IGameState? onExitMySpace;
    public bool hasPreventMoveState;
    public IGameState? onPreventMove;
    public bool CanShowDebug;

    private EnemyAIStateMachine? enemyAIStateMachine;

    [Inject] public PlayerInfo PlayerInfo { get; set; } = null!;

    public EnemyAIType SelfType { get; set; }
    public EnemyAIHealth Health { get; set; } = null!;
    public SceneObject ParentSceneObject { get; set; } = null!;

    /// <summary>The kind's animator, as far as all kinds share it.</summary>
    public abstract EnemyAIAnimator CommonAnimator { get; }

    /// <summary>None for an enemy that was killed on an earlier visit.</summary>
    public IGameState? CurrentState => enemyAIStateMachine?.CurrentState;

    /// <summary>A boss has been woken since its level was loaded.</summary>
    public bool IsAwake { get; private set; }

    protected EnemyAIStateMachine Machine => enemyAIStateMachine ?? throw new InvalidOperationException($"{this} has no state machine.");

    public virtual void Activate() => ParentSceneObject.SetActive(true);

    public virtual void Deactivate() => ParentSceneObject.SetActive(false);

    public void EnterInitialState() => SetState(initialState);

    /// <summary>Enters a state object of this kind.</summary>
    public abstract void SetState(IGameState? state);

    public abstract void EnterDeadState();

    public void ShowCurrentState()
    {
        if (enemyAIStateMachine is null) Log.Warning("enemyAIStateMachine.CurrentState is null");
        else DebugColor.LogBlue(string.Format("{0} current state is: {1}", SceneObject.Name, CurrentState), true);
    }

    /// <summary>For authoring: takes each part that the kinds share from this object or below it.</summary>
    public virtual void GetAllComponents() => (Health, Effects, Actions, BodyPartsManager, Audio, SingleUse) = (
        Part<EnemyAIHealth>(), Part<EnemyAIEffects>(), Part<EnemyAIActions>(),
        Part<EnemyAIBodyPartsManager>(), Part<EnemyAIAudio>(), Part<SingleUse>());

    protected T Part<T>() where T : class => SceneObject.FindBelow<T>() ?? throw new ContentException($"{this} has no {typeof(T).Name}.");

    /// <summary>Takes an enemy that was killed on an earlier visit out of the game; true if it did.</summary>
    protected virtual bool RetireIfAlreadyUsed()
    {
        if (!SingleUse.IsSingleUseAndAlreadyUsed()) return false;
        Deactivate();
        Actions.FullyDeactivate();
        return true;
    }

    protected void SetupHealth()
    {
        Health.Setup();
        BodyPartsManager.SubscribeOnCollisionEvent(Health.OnDamageCollision);
    }

    protected void MakeStateMachine()
    {
        enemyAIStateMachine = new() { CanShowDebug = CanShowDebug };
        Health.CanShowDebug = CanShowDebug;
    }

    protected void ListenToHub()
    {
        Actions.OnEnterMySpace += OnEnterMySpace;
        Actions.OnExitMySpace += TryOnExitMySpace;
        Actions.OnPreventMove += TryOnPreventMove;
        Actions.OnForceDie += OnForceDie;
    }

    /// <summary>For a boss, which heeds no request but the one to wake, and that only once.</summary>
    protected void ListenForWaking() => Actions.OnEnterMySpace += WakeOnce;

    protected virtual void OnForceDie() => EnterDeadState();

    protected override void WhenDestroyed()
    {
        Actions.OnEnterMySpace -= OnEnterMySpace;
        Actions.OnEnterMySpace -= WakeOnce;
        Actions.OnExitMySpace -= TryOnExitMySpace;
        Actions.OnPreventMove -= TryOnPreventMove;
        Actions.OnForceDie -= OnForceDie;
        BodyPartsManager.RemoveAllEvents();
        // The player outlives the level, and must not go on calling its enemies.
        (CurrentState as IStateWithVisit)?.Visit.Abandon();
    }

    private void OnEnterMySpace() => SetState(onEnterMySpaceState);

    private void WakeOnce()
    {
        if (IsAwake) return;

        IsAwake = true;
        OnEnterMySpace();
    }

    private void TryOnExitMySpace()
    {
        if (hasExitMySpaceState) SetState(onExitMySpace);
    }

    private void TryOnPreventMove()
    {
        if (hasPreventMoveState) SetState(onPreventMove);
    }
}
