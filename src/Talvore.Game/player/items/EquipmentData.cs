using System.Diagnostics.CodeAnalysis;
using Talvore.ExtensionMethod;
using Talvore.Localization.DataAssets;

namespace Talvore.Player.Equipment;

/// <summary>One entry of the equipment table.</summary>
public sealed class EquipmentData
{
    public required EquipmentType SelfType;

    /// <summary>The item's slot number.</summary>
    public required int KeyboardIndex;

    /// <summary>From 0 to 1: the strength of the camera's walking noise while the item is held.</summary>
    public float CameraAmplitudeGain = 1;

    public Texture? Sprite;
    public bool hasHeal;
    public Heal? heal;
    public bool hasGun;
    public Gun? gun;

    /// <summary>The item is always available, and can be neither locked nor unlocked.</summary>
    public bool IsDefault;

    public bool IsUnlocked
    {
        get => Preferences.GetInt(UnlockedKey, 0) == 1;
        set => Preferences.SetInt(UnlockedKey, value ? 1 : 0);
    }

    public bool IsUnlockedOrDefault => IsUnlocked || IsDefault;

    public string Name => LocalizationDataHolder.ImmutableValue.GetEquipmentName(SelfType);

    private string UnlockedKey => field ??= SelfType.GetName() + "UnlockedKey";

    public void TryUnlock()
    {
        if (!IsDefault) IsUnlocked = true;
    }

    public void TryLock()
    {
        if (!IsDefault) IsUnlocked = false;
    }

    public bool TryGetHeal([NotNullWhen(true)] out Heal? record) => (record = hasHeal ? heal : null) is not null;

    public bool TryGetGun([NotNullWhen(true)] out Gun? record) => (record = hasGun ? gun : null) is not null;
}
