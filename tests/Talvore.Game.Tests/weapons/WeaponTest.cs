/*
 * Gives weapon tests their common ground: StartHolding unlocks the equipment, stores the wanted
 * item as the one last held, starts the level and waits until the arms are ready.
 */
using Talvore.DataAssets;
using Talvore.Player.Behaviour;
using Talvore.Player.Equipment;

namespace Talvore.Tests;

/// <summary>The real game, with a player who is armed.</summary>
public abstract class WeaponTest : PlayerTest
{
    protected static PlayerEquipmentAndArmsSettings Items => PlayerEquipmentAndArmsSettings.ImmutableValue;

    /// <summary>
    /// Looked up at each use, so a test does not keep a holder from before a restart or level
    /// change.
    /// </summary>
    protected PlayerEquipmentAndBehaviourHolder Hands => Game.Get<PlayerEquipmentAndBehaviourHolder>();

    protected static Key KeyOf(int slot) => Enum.Parse<Key>($"Digit{slot}");

    protected void StartHolding(EquipmentType item, Action<SceneObject>? furnish = null, int framesPerSecond = 60)
    {
        Start(furnish, framesPerSecond: framesPerSecond, arrange: () =>
        {
            Items.UnlockAllEquipment();
            Preferences.SetInt(EquipUnequipBehaviour.EquipmentStoredIndexKey, (int)item);
        });
        WaitForControl();
        Settle();
    }

    protected void Settle()
    {
        // Input needs a moment to make the hands busy; without these steps the wait could end
        // before the action has begun.
        Game.Step(2);
        Game.WaitUntil(() => !Hands.IsBusy, seconds: 10);
    }

    /// <summary>Counts the damage of what hits it.</summary>
    protected sealed class Target : Component, ICollisionEnter
    {
        public List<(int Damage, Vector3 Point)> Hits { get; } = [];

        /// <summary>
        /// A bullet brings its own damage; for anything else the damage is read from the
        /// PlayerHitCollider.
        /// </summary>
        public void WhenCollided(Collision collision) => Hits.Add((
            collision.Object.Find<Bullet>()?.Damage ?? collision.Object.Get<Player.PlayerHitCollider>().Damage, collision.Point));
    }
}
