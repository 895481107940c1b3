/*
 * Counts syringes in Preferences under one constant key, so all instances share the same number.
 * With nothing stored, as after DeleteHealData, the count reads as initialHealAmount.
 */
namespace Talvore.Player.Equipment;

/// <summary>The saved count of syringes.</summary>
public sealed class Heal
{
    /// <summary>The health that one syringe restores.</summary>
    public const int HealMedicalValue = 100;

    private const string healAmountKey = "healCountKey";

    public int initialHealAmount = 3;

    public int HealAmount
    {
        get => Preferences.GetInt(healAmountKey, initialHealAmount);
        set => Preferences.SetInt(healAmountKey, value);
    }

    public bool IsAnyHeal() => HealAmount > 0;

    public void TakeNewHeal() => HealAmount++;

    /// <summary>
    /// Only lowers the count; restoring health is left to the caller.
    /// </summary>
    public void TryUseHeal()
    {
        if (IsAnyHeal()) HealAmount--;
        else Log.Warning($"Cant use heal there is heal count {HealAmount}");
    }

    public void DeleteHealData() => SavedEquipment.Delete(healAmountKey);
}
