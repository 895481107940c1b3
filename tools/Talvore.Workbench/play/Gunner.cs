using Talvore.DataAssets;
using Talvore.Player.Equipment;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Workbench;

/// <summary>Chooses, loads, aims and fires, with a human's delay and an unsteady hand.</summary>
public sealed class Gunner(GameDriver game, Controls controls, Dice dice, Skill skill)
{
    public const float KnifeRange = 1.5f;

    private const float ShotgunRange = 7, RifleRange = 11;
    private const float TriggerSeconds = 0.3f, ChoiceSeconds = 4, WobbleSeconds = 0.35f, OnTargetDegrees = 3;
    private const int HealBelow = 40;

    private static readonly EquipmentType[] Close = [EquipmentType.Double, R870, AKM, Revolver, M1911, HuntingRifle];
    private static readonly EquipmentType[] Middling = [AKM, Revolver, M1911, HuntingRifle, R870, EquipmentType.Double];
    private static readonly EquipmentType[] Far = [HuntingRifle, Revolver, AKM, M1911, R870, EquipmentType.Double];
    private static readonly EquipmentType[] Cheapest = [M1911, AKM, Revolver, R870, EquipmentType.Double, HuntingRifle];

    private readonly PlayerEquipmentAndBehaviourHolder hands = game.Get<PlayerEquipmentAndBehaviourHolder>();
    private EquipmentType choice;
    private object? mark;
    private Vector3 wobble;
    private double fireAt, chooseAt, wobbleAt;

    public static bool HasAmmunition => Array.Exists(Cheapest, CanFire);

    /// <summary>Metres within which the chosen weapon is worth using.</summary>
    public float Range => choice switch { CombatKnife => KnifeRange, R870 or EquipmentType.Double => ShotgunRange + 2, _ => 26 };

    private static PlayerEquipmentAndArmsSettings Items => PlayerEquipmentAndArmsSettings.ImmutableValue;

    /// <summary>Heals when it is time to, and keeps the gun loaded while nothing attacks. True while healing.</summary>
    public bool Tend(bool isQuiet)
    {
        if (hands.HealBehaviour.IsHealActive) return true;
        if (PlayerHealthSettings.ImmutableValue.HealthPoint < HealBelow && Items.TryGetHeal()!.IsAnyHeal())
        {
            if (!hands.IsBusy) controls.Tap(Press.Heal);
            return true;
        }

        if (isQuiet && !hands.IsBusy && hands.EquipmentManager.CurrentGun?.CanBeReloaded() == true) controls.Tap(Press.Reload);
        return false;
    }

    /// <param name="target">What is shot at; a new one takes a moment to react to.</param>
    /// <param name="isThing">It is no monster, so the cheapest bullet will do.</param>
    public void Shoot(object target, Vector3 point, bool isThing = false)
    {
        var distance = point.DistanceTo(Controls.Eye.Position);
        if (target != mark) (mark, fireAt) = (target, Math.Max(fireAt, Clock.Time + skill.ReactionSeconds));
        if (Clock.Time >= wobbleAt) (wobble, wobbleAt) = (dice.InBall(), Clock.Time + WobbleSeconds);
        var off = controls.LookAt(point + wobble * (skill.WobbleMetres + distance * MathF.Tan(skill.WobbleDegrees * Maths.ToRadians)));

        Choose(isThing ? Cheapest : distance < ShotgunRange ? Close : distance < RifleRange ? Middling : Far);
        if (hands.CurrentEquipmentType != choice)
        {
            controls.Choose(choice);
        }
        else if (Items.GunOf(choice)?.HasNoBullets() == true)
        {
            if (!hands.IsBusy) controls.Tap(Press.Reload);
        }
        else if (Clock.Time >= fireAt && distance < Range + 0.3f && off < OnTargetDegrees + 12 / distance)
        {
            controls.Fire(hold: choice == AKM);
            if (choice != AKM) fireAt = Clock.Time + TriggerSeconds;
        }
    }

    private static bool CanFire(EquipmentType gun) => Items.IsEquipmentUnlockedOrDefault(gun) && !Items.GunOf(gun)!.HasNoBulletsAndNoMagazines();

    /// <summary>It stays with a choice for a while, since every change costs time.</summary>
    private void Choose(EquipmentType[] preferred)
    {
        if (Clock.Time < chooseAt && choice != CombatKnife && CanFire(choice)) return;
        var best = Array.FindIndex(preferred, CanFire);
        (choice, chooseAt) = (best < 0 ? CombatKnife : preferred[best], Clock.Time + ChoiceSeconds);
    }
}
