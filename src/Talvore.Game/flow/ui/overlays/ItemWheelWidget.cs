/*
 * Turns look input into a selected table entry. Setup hands the slots their colours, Open enables
 * the input and fades the wheel in, and RunSetupSlotsAndTryUpdate fills the slots, places the
 * cursor and starts two loops. One loop refills the slots every half second, the other moves the
 * cursor and updates the selection each frame. The selected index is the state they share, and
 * TryGetSelectedEquipmentType reads it to report the choice.
 */
using Talvore.Audio;
using Talvore.DataAssets;
using Talvore.InputSystem;
using Talvore.Player.Equipment;

namespace Talvore.UI;

/// <summary>A ring of the equipment table's entries. A cursor follows the look input, and its angle picks a slot.</summary>
public sealed class ItemWheelWidget : Component
{
    private const float RefillSeconds = 0.5f;
    private const int NoSlot = -1;

    [Inject] private UIAudioManager uIAudioManager = null!;
    [Inject] private ItemWheelInputSystem itemWheelInputSystem = null!;

    public required CanvasGroup canvasGroup;
    public required ItemWheelSlot[] itemWheelSlots;
    public required Label itemName, itemDescription, healthStatusPercent;
    public float sensitivity = 1;
    public float range = 2;
    public float fadeDuration = 0.15f;
    public float fadeValue = 0.6f;
    public int currentSelectedSlotIndex = NoSlot;
    public Color selectColor, deSelectColor;
    public required List<Color> healthStatusColors;
    public Vector2 cursorPosition;
    public bool useWheelArrow;
    public CanvasRect? wheelArrow;

    private Tween? closeTween, openTween;
    private Routine? refilling, selecting;

    public void Setup()
    {
        foreach (var slot in itemWheelSlots) slot.Setup(selectColor, deSelectColor);
    }

    public void Open()
    {
        itemWheelInputSystem.Enable();
        KillFades();
        SceneObject.SetActive(true);
        // Restarts from transparent, so a wheel reopened during its fade-out does not continue
        // from the alpha it had reached.
        canvasGroup.Alpha = 0;
        openTween = canvasGroup.FadeTo(fadeValue, fadeDuration).WithEase(Ease.InOutFlash);
    }

    /// <param name="closeAlsoMainBackground">Of no effect: whoever opened the background closes it.</param>
    public void Close(bool closeAlsoMainBackground = true)
    {
        itemWheelInputSystem.Disable();
        KillFades();
        closeTween = canvasGroup.FadeTo(0, fadeDuration).WithEase(Ease.InOutFlash).ThenHide(this);
    }

    public void RunSetupSlotsAndTryUpdate(EquipmentType equipmentType)
    {
        // The slots need their item types before the cursor can be placed by matching one.
        SingleSetupSlotsAndTryUpdate();
        TrySetCursorPosition(equipmentType);

        // Reopened before it had faded out, the wheel still runs its loops.
        refilling?.Stop();
        selecting?.Stop();
        refilling = StartRoutine(SetupSlotsAndTryUpdateLoop());
        selecting = StartRoutine(SelectSlotLoop());
    }

    public bool TryGetSelectedEquipmentType(out EquipmentType equipmentType)
    {
        // A slot can be highlighted while its entry is missing or locked. The table is asked again
        // here, and such a slot yields None and false.
        var item = AvailableItem(currentSelectedSlotIndex);
        equipmentType = item?.SelfType ?? EquipmentType.None;
        return item is not null;
    }

    /// <summary>
    /// A slot's index is also its entry's index in the table. The sign is tested first, so that
    /// NoSlot never reaches the lookup.
    /// </summary>
    private static EquipmentData? AvailableItem(int index) =>
        index >= 0 && PlayerEquipmentAndArmsSettings.ImmutableValue.GetValues(index) is { IsUnlockedOrDefault: true } item ? item : null;

    private static string Describe(EquipmentData? item) =>
        item is null ? "" : item.TryGetGun(out var gun) ? gun.GetAllAmmoAsString() : item.TryGetHeal(out var heal)
            ? $"{heal.HealAmount}" : "";

