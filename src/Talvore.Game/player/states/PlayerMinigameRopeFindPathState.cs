/*
 * Holds the player at the rope puzzle. Enter opens the widget, leans the camera in and enables the
 * puzzle's own input; two seconds later the exit button is due and WatchExitKey begins to check
 * the key. The button, the key and the puzzle's finish all lead to OnExit, which tells the puzzle
 * and draws the camera back.
 */
using Talvore.Camera;
using Talvore.InLevel;
using Talvore.InputSystem;
using Talvore.Main;
using Talvore.Player.Observer;

namespace Talvore.Player.State;

/// <summary>The player works at the rope puzzle, until it is solved or given up.</summary>
public sealed class PlayerMinigameRopeFindPathState : AbstractPlayerCloseUpState
{
    private const float exitButtonDelay = 2;

    [Inject] private MinigameRopeFindPathInputSystem minigameRopeFindPathInputSystem = null!;
    [Inject] private MinigameRopeFindPathWidget minigameRopeFindPathWidget = null!;

    /// <summary>
    /// Needs a level with a puzzle, which holds when PlayerFPSState enters this state from that
    /// puzzle's own OnEnter.
    /// </summary>
    private MinigameRopeFindPathHolder Puzzle => levelHolder.Level!.MinigameRopeFindPathHolder!;

    public override void Enter()
    {
        uIMobileInput.TryShowForMiniGameRope();
        minigameRopeFindPathWidget.Open();
        minigameRopeFindPathWidget.CloseExitButton();
        minigameRopeFindPathWidget.ShowExitButtonWithDelay(exitButtonDelay, WatchExitKey);
        LeanIn(VirtualCameraType.MinigameRopeFindPath, Puzzle.LookAtTransform);
        minigameRopeFindPathInputSystem.Enable();
        minigameRopeFindPathWidget.OnExit += OnExit;
        PlayerObserver.OnMinigameFinish += OnExit;
    }

    public override void Exit()
    {
        minigameRopeFindPathInputSystem.Disable();
        minigameRopeFindPathWidget.Close();
        base.Exit();
        minigameRopeFindPathWidget.OnExit -= OnExit;
        PlayerObserver.OnMinigameFinish -= OnExit;
    }

    private void WatchExitKey()
    {
        // The delay outlives a puzzle that is solved within it.
        if (!IsLeaningIn) return;
        detection.StartNextFrame(() =>
        {
            if (minigameRopeFindPathInputSystem.ExitInputAction.WasPressedThisFrame) OnExit();
        });
    }

    private void OnExit()
    {
        // The first way out wins: if the puzzle is solved just as the exit key is pressed, the
        // second call stops here and the puzzle is not told twice.
        if (!IsLeaningIn) return;
        Puzzle.InvokeOnExit();
        minigameRopeFindPathWidget.CloseExitButton();
        DrawBack();
    }
}
