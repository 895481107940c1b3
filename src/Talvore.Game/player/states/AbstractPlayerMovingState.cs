/*
 * Ties the events of the player's controller to the arm behaviours for as long as a walking state
 * lasts. A derived state calls ListenToMovement on entry, and ListenToAiming if it wants the aim,
 * then the matching Ignore methods on exit. Some events go straight to the behaviours in holder,
 * while aiming and the end of a run pass through virtual methods, so a state can change those
 * reactions without subscribing anew. The level's finish is heard here too, and moves the main
 * flow on to NextLevelState.
 */
using Talvore.Camera;
using Talvore.GameState;
using Talvore.Main;
using Talvore.Player.Observer;
using Talvore.StateMachine;

namespace Talvore.Player.State;

/// <summary>A state in which the player walks about: the arms and the camera follow the stance, and the level can be finished.</summary>
public abstract class AbstractPlayerMovingState : AbstractPlayerBodyState
{
    [Inject] protected GameCursor gameCursor = null!;
    [Inject] private MainGameStates mainGameStates = null!;

    /// <summary>
    /// Each subscription here needs its removal in IgnoreMovement: a handler left behind would go
    /// on reacting in the next state, and would run twice once this state is entered again.
    /// </summary>
    protected void ListenToMovement()
    {
        fpsController.OnIdle += holder.IdleBehaviour.PlayIdle;
        fpsController.OnWalk += holder.IdleBehaviour.PlayIdleOnWalk;
        fpsController.OnSitWalk += holder.IdleBehaviour.PlayIdleOnSitWalk;
        fpsController.OnMoveStopWithSprintPressed += parent.ResetAfterRun;
        fpsController.OnRun += holder.RunBehaviour.PlayRun;
        fpsController.OnRunLeave += OnRunLeave;
        fpsController.OnJumpStart += holder.JumpBehaviour.PlayJump;
        fpsController.OnJumpFinish += holder.JumpBehaviour.FinalizeJump;
        fpsController.OnSitStart += holder.SitStandBehaviour.PlaySit;
        fpsController.OnStandStart += holder.SitStandBehaviour.PlayStand;
        PlayerObserver.OnLevelFinish += OnLevelFinish;
    }

    /// <summary>
    /// Removal matches a handler by its target object and method, so holder's behaviours and parent
    /// must still be the same objects as on entry.
    /// </summary>
    protected void IgnoreMovement()
    {
        fpsController.OnIdle -= holder.IdleBehaviour.PlayIdle;
        fpsController.OnWalk -= holder.IdleBehaviour.PlayIdleOnWalk;
        fpsController.OnSitWalk -= holder.IdleBehaviour.PlayIdleOnSitWalk;
        fpsController.OnMoveStopWithSprintPressed -= parent.ResetAfterRun;
        fpsController.OnRun -= holder.RunBehaviour.PlayRun;
        fpsController.OnRunLeave -= OnRunLeave;
        fpsController.OnJumpStart -= holder.JumpBehaviour.PlayJump;
        fpsController.OnJumpFinish -= holder.JumpBehaviour.FinalizeJump;
        fpsController.OnSitStart -= holder.SitStandBehaviour.PlaySit;
        fpsController.OnStandStart -= holder.SitStandBehaviour.PlayStand;
        PlayerObserver.OnLevelFinish -= OnLevelFinish;
    }

    /// <summary>
    /// Kept apart from the movement, so that a state can walk without aiming, as PlayerWatcherState
    /// does.
    /// </summary>
    protected void ListenToAiming()
    {
        fpsController.OnAimIdle += OnAimIdle;
        fpsController.OnAimWalk += OnAimWalk;
        fpsController.OnAimLeave += OnAimLeave;
    }

    protected void IgnoreAiming()
    {
        fpsController.OnAimIdle -= OnAimIdle;
        fpsController.OnAimWalk -= OnAimWalk;
        fpsController.OnAimLeave -= OnAimLeave;
    }

    /// <summary>
    /// Both aim events arrive here and differ just in the camera they pass, so one override covers
    /// standing and walking.
    /// </summary>
    protected virtual void OnAim(VirtualCameraType camera) => holder.AimBehaviour.PlayAimIdle(camera);

    protected virtual void OnAimLeave() => holder.AimBehaviour.AimLeave();

    protected virtual void ResumeWalkAfterRun() => holder.IdleBehaviour.TryPlayIdleWalkAfterRunLeave();

    private void OnAimIdle() => OnAim(VirtualCameraType.AimIdle);

    private void OnAimWalk() => OnAim(VirtualCameraType.AimWalk);

    /// <summary>
    /// The hit check comes last, after the run is reset and the walk resumed, so nothing in this
    /// method can replace a hit that it starts.
    /// </summary>
    private void OnRunLeave()
    {
        parent.ResetAfterRun();
        ResumeWalkAfterRun();
        holder.HitBehaviour.PlayHitIfPressedHitButton();
    }

    private void OnLevelFinish() => mainGameStates.EnterState<NextLevelState>();
}
