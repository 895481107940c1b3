using Talvore.DataAssets;
using Talvore.Player.Equipment;

namespace Talvore.Content;

/// <summary>One row of data/weapons.json.</summary>
/// <param name="Damage">Of a stroke, a bullet or a pellet.</param>
/// <param name="Kick">Degrees that the aim rises.</param>
/// <param name="Shake">Degrees that the picture jolts.</param>
/// <param name="Bob">The share of the camera's walking noise that is left while it is held.</param>
/// <param name="Gun">Only for guns.</param>
public sealed record WeaponTuning(int Damage, float Kick, float Shake, float Bob = 1, GunTuning? Gun = null)
{
    private static readonly Table Rows = typeof(WeaponTuning).Assembly.ReadJson<Table>("data/weapons.json");

    public static WeaponTuning Of(EquipmentType type) => Rows.Weapons[type];

    public static void Install()
    {
        var items = HeldItems.All.Select((item, index) => (item.Type, Slot: index + 1)).Where(item => item.Type != EquipmentType.None);
        SharedData.Register(() => new PlayerDamageSettings
        {
            ArmDamage = Of(EquipmentType.None).Damage,
            equipmentDamageKVP = new(items.ToDictionary(item => item.Type, item => Of(item.Type).Damage)),
        });
        SharedData.Register(() => new PlayerEquipmentAndArmsSettings
        {
            UseRunSetup = true,
            equipmentDataKVP = new(items.ToDictionary(item => item.Type, item => Entry(item.Type, item.Slot))),
        });
    }

    private static EquipmentData Entry(EquipmentType type, int slot) => new()
    {
        SelfType = type,
        KeyboardIndex = slot,
        CameraAmplitudeGain = Of(type).Bob,
        Sprite = ItemIcons.Of(type),
        IsDefault = Of(type).Gun is null,
        hasHeal = type == EquipmentType.Heal,
        heal = type == EquipmentType.Heal ? new() { initialHealAmount = Rows.Syringes } : null,
        hasGun = Of(type).Gun is not null,
        gun = Of(type).Gun is { } tuning ? Ammunition(type, tuning) : null,
    };

    private static Gun Ammunition(EquipmentType type, GunTuning tuning)
    {
        var sharers = Rows.Weapons.Where(other => other.Key != type && other.Value.Gun?.Spares == tuning.Spares).Select(other => other.Key)
            .ToList();
        return new()
        {
            dataKey = $"{type}",
            magazineCapacity = tuning.Capacity,
            bulletsPackCount = tuning.MagazinesInPack,
            magazinesListKey = $"{tuning.Spares}_magazinesListKey",
            HasSharedMagazine = sharers.Count > 0,
            SharedMagazineEquipmentTypes = sharers,
        };
    }

    private sealed record Table(int Syringes, Dictionary<EquipmentType, WeaponTuning> Weapons);
}

/// <param name="Capacity">Rounds in the gun.</param>
/// <param name="MagazinesInPack">How many times that a box of ammunition holds.</param>
/// <param name="Spares">The name under which its spare rounds are saved; guns with the same name share them.</param>
/// <param name="Interval">Seconds between shots.</param>
/// <param name="Speed">Of a bullet, in metres a second.</param>
/// <param name="Flash">The muzzle flash's size in metres.</param>
/// <param name="ShellInterval">Seconds for each shell, if it is loaded one by one.</param>
/// <param name="Pellets">In one shot.</param>
/// <param name="Spread">The widest miss of a pellet for each metre that it flies.</param>
public sealed record GunTuning(
    int Capacity, int MagazinesInPack, string Spares, float Interval, float Speed, float Flash, float ShellInterval = 0, int Pellets = 1,
    float Spread = 0);
