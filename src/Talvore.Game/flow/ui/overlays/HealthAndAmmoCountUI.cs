using Talvore.DataAssets;
using Talvore.Player.Equipment;

namespace Talvore.UI;

/// <summary>The counter of health, ammunition and syringes.</summary>
public sealed class HealthAndAmmoCountUI : Component
{
    private const float RefreshSeconds = 0.1f;

    public required CanvasGroup canvasGroup;
    public required Label ammoText, healthText, syringeText;
    public required CanvasGroup syringeParent;
    public required List<Color> healthStatusColors;
    public float fadeTime = 0.25f;
    public Ease ease = Ease.InOutFlash;
    public float awaitAndCloseTime = 5;
    public EquipmentType currentEquipmentType;

    private Tween? openTween, closeTween, syringeTween, autoClose;
    private Routine? refresh;
    private bool showSyringe;

    public void OnEquipmentTypeChange(EquipmentType equipmentType) => currentEquipmentType = equipmentType;

    /// <summary>Every call restarts the wait for closing, or ends it when <paramref name="autoCloseAfter"/> is off.</summary>
    public void Open(bool autoCloseAfter, bool showSyringe)
    {
        SceneObject.SetActive(true);
        this.showSyringe = showSyringe;
        syringeTween?.Kill();
        syringeTween = syringeParent.FadeTo(showSyringe ? 1 : 0, fadeTime).WithEase(ease);

        Interrupt();
        openTween = canvasGroup.FadeTo(1, fadeTime).WithEase(ease);
        refresh = StartRoutine(UpdateTextLoop());
        if (autoCloseAfter) autoClose = Tweens.After(this, awaitAndCloseTime, Close);
    }

    public void Close()
    {
        Interrupt();
        closeTween = canvasGroup.FadeTo(0, fadeTime).WithEase(ease).ThenHide(this).WhenDone(() => syringeParent.Alpha = 0);
    }

    private void Interrupt()
    {
        refresh?.Stop();
        openTween?.Kill();
        closeTween?.Kill();
        autoClose?.Kill();
    }

    private IEnumerable<Pause> UpdateTextLoop()
    {
        var items = PlayerEquipmentAndArmsSettings.ImmutableValue;
        while (true)
        {
            if (!items.TryGetEquipmentDataAsGun(currentEquipmentType, out var held)) ammoText.Text = "";
            else if (held.TryGetGun(out var gun)) ammoText.Text = gun.GetAllAmmoAsString();

            healthText.ShowHealth(healthStatusColors);
            if (showSyringe && items.GetEquipmentData(EquipmentType.Heal).TryGetHeal(out var heal))
                syringeText.Text = heal.HealAmount.ToString();
            yield return Pause.Seconds(RefreshSeconds);
        }
    }
}
