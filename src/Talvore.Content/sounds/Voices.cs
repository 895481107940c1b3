/*
 * Gives each kind of enemy its voice, mixed from a few stock throats that are varied in pitch,
 * size and roughness. The whole table is built when the class is first used, and Of then hands
 * every caller the same Voice for a kind. Chitter, Gurgle and Burning are body noises that a voice
 * calls with the length of each utterance.
 */
using Talvore.DataAssets.Composition;
using static Talvore.DataAssets.Composition.EnemyAIType;

namespace Talvore.Content;

public static class Voices
{
    /// <summary>
    /// Static fields initialise from top to bottom, so the throats must stay above the table that
    /// reads them. A with expression makes a changed copy and leaves the stock throat as it is.
    /// </summary>
    private static readonly Throat Child = new(Pitch: 520, Size: 0.65f, Breath: 0.3f, Roughness: 0.55f, Rattle: 110);
    private static readonly Throat Shriek = new(Pitch: 680, Size: 0.75f, Breath: 0.35f, Roughness: 0.8f, Rattle: 85);
    private static readonly Throat Rasp = new(Pitch: 135, Size: 1.05f, Breath: 0.55f, Roughness: 0.85f, Rattle: 48);
    private static readonly Throat Growl = new(Pitch: 72, Size: 1.55f, Breath: 0.25f, Roughness: 0.9f, Rattle: 32);
    private static readonly Throat Hiss = new(Pitch: 300, Size: 0.6f, Breath: 0.95f, Roughness: 0.6f, Rattle: 38);
    private static readonly Throat Wail = new(Pitch: 330, Size: 0.9f, Breath: 0.4f, Roughness: 0.25f, Rattle: 70);
    private static readonly Throat Man = new(Pitch: 84, Size: 1.2f, Breath: 0.15f, Roughness: 0.3f, Rattle: 36);

    /// <summary>
    /// The first throat in each list is the loudest. Names must differ, because they begin the
    /// names of the clips, such as CrawlerIdle. A kind entered twice would not throw: the later
    /// entry replaces the earlier.
    /// </summary>
    private static readonly Dictionary<EnemyAIType, Voice> ByKind = new()
    {
        [Creature_Small] = new("Crawler", [Child, Hiss], pace: 0.65f, undertone: Chitter),
        [Creature_Simple] = new("Walker", [Rasp, Wail with { Pitch = 205 }]),
        [Monster] = new("Hulk", [Growl, Rasp with { Pitch = 105 }], pace: 1.25f, room: 1.1f),
        [Radioactive] = new("Bloated", [Growl with { Pitch = 98, Rattle = 14 }], pace: 1.15f, undertone: Gurgle),
        [Parasite] = new("Host", [Man with { Pitch = 150, Roughness = 0.7f }, Child with { Pitch = 900 }], undertone: (s, length) =>
            s.Squelch(length)),
        [Mantis] = new("Mantis", [Hiss, Shriek with { Pitch = 1050, Rattle = 28 }], undertone: Chitter),
        [Fear_Small] = new("SmallFear", [Shriek with { Pitch = 820 }, Child], pace: 0.85f, room: 1.6f),
        [Fear_Medium] = new("Fear", [Shriek, Wail], room: 1.8f),
        [Fear_Big] = new("BigFear", [Shriek with { Pitch = 410, Size = 1 }, Growl], pace: 1.3f, room: 2),
        [Dasher] = new("Dasher", [Rasp with { Pitch = 190, Rattle = 120 }, Hiss], pace: 0.8f),
        [Jumper] = new("Jumper", [Rasp with { Pitch = 270, Size = 0.8f, Rattle = 22 }, Shriek], pace: 0.75f),
        [FlyingDemon_Simple] = new("Demon", [Shriek with { Pitch = 470, Rattle = 55 }, Rasp], room: 1.4f),
        [FlyingDemon_Big] = new("BigDemon", [Shriek with { Pitch = 260, Size = 1.15f }, Growl], pace: 1.25f, room: 1.6f, Burning),
        [FlyingHead] = new("Head", [Wail with { Pitch = 440, Roughness = 0.7f }], room: 1.8f, undertone: Gurgle),
        [Boss_Deep] =
            new("Deep", [Growl with { Pitch = 52, Size = 1.9f }, Wail with { Pitch = 118, Size = 1.5f }], pace: 1.6f, room: 2.6f, Gurgle),
        [Boss_Devil] = new("Devil", [Growl with { Pitch = 62 }, Rasp, Shriek with { Pitch = 370 }], pace: 1.35f, room: 2.2f, Burning),
        [Boss_Father] = new("Father", [Man, Man with { Pitch = 42, Size = 1.7f }, Hiss with { Size = 1 }], pace: 1.4f, room: 2.6f),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a kind without an entry, so a new enemy needs its line in
    /// the table first.
    /// </summary>
    public static Voice Of(EnemyAIType kind) => ByKind[kind];

    private static Signal Chitter(Synth s, float seconds) =>
        s.Ticks(seconds, s.Drift(18, 55, turns: 5)).Resonating(sharpness: 12, 1400, 2700, 4300).Peak();

    /// <summary>
    /// The number of bubbles grows with the length, which keeps them equally dense: 0.46 s gives
    /// 20.7, cut to 20.
    /// </summary>
    private static Signal Gurgle(Synth s, float seconds) => s.Scatter(seconds, (int)(seconds * 45), () => s.Bubble(s.Dice.Range(110, 480)));

    /// <summary>
    /// Gives Flames the signature that an undertone needs, so that it can be passed by name.
    /// </summary>
    private static Signal Burning(Synth s, float seconds) => s.Flames(seconds);
}
