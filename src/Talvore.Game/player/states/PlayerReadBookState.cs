/*
 * Shows the level's book close up and turns its pages by widget or by key. Enter opens the book,
 * leans the camera in and starts ReadKeys; the way out stays shut until the book reports its last
 * page. OnExit then draws the camera back and tries the level's gate, and Exit undoes the set-up
 * when the state is left.
 */
using Talvore.Book.UI;
using Talvore.Camera;
using Talvore.DataAssets;
using Talvore.InputSystem;
using Talvore.Main.Settings;
using Vorniq.Pagewright;

namespace Talvore.Player.State;

/// <summary>The player reads the level's book, and may put it down once its last page has been seen.</summary>
public sealed class PlayerReadBookState : AbstractPlayerCloseUpState
{
    [Inject] private ReadBookWidget readBookWidget = null!;
    [Inject] private ReadBookInputSystem readBookInputSystem = null!;

    /// <summary>
    /// Held from entry, so that Exit deactivates and unsubscribes from the same book it opened.
    /// </summary>
    private BookController book = null!;
    private bool isLastPageOpened;

    private static GameSettingsGraphics Graphics => GameSettings.ImmutableValue.Graphics;

    public override void Enter()
    {
        var bookHolder = levelHolder.Level!.BookHolder!;
        book = bookHolder.Controller;
        // Paired with the reset in Exit; without that, the raised render scale would last into
        // normal play.
        Graphics.CheckIfRenderScaleIsLowAndIncrease();
        readBookWidget.Open();
        readBookWidget.CloseExitButton();

        // Before the book opens, since one that fits on its first spread is at its last page at once.
        isLastPageOpened = false;
        book.OnLastPage += OnLastPage;
        book.ActivateBook();
        book.UpdateLanguageAndResetBookPage();

        LeanIn(VirtualCameraType.ReadBook, bookHolder.LookAtTransform);
        readBookWidget.OnExit += OnExit;
        readBookWidget.OnForward += book.TurnForward;
        readBookWidget.OnBackward += book.TurnBackward;
        readBookInputSystem.Enable();
        detection.StartNextFrame(ReadKeys);
    }

    public override void Exit()
    {
        Graphics.IfRenderScaleIncreasedThenReset();
        book.DeactivateBook();
        readBookWidget.Close();
        base.Exit();
        book.OnLastPage -= OnLastPage;
        readBookWidget.OnExit -= OnExit;
        readBookWidget.OnForward -= book.TurnForward;
        readBookWidget.OnBackward -= book.TurnBackward;
        readBookInputSystem.Disable();
    }

    private void ReadKeys()
    {
        // Closing the exit button does not silence the key, so the key needs the flag as well.
        if (readBookInputSystem.ExitInputAction.WasPressedThisFrame && isLastPageOpened) OnExit();
        if (readBookInputSystem.PreviousPageInputAction.WasPressedThisFrame) book.TurnBackward();
        if (readBookInputSystem.NextPageInputAction.WasPressedThisFrame) book.TurnForward();
    }

    private void OnLastPage()
    {
        // Stays set until the next entry, so the player may page back and still leave.
        isLastPageOpened = true;
        readBookWidget.ShowExitButton();
    }

    private void OnExit()
    {
        if (!IsLeaningIn) return;
        readBookWidget.Close();
        DrawBack();
        // The gate is tried when the book is put down, not when the last page appears; a level
        // without a gate is passed over.
        levelHolder.Level?.GateHolder?.TryOpenGate();
    }
}
