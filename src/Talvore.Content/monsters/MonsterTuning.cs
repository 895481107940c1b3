using Talvore.DataAssets;
using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.Player.Equipment;
using Talvore.Tools;

namespace Talvore.Content;

public enum MonsterKind { Dynamic, Fear, Dasher, Jumper, FlyingDemon }

/// <summary>One type's row of data/monsters.json. Metres, seconds and chances from 0 to 1.</summary>
public sealed record MonsterTuning
{
    private static readonly Table All = typeof(MonsterTuning).Assembly.ReadJson<Table>("data/monsters.json");

    public static IEnumerable<EnemyAIType> OrdinaryTypes => All.Types.Keys;

    public required MonsterKind Kind { get; init; }

    /// <summary>Names the table of hit reactions.</summary>
    public required string Build { get; init; }

    /// <summary>A walker's pace when it strolls; a demon's in flight.</summary>
    public required float Speed { get; init; }

    /// <summary>The speed tier of the second stage of a chase.</summary>
    public EnemyAISpeed TopSpeed { get; init; } = EnemyAISpeed.MuchFaster;

    public float SecondsToTopSpeed { get; init; } = 1.5f;
    public float Sight { get; init; } = 11;
    public float Hearing { get; init; } = 18;

    /// <summary>Three for a walker, one for a demon.</summary>
    public required Blow[] Attacks { get; init; }

    /// <summary>A heavy enough killing shot bursts it.</summary>
    public bool Bursts { get; init; }

    public bool IsHeavy => Build == "heavy";

    public float DashChance { get; init; }
    public float LeapDistance { get; init; }
    public float LeapSpeed { get; init; }
    public float ThrowInterval { get; init; }
    public float ThrowSpeed { get; init; }

    /// <summary>For how long a thrown coal follows the player.</summary>
    public float HomingSeconds { get; init; }

    public static MonsterTuning Of(EnemyAIType type) =>
        All.Types.GetValueOrDefault(type) ?? throw new ContentException($"{type} is not an ordinary monster.");

    public static EnemyAIProps HitPoints() => new() { enemyAIHealthKVP = new(All.HitPoints) };

    public static SerializableDictionary<EquipmentType, GetHitAnimationPreset> Reactions(string build) => new(All.Reactions[build]);

    /// <param name="Chance">Its share among the three, for the kinds that leave it to the designer.</param>
    /// <param name="Advances">The monster keeps walking during it.</param>
    public sealed record Blow(int Damage, float Chance = 0, bool Advances = false, EnemyAIPoisonPreset? Poison = null);

    private sealed record Table(
        Dictionary<EnemyAIType, int> HitPoints,
        Dictionary<string, Dictionary<EquipmentType, GetHitAnimationPreset>> Reactions,
        Dictionary<EnemyAIType, MonsterTuning> Types);
}
