/*
 * Tweens one transform out to the held item's aim or run pose, or to the aim pose of the bare
 * arms, and back to a zero offset. Setup hands over the rig and the item and has to run before an
 * aim, since the poses are read from them. Going out also stores the duration and ease for the way
 * back, which ReturnToRest uses later; aim and run keep separate pairs. Every move ends in
 * TranslatePositionAndRotation, which replaces the one under way.
 */
using Talvore.DataAssets;

namespace Talvore.Player.Equipment;

/// <summary>Moves the common parent of arms and item between its rest, aim and run poses.</summary>
public sealed class EquipmentAndArmsParent : Component
{
    private static readonly PositionAndRotationPreset Rest = new();

    public required Transform parent;
    public float outAimDuration;
    public Ease? outAimEase;
    public float outRunDuration;
    public Ease? outRunEase;

    private Arms arms = null!;
    private AbstractEquipment? currentEquipment;

    public void Setup(Arms newArms, AbstractEquipment? equipment)
    {
        UpdateArms(newArms);
        UpdateCurrentEquipment(equipment);
    }

    public void UpdateArms(Arms newArms) => arms = newArms;

    public void UpdateCurrentEquipment(AbstractEquipment? equipment) => currentEquipment = equipment;

    public void TranslateToAim()
    {
        var (aim, pose) = arms.IsUnarmed || currentEquipment is null
            ? (arms.AimPreset, arms.PositionAndRotationPreset)
            : (currentEquipment.AimPreset, currentEquipment.AimPositionAndRotationPreset);
        (outAimDuration, outAimEase) = (aim.aimDuration, aim.aimEase);
        TranslatePositionAndRotation(pose, aim.aimDuration, aim.aimEase);
    }

    public void ResetAfterAim() => ReturnToRest(ref outAimDuration, ref outAimEase);

    public void TranslateToRun()
    {
        // Bare arms have no run pose here, and with UseRunSetup off the parent stays where it is.
        if (!PlayerEquipmentAndArmsSettings.ImmutableValue.UseRunSetup || currentEquipment is null) return;
        var run = currentEquipment.RunInOutPreset;
        (outRunDuration, outRunEase) = (run.runOutDuration, run.runOutEase);
        TranslatePositionAndRotation(currentEquipment.RunPositionAndRotationPreset, run.runInDuration, run.runInEase);
    }

    public void ResetAfterRun() => ReturnToRest(ref outRunDuration, ref outRunEase);

    private void ReturnToRest(ref float duration, ref Ease? ease)
    {
        TryGetCurrentEquipmentData(ref duration, ref ease);
        TranslatePositionAndRotation(Rest, duration, ease ?? Ease.OutQuad);
    }

    /// <summary>Until an aim or a run has set the way back, the held item's way out of a run stands in for it.</summary>
    private void TryGetCurrentEquipmentData(ref float duration, ref Ease? ease)
    {
        // && binds tighter than ||, so a stored pair is kept if its duration is not 0 and it has
        // an ease; 0.2 seconds without an ease is replaced as a whole.
        if (currentEquipment is null || duration != 0 && ease is not null) return;
        (duration, ease) = (currentEquipment.RunInOutPreset.runOutDuration, currentEquipment.RunInOutPreset.runOutEase);
    }

    private void TranslatePositionAndRotation(PositionAndRotationPreset pose, float duration, Ease ease)
    {
        // Without this, an unfinished aim move would go on pulling the same transform against the
        // new one.
        Tween.KillAll(parent);
        parent.MoveLocallyTo(pose.targetPosition, duration).WithEase(ease);
        parent.TurnLocallyTo(Rotations.Euler(pose.targetRotation), duration).WithEase(ease);
    }
}
