namespace Talvore.Player.Equipment;

/// <summary>Both the names and the numbers are saved.</summary>
public enum EquipmentType
{
    /// <summary>The bare arms.</summary>
    None = 0,
    M1911 = 1,
    AKM = 2,
    CombatKnife = 3,
    Heal = 4,
    R870 = 5,
    HuntingRifle = 6,
    Revolver = 7,
    Double = 8,
}
