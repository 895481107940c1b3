/*
 * Opens, refreshes and closes the counter from the shared equipment and health settings. Open
 * starts whichever fades are needed and a routine that rewrites the texts every 0.1 seconds, while
 * EachFrame watches the closing time and calls Close. What was last written is remembered, so that
 * ammunition and syringe texts are built only on a change.
 */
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

    private Tween? openTween, closeTween, syringeTween;
    private Routine? refresh;
    private bool showSyringe;
    private double? closesAt;
    private (int Loaded, int Spare)? shownAmmo;
    private int? shownHeals;

    public void OnEquipmentTypeChange(EquipmentType equipmentType) => currentEquipmentType = equipmentType;

    /// <summary>
    /// Every call restarts the wait for closing, or ends it when <paramref name="autoCloseAfter"/> is off. A call while the counter is
    /// open, as every shot makes, leaves its fades and its refresh running and only writes it anew.
    /// </summary>
    public void Open(bool autoCloseAfter, bool showSyringe)
    {
        SceneObject.SetActive(true);
        var syringeAlpha = showSyringe ? 1 : 0;
        // Starts a fade when the wish has changed, or when nothing is fading and the alpha is
        // still off its target, as after Close has reset it to 0.
        if (this.showSyringe != showSyringe || syringeTween is not { IsAlive: true } && syringeParent.Alpha != syringeAlpha)
        {
            syringeTween?.Kill();
            syringeTween = syringeParent.FadeTo(syringeAlpha, fadeTime).WithEase(ease);
        }

        this.showSyringe = showSyringe;
        closesAt = autoCloseAfter ? Clock.Time + awaitAndCloseTime : null;
        // A running close must be turned back even while the alpha is still 1. Otherwise a fade
        // starts only if none is running and the counter is not yet fully visible.
        if (closeTween is { IsAlive: true } || openTween is not { IsAlive: true } && canvasGroup.Alpha < 1)
        {
            closeTween?.Kill();
            openTween = canvasGroup.FadeTo(1, fadeTime).WithEase(ease);
        }

        Refresh();
        if (refresh is not { IsRunning: true }) refresh = StartRoutine(RefreshLoop());
    }

    public void Close()
    {
        // Clears the closing time too; left set, it would make EachFrame call Close again on each
        // frame and restart the fade.
        Interrupt();
        closeTween = canvasGroup.FadeTo(0, fadeTime).WithEase(ease).ThenHide(this).WhenDone(() => syringeParent.Alpha = 0);
    }

    protected override void EachFrame()
    {
        // A comparison with null is false, so without a closing time the counter stays open.
        if (Clock.Time >= closesAt) Close();
    }

    private void Interrupt()
    {
        refresh?.Stop();
        openTween?.Kill();
        closeTween?.Kill();
        closesAt = null;
    }

    private IEnumerable<Pause> RefreshLoop()
    {
        while (true)
        {
            yield return Pause.Seconds(RefreshSeconds);
            Refresh();
        }
    }

    /// <summary>Writes only what has changed, so that a counter left open makes no new text.</summary>
    private void Refresh()
    {
        var items = PlayerEquipmentAndArmsSettings.ImmutableValue;
        // Forgetting the shown ammunition makes the next gun write its text even if its counts
        // equal those of the last one.
        if (!items.TryGetEquipmentDataAsGun(currentEquipmentType, out var held)) (ammoText.Text, shownAmmo) = ("", null);
        else if (held.TryGetGun(out var gun) && (gun.Loaded, gun.SpareTotal) is var ammo && ammo != shownAmmo)
            (ammoText.Text, shownAmmo) = (gun.GetAllAmmoAsString(), ammo);

        healthText.ShowHealth(healthStatusColors);
        if (showSyringe && items.GetEquipmentData(EquipmentType.Heal).TryGetHeal(out var heal) && heal.HealAmount != shownHeals)
            (syringeText.Text, shownHeals) = (heal.HealAmount.ToString(), heal.HealAmount);
    }
}
