/*
 * Measures a level's cost by comparing the player's health and loaded rounds with those of the
 * frame before. Begin goes before the frames of each attempt, CountFrame runs once a frame, and
 * End records the supplies. Totals carry over between attempts, since Begin clears only the
 * readings compared.
 */
using Talvore.DataAssets;
using Talvore.EnemyAI;

namespace Talvore.Workbench;

/// <summary>What one level cost, over all attempts at it. These are the figures that the game is balanced by.</summary>
public sealed class Tally(int level)
{
    private int health, rounds;

    public int Level { get; } = level;
    public float Seconds { get; private set; }
    public int Deaths { get; set; }
    public int Kills { get; private set; }
    public int Damage { get; private set; }
    public int Shots { get; private set; }
    public SortedSet<string> Missed { get; } = [];

    /// <summary>What the player had at the end.</summary>
    public string Supplies { get; private set; } = "";

    private static PlayerEquipmentAndArmsSettings Items => PlayerEquipmentAndArmsSettings.ImmutableValue;

    /// <summary>
    /// From zero, the first frame's readings can only rise, so they count as neither damage nor
    /// shots. Calling it twice for the same scene would count each kill twice.
    /// </summary>
    public void Begin(SceneObject loaded)
    {
        (health, rounds) = (0, 0);
        foreach (var hub in loaded.AllBelow<EnemyAIActions>()) hub.OnDead += () => Kills++;
    }

    public void CountFrame()
    {
        var (healthNow, roundsNow) = (Math.Max(PlayerHealthSettings.ImmutableValue.HealthPoint, 0), Items.Guns.Sum(gun => gun.Loaded));
        Seconds += Clock.Delta;
        // Only a fall counts: 80 to 65 adds 15, while healing adds 0.
        Damage += Math.Max(health - healthNow, 0);
        // Reloading raises the sum and so adds nothing.
        Shots += Math.Max(rounds - roundsNow, 0);
        (health, rounds) = (healthNow, roundsNow);
    }

    public void End() => Supplies = string.Join(", ", Items.GetAllEquipmentData().Where(item => item is { hasGun: true, IsUnlocked: true })
        .Select(item => $"{item.SelfType} {item.gun!.Loaded + item.gun.SpareTotal}").Append($"syringes {Items.TryGetHeal()!.HealAmount}"));

    public override string ToString() =>
        $"level {Level}: {Seconds:0} s, {Deaths} deaths, {Kills} kills, {Damage} damage taken, {Shots} shots; left: {Supplies}"
        + string.Concat(Missed.Select(step => $"\n  missed {step}"));
}
