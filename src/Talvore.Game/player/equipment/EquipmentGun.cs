/*
 * Gives a gun's bullet thrower its damage and item type, and sets up case ejection if the gun has
 * it.
 */
namespace Talvore.Player.Equipment;

public abstract class EquipmentGun : EquipmentWeapon
{
    public required ThrowBullet ThrowBullet;
    public bool hasBulletCase;
    public ThrowBulletCaseAfterShoot? throwBulletCase;

    public override void Setup()
    {
        ThrowBullet.Setup(Damage, SelfType);
        if (hasBulletCase) throwBulletCase?.Setup();
    }
}
