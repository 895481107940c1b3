/*
 * Tells what an interactable gives or does. InteractableObject.IsPrompt takes ReadBook to Basic,
 * 14 to 18, as used in place, so the numbers matter.
 */
namespace Talvore.Interactable;

public enum InteractableType
{
    AKM_Magazine = 0,
    AKM_BulletsPack = 1,
    M1911_Magazine = 2,
    M1911_BulletsPack = 3,
    Heal = 4,
    R870_BulletsPack = 5,
    HuntingRifle_Magazine = 6,
    HuntingRifle_BulletsPack = 7,
    Revolver_BulletsPack = 8,
    M1911_Pickup = 9,
    Revolver_Pickup = 10,
    AKM_Pickup = 11,
    R870_Pickup = 12,
    HuntingRifle_Pickup = 13,
    ReadBook = 14,
    Chest = 15,
    Door = 16,
    Radio = 17,
    Basic = 18,
    Double_Pickup = 19,
}
