using System.Globalization;
using Talvore.DataAssets;

namespace Talvore.UI.Widget;

/// <summary>The view of the touch-layout screen.</summary>
public sealed class HUDWidget : AbstractWidget
{
    private const string format = "F2";

    public required UIDragMove[] dragMoves;
    public required Button backButton;
    public required Button resetHUDButton;
    public CanvasGroup? buttonSizeSliderCanvasGroup;
    public required Slider buttonSizeSlider;
    public required Label buttonSizeSliderValueText;
    private Tween? buttonSizeSliderTween;

    public event Action? OnGoBack;
    public event Action? OnResetHUD;
    public event Action<HUDTypesEnum>? OnHUDTypeSelect;
    public event Action<HUDTypesEnum>? OnHUDTypeMove;
    public event Action<float>? OnButtonSizeChanged;

    /// <summary>Raises no change.</summary>
    public void SetButtonSizeSlider(float value)
    {
        // A quiet set does not reach ChangeSize, so the label has to be written separately.
        buttonSizeSlider.SetQuietly(value);
        SetButtonSizeSliderValueText(value);
    }

    public void SetButtonSizeSliderValueText(float value) =>
        buttonSizeSliderValueText.Text = value.ToString(format, CultureInfo.InvariantCulture);

    public void SetupButtonSizeSlider()
    {
        (buttonSizeSlider.Min, buttonSizeSlider.Max) = (HUDSettings.MinButtonSize, HUDSettings.MaxButtonSize);
        // The range is set first, so the default is applied within the new limits.
        SetButtonSizeSlider(HUDSettings.DefaultButtonSize);
    }

    public void ShowButtonSizeSlider()
    {
        // An older fade left running would compete with this one over the group's alpha.
        buttonSizeSliderTween?.Kill();
        if (buttonSizeSliderCanvasGroup is not { } group) return;
        // The slider takes input from the start of the fade, not from its end.
        group.IsInteractable = group.CatchesPointer = true;
        buttonSizeSliderTween = group.FadeTo(1, UIProps.ImmutableValue.ScreenFadeDuration);
    }

    public void HideButtonSizeSliderInstant()
    {
        buttonSizeSliderTween?.Kill();
        if (buttonSizeSliderCanvasGroup is not { } group) return;
        group.IsInteractable = group.CatchesPointer = false;
        group.Alpha = 0;
    }

    public void SelectHUDType(HUDTypesEnum type)
    {
        // Listeners are called last, when the highlight and the slider are already in place.
        SelectDragMove(type);
        ShowButtonSizeSlider();
        OnHUDTypeSelect?.Invoke(type);
    }

    public void SelectDragMove(HUDTypesEnum type) => Array.ForEach(dragMoves, proxy => proxy.SetSelected(proxy.HUDType == type));

    public void ResetSelectedDragMove() => Array.ForEach(dragMoves, proxy => proxy.SetSelected(false));

    public void MoveHUDType(HUDTypesEnum type) => OnHUDTypeMove?.Invoke(type);

    protected override void WhenEnabled()
    {
        // The slider is prepared before ChangeSize is wired, so its starting value is not reported
        // as a choice of the player.
        SetupButtonSizeSlider();
        HideButtonSizeSliderInstant();
        ResetSelectedDragMove();
        Wire(backButton, () => OnGoBack?.Invoke());
        Wire(resetHUDButton, () => OnResetHUD?.Invoke());
        Wire(buttonSizeSlider, ChangeSize);
        foreach (var proxy in dragMoves)
        {
            proxy.OnDragStart += SelectHUDType;
            proxy.OnDragLeave += MoveHUDType;
        }
    }

    protected override void WhenDisabled()
    {
        buttonSizeSliderTween?.Kill();
        ResetSelectedDragMove();
        Unwire();
        foreach (var proxy in dragMoves)
        {
            // Must mirror WhenEnabled; a handler left on would be added again at the next
            // enabling, and one drag would be reported twice.
            proxy.OnDragStart -= SelectHUDType;
            proxy.OnDragLeave -= MoveHUDType;
        }
    }

    private void ChangeSize(float size)
    {
        SetButtonSizeSliderValueText(size);
        OnButtonSizeChanged?.Invoke(size);
    }
}
