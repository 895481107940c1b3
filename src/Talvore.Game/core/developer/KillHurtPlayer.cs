using Talvore.DataAssets;
using Talvore.EnemyAI;
using Talvore.Player.Equipment;

namespace Talvore.Editor;

/// <summary>K kills the player, L hurts him and M poisons him. It is in no scene that a player gets.</summary>
public sealed class KillHurtPlayer : Component
{
    public int hurtPoint = 20;
    public EnemyAIPoisonPreset poison = new();

    [Inject] private PlayerEquipmentAndBehaviourHolder holder = null!;

    protected override void EachFrame()
    {
        var (keys, health) = (Devices.Keyboard, PlayerHealthSettings.ImmutableValue);
        if (keys[Key.K].WentDown) health.DecreaseHealthBy(PlayerHealthSettings.killDamage);
        if (keys[Key.L].WentDown) health.DecreaseHealthBy(hurtPoint);
        if (keys[Key.M].WentDown)
            holder.PoisonedBehaviour.Activate(poison.PoisonDamage, poison.PoisonRepeatCount, poison.PoisonRepeatInterval);
    }
}