    private IEnumerable<Pause> SetupSlotsAndTryUpdateLoop()
    {
        while (true)
        {
            // Refilling while the wheel is open brings in changed ammunition, heal counts and
            // unlocks.
            SingleSetupSlotsAndTryUpdate();
            yield return Pause.Seconds(RefillSeconds);
        }
    }

    private IEnumerable<Pause> SelectSlotLoop()
    {
        while (true)
        {
            SelectSlot(GetHighlightedSlot());
            yield return Pause.Frame;
        }
    }

    private void SingleSetupSlotsAndTryUpdate()
    {
        healthStatusPercent.ShowHealth(healthStatusColors);
        foreach (var (index, slot) in itemWheelSlots.Index())
        {
            var item = AvailableItem(index);
            if (item is null) slot.HideIcon();
            else slot.SetIconSprite(item.Sprite);
            slot.SetNameAndDescription(item?.Name ?? "", Describe(item));
            slot.SetItemType(item?.SelfType ?? EquipmentType.None);
            slot.SetIndex(index);
            // SelectSlot ignores an unchanged index, so the new texts of the slot already selected
            // have to be shown from here.
            if (index == currentSelectedSlotIndex) ShowTextsOf(slot);
        }
    }

    private void TrySetCursorPosition(EquipmentType equipmentType)
    {
        // The last match wins, and without a match the cursor stays. Slots without an item carry
        // None, so None leads to the last of those, if there is one.
        if (Array.FindLast(itemWheelSlots, slot => slot.ItemType == equipmentType) is { } match) cursorPosition = match.CursorPosition;
    }

    private int GetHighlightedSlot()
    {
        // Only the direction of the input counts, as its length is replaced by range. A zero
        // target leaves the cursor where it was, so the selection holds when the input is let go.
        var target = itemWheelInputSystem.LookInputAction.Value.Unit() * range;
        if (target != Vector2.Zero) cursorPosition = Vector2.Lerp(cursorPosition, target, Maths.TunedDamping(sensitivity, Clock.Delta));

        // Counter-clockwise from straight up, which is itself 360.
        var angle = MathF.Atan2(-cursorPosition.X, cursorPosition.Y) * Maths.ToDegrees;
        // Brings the angle into the range above 0 and up to 360. A cursor at (1, 0) gives -90 and
        // becomes 270; one at (0, 1) gives 0 and becomes 360, so the slot that is to catch
        // straight up must reach 360.
        if (angle <= 0) angle += 360;
        if (useWheelArrow) wheelArrow?.Transform.LocalEuler = new(0, 0, angle);
        for (var i = 0; i < itemWheelSlots.Length; i++)
        {
            // Both bounds are inclusive, so where two slots share one, the earlier in the array
            // takes it: with 10 to 45 and 45 to 90, an angle of 45 picks the first.
            if (itemWheelSlots[i].AngleCoverage.X <= angle && angle <= itemWheelSlots[i].AngleCoverage.Y) return i;
        }

        return NoSlot;
    }

    private void SelectSlot(int slotIndex)
    {
        // A gap between slots keeps the former selection, and an unchanged slot returns before the
        // sound, which would otherwise play on every frame.
        if (slotIndex == NoSlot || slotIndex == currentSelectedSlotIndex) return;
        if (currentSelectedSlotIndex != NoSlot) itemWheelSlots[currentSelectedSlotIndex].DeSelect();
        itemWheelSlots[slotIndex].Select();
        ShowTextsOf(itemWheelSlots[slotIndex]);
        currentSelectedSlotIndex = slotIndex;
        uIAudioManager.PlayRoll();
    }

    private void ShowTextsOf(ItemWheelSlot slot) => (itemName.Text, itemDescription.Text) = (slot.ItemName, slot.ItemDescription);

    private void KillFades()
    {
        openTween?.Kill();
        closeTween?.Kill();
    }
}
