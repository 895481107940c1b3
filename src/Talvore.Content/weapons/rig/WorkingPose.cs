using Talvore.Player.Equipment;

namespace Talvore.Content;

/// <summary>
/// Undoes its parent's aim or run pose while the hands reload or inject. Those clips are made for the rest pose; at the eye they
/// would pass through the view.
/// </summary>
internal sealed class WorkingPose : Component
{
    private const float Seconds = 0.22f;

    [Inject] private PlayerEquipmentAndBehaviourHolder holder = null!;

    private float share;

    protected override void LateFrame()
    {
        share = Maths.Approach(share, holder.IsReloadInProcess || holder.HealBehaviour.IsHealActive ? 1 : 0, Clock.Delta / Seconds);
        var back = Transform.Parent!.LocalRotation.Inverse();
        var undone = new BonePose(-Transform.Parent.LocalPosition.Rotated(back), back);
        Transform.PlaceLocally(BonePose.Blend(BonePose.Identity, undone, Ease.InOutSine.At(share)));
    }
}
