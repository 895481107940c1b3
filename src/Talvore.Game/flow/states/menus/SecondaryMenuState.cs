/*
 * Opens background and screen on Enter, and on Exit stops the key polling and closes the
 * background. Derived states call these base methods and attach EnterGoBackState to their own back
 * button, while the key arrives through CheckKey and OnGoBack.
 */
using Talvore.Audio;
using Talvore.InputSystem;
using Talvore.StateMachine;
using Talvore.UI;

namespace Talvore.GameState;

/// <summary>A screen beside the main road: it lies on the menu background, and the back key does what its back button does.</summary>
public abstract class SecondaryMenuState(UIScreenEnum screen) : KeyWatchingState
{
    [Inject] protected readonly MainGameStates mainGameStates = null!;
    [Inject] protected readonly UIAudioManager uIAudioManager = null!;
    [Inject] private readonly UIScreensController screensController = null!;
    [Inject] private readonly UIMainBackground uIMainBackground = null!;
    [Inject] private readonly MainInputSystem mainInputSystem = null!;

    public override void Enter()
    {
        uIMainBackground.Open(isTransparent: false);
        // Polling for the back key is passed as a callback, so it starts when the screens
        // controller calls it, not at once.
        screensController.ShowUIScreen(screen, RunDetection);
    }

    public override void Exit()
    {
        StopDetection();
        uIMainBackground.Close();
    }

    public void OnGoBack()
    {
        uIAudioManager.PlayClick();
        EnterGoBackState();
    }

    /// <summary>
    /// Returns to the state last recorded with SetGoBackState. A screen with a fixed way back
    /// overrides it, and both button and key follow the override.
    /// </summary>
    protected virtual void EnterGoBackState() => mainGameStates.EnterGoBackState();

    protected sealed override void CheckKey()
    {
        if (mainInputSystem.GoBackInputAction.WasPressedThisFrame) OnGoBack();
    }
}
