/*
 * Controls which limbs can hurt the player and how much. Callers set the damage for arms or legs
 * and switch the limb objects on; Setup adds a listener that switches a limb's object off when it
 * touches the player. Objects and colliders are switched separately, so turning one on leaves the
 * other as it was.
 */
using Talvore.Player;

namespace Talvore.EnemyAI;

/// <summary>
/// The four limbs. One hurts only while both its object, which clips switch, and its collider, which states switch, are on.
/// </summary>
public sealed class EnemyAIHitCollidersManager : Component
{
    public required EnemyAIHitCollider leftArmHitCollider, rightArmHitCollider, leftLegHitCollider, rightLegHitCollider;

    /// <summary>
    /// Built on first use and then kept, so the four limbs must be assigned by then; a later change
    /// to those fields does not reach the loops.
    /// </summary>
    private EnemyAIHitCollider[] Limbs => field ??= [leftArmHitCollider, rightArmHitCollider, leftLegHitCollider, rightLegHitCollider];

    /// <summary>Makes each limb hurt only once for each time that it is switched on.</summary>
    public void Setup()
    {
        foreach (var limb in Limbs)
        {
            limb.SelfCollider.TriggerEntries.Listen(this, other =>
            {
                // Only the object goes off here, so switching it on again is enough to make the
                // limb hurt once more if its collider is still on.
                if (other.SceneObject.Has<PlayerCollisions>()) limb.DeactivateAsSceneObject();
            });
        }
    }

    /// <summary>
    /// Sets both arms alike and switches nothing on.
    /// </summary>
    public void UpdateArmsDamage(int damageToPlayer) => leftArmHitCollider.Damage = rightArmHitCollider.Damage = damageToPlayer;

    public void UpdateLegsDamage(int damageToPlayer) => leftLegHitCollider.Damage = rightLegHitCollider.Damage = damageToPlayer;

    public void UpdateFullBodyDamage(int damageToPlayer)
    {
        UpdateArmsDamage(damageToPlayer);
        UpdateLegsDamage(damageToPlayer);
    }

    public void ActivateOnlyLeftArm() => SwitchArms(left: true, right: false);

    public void ActivateOnlyRightArm() => SwitchArms(left: false, right: true);

    public void ActivateBothArms() => SwitchArms(left: true, right: true);

    public void DeactivateBothArms() => SwitchArms(left: false, right: false);

    public void ActivateOnlyLeftLeg() => SwitchLegs(left: true, right: false);

    public void ActivateOnlyRightLeg() => SwitchLegs(left: false, right: true);

    public void ActivateBothLegs() => SwitchLegs(left: true, right: true);

    public void DeactivateBothLegs() => SwitchLegs(left: false, right: false);

    public void ActivateAllSceneObjects() => Array.ForEach(Limbs, limb => limb.ActivateAsSceneObject());

    public void DeactivateAllSceneObjects() => Array.ForEach(Limbs, limb => limb.DeactivateAsSceneObject());

    public void EnableAllColliders() => Array.ForEach(Limbs, limb => limb.EnableCollider());

    public void DisableAllColliders() => Array.ForEach(Limbs, limb => limb.DisableCollider());

    /// <summary>
    /// Sets both arms, so activating one also switches the other off; the legs keep their state.
    /// </summary>
    private void SwitchArms(bool left, bool right)
    {
        leftArmHitCollider.SceneObject.SetActive(left);
        rightArmHitCollider.SceneObject.SetActive(right);
    }

    private void SwitchLegs(bool left, bool right)
    {
        leftLegHitCollider.SceneObject.SetActive(left);
        rightLegHitCollider.SceneObject.SetActive(right);
    }
}
