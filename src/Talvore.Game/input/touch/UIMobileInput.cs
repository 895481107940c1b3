/*
 * Runs the touch panel: fades it in and out, and chooses which controls are visible.
 * SetupAndDisable must come first, as it stores the resting position, hands out the colours and
 * starts to listen for device changes. The TryShow methods for a game state reset all controls and
 * then show the ones they name, provided that ShowMobileUI is on. Fading the panel and choosing a
 * layout are independent, so a layout can be set while the panel is hidden.
 */
using Talvore.DataAssets;
using Talvore.Mobile.UI;

namespace Talvore.Mobile.InputSystem;

/// <summary>The touch panel. It fades as a whole, and shows the controls that suit what the player is doing.</summary>
public sealed class UIMobileInput : Component
{
    private const float fadeDuration = 0.1f;

    public required CanvasGroup canvasGroup;
    public required Color activeColor;
    public required Color disabledColor;
    private Tween? currentTween;
    private Vector3 originalPosition;
    /// <summary>
    /// The last game-state layout asked for, kept so that ShowOnFirstTouch can run it again.
    /// </summary>
    private Action? layout;

    public required UIMobileJoystick Move { get; set; }
    public required UIMobileButtonShootController Shoot { get; set; }
    public required UIMobileButtonBasic Interact { get; set; }
    public required UIMobileButtonBasic Reload { get; set; }
    public required UIMobileButtonBasic Jump { get; set; }
    public required UIMobileButtonBasic Run { get; set; }
    public required UIMobileEquipmentSelector EquipmentSelector { get; set; }
    public required UIMobileToggleBasic Crouch { get; set; }
    public required UIMobileButtonAim Aim { get; set; }
    public required UIMobileToggleBasic Flashlight { get; set; }
    public required UIMobileButtonBasic Heal { get; set; }
    public required UIMobileButtonBasic Pause { get; set; }

    public bool ShowMobileUI { get; private set; }

    public bool IsInputUIActive => SceneObject.IsActive;

    /// <summary>
    /// A control left out of this list would be neither reset nor hidden when the layout changes.
    /// </summary>
    private IUIMobileBase[] Controls => [Move, Shoot, Interact, Reload, Jump, Run, EquipmentSelector, Crouch, Aim, Flashlight, Heal, Pause];

    public void SetupAndDisable()
    {
        // Has to be read before EnableUI moves the panel to zero; Park puts it back here.
        originalPosition = Transform.LocalPosition;
        UpdateShowMobileUI();
        Devices.InUseChanged += ShowOnFirstTouch;
        Lifetime.Register(() => Devices.InUseChanged -= ShowOnFirstTouch);
        Move.Setup();
        Shoot.Setup(activeColor, disabledColor);
        EquipmentSelector.Setup(activeColor, disabledColor);
        // Shoot and EquipmentSelector are not tinted controls themselves and pass the colours on
        // to their buttons, so this loop skips them.
        foreach (var control in Controls.OfType<TintedTouchControl>()) control.Setup(activeColor, disabledColor);
        DisableUI();
    }

    /// <summary>Shows at the next change of layout.</summary>
    public void UpdateShowMobileUI() => ShowMobileUI = GameSettings.ImmutableValue.Mobile.CanShowMobileUI;

    public void EnableUI()
    {
        // A fade-out still running would end in Park and switch off the panel that is being shown.
        currentTween?.Kill();
        Transform.LocalPosition = Vector3.Zero;
        SceneObject.SetActive(true);
        currentTween = canvasGroup.FadeTo(1, fadeDuration).WhenBegun(() => canvasGroup.IsInteractable = canvasGroup.CatchesPointer = true);
    }

    public void DisableUI()
    {
        currentTween?.Kill();
        // The panel keeps its place and stays active until the fade is over; Park then does the
        // rest.
        currentTween = canvasGroup.FadeTo(0, fadeDuration).WhenDone(Park);
    }

    public void FullSelfReset()
    {
        foreach (var control in Controls) control.SelfReset();
    }

    public void TryShowForFPS()
    {
        // Remembered even when the touch controls are off, so the first touch can bring up this
        // layout.
        layout = TryShowForFPS;
        ShowOrOnlyPause(Move, Shoot, Reload, Jump, EquipmentSelector, Crouch, Aim, Flashlight, Heal, Pause);
    }

    public void TryShowForWatcherState()
    {
        layout = TryShowForWatcherState;
        ShowOrOnlyPause(Move, Jump, Crouch, Pause);
    }

    public void TryShowForMiniGameRope()
    {
        layout = TryShowForMiniGameRope;
        // Unlike the two layouts above, this does not fall back to the pause button; with touch
        // controls off, nothing changes.
        if (ShowMobileUI) ShowOnly(Move);
    }

    /// <summary>
    /// Does not touch the remembered layout, so a later first touch brings back the game-state
    /// layout from before.
    /// </summary>
    public void ShowOnlyPause() => ShowOnly(Pause);

    public void TryShowRun() => TryIndicate(Run, isShown: true);

    public void TryHideRun() => TryIndicate(Run, isShown: false);

    public void TryShowInteract() => TryIndicate(Interact, isShown: true);

    public void TryHideInteract() => TryIndicate(Interact, isShown: false);

    /// <summary>
    /// A system may tell of its touch screen only when it is first touched. Then, unless the player has chosen, the controls that were
    /// hidden come at once, in the layout that was last asked for.
    /// </summary>
    private void ShowOnFirstTouch()
    {
        // Only a change to touch matters, and only while the controls are still off.
        if (ShowMobileUI || Devices.InUse != InputDevice.Touch) return;
        UpdateShowMobileUI();
        if (ShowMobileUI) layout?.Invoke();
    }

    private void Park()
    {
        canvasGroup.IsInteractable = canvasGroup.CatchesPointer = false;
        Transform.LocalPosition = originalPosition;
        SceneObject.SetActive(false);
    }

    private void ShowOrOnlyPause(params IUIMobileBase[] shown)
    {
        if (ShowMobileUI) ShowOnly(shown);
        else ShowOnlyPause();
    }

    private void ShowOnly(params IUIMobileBase[] shown)
    {
        // Also clears the controls that stay visible, so a button held across the change reads as
        // not pressed until it is touched again.
        FullSelfReset();
        foreach (var control in Controls)
        {
            if (shown.Contains(control)) control.Show();
            else control.Hide();
        }
    }

    private void TryIndicate(UIMobileButtonBasic button, bool isShown)
    {
        // Run and Interact belong to none of the layouts, so each change of layout hides them
        // until they are indicated again.
        if (!ShowMobileUI) return;
        button.SceneObject.SetActive(isShown);
        if (isShown) button.ActiveImage();
        else button.DisabledImage();
    }
}
