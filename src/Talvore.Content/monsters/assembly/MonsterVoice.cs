/*
 * AddTo wires an enemy for sound: it puts one audio source at mouth height, fills the table that
 * maps call names to clips, and subscribes to the enemy's death, detection and damage events.
 * Those events and the per-frame check for an idle moan go through Say, which plays the call, sets
 * the time of the next moan and does nothing once the enemy is dead. The death cry alone goes
 * round Say.
 */
using Talvore.Audio;
using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;

namespace Talvore.Content;

/// <summary>
/// What a monster says of its own accord: it moans now and then, cries out when hurt, and has the last word when it dies.
/// </summary>
public sealed class MonsterVoice : Component
{
    public const string Moan = "Moan", Alert = "Alert", Attack = "Attack", Pain = "Pain", Rage = "Rage", Step = "Step", Swipe = "Swipe";
    public const string Die = FlyingDemonEnemyAIDeadState.dieAudio;

    private const float ShortestSilence = 4, LongestSilence = 9, SecondsBetweenPains = 0.6f;

    private EnemyAIAudio audio = null!;
    private EnemyAIActions actions = null!;
    private double moanAt, painAt;

    /// <summary>Gives an enemy its table of sounds. All its calls come from one throat, so each cuts the last one short.</summary>
    public static MonsterVoice AddTo(SceneObject enemy, EnemyAIType type, AudioClip step, float mouthHeight)
    {
        var (voice, mouth) = (Voices.Of(type), enemy.Child("mouth", new(0, mouthHeight, 0)));
        var throat = mouth.AddSource(Speaker.Placed);
        AudioPlayerPreset Call(AudioClip clip) =>
            new() { Clip = clip, Pitch = new(0.9f, 1.1f), hasAudioSource = true, audioSource = throat };

        var (audio, actions, health) = (enemy.Add(new EnemyAIAudio()), enemy.Get<EnemyAIActions>(), enemy.Get<EnemyAIHealth>());
        audio.audioKVP = new()
        {
            [Moan] = Call(voice.Idle),
            [Alert] = Call(voice.Alert),
            [Attack] = Call(voice.Attack),
            [Pain] = Call(voice.Pain),
            [Rage] = Call(voice.Rage),
            [Die] = Call(voice.Die),
            [Step] = enemy.AddSound(step, Speaker.Near),
            [Swipe] = mouth.AddSound(Sounds.Bodies.Swipe, Speaker.Near),
        };

        var speaker = enemy.Add(new MonsterVoice { audio = audio, actions = actions });
        // This plays directly through the audio because Say returns early when IsDead is set,
        // which would swallow the last cry.
        actions.OnDeadEvent.Add(() => audio.TryPlayWithSource(Die));
        actions.OnDetectTargetFromPatrolEvent.Add(() => speaker.Say(Alert));
        health.OnGetDamageFromGun.Add(speaker.CryOut);
        health.OnGetDamageFromMelee.Add(speaker.CryOut);
        return speaker;
    }

    public void Say(string call)
    {
        if (actions.IsDead) return;
        audio.TryPlayWithSource(call);
        // Any call pushes the next moan 4 to 9 seconds away, so a moan does not cut off a cry that
        // has only just begun in the shared throat.
        moanAt = Clock.Time + Dice.Shared.Range(ShortestSilence, LongestSilence);
    }

    /// <summary>
    /// The first wait is 2 to 9 seconds, drawn afresh at each enabling, so that a group enabled
    /// together does not moan in chorus.
    /// </summary>
    protected override void WhenEnabled() => moanAt = Clock.Time + Dice.Shared.Range(ShortestSilence / 2, LongestSilence);

    protected override void EachFrame()
    {
        if (Clock.Time >= moanAt) Say(Moan);
    }

    private void CryOut()
    {
        // A hit at 10.0 sets painAt to 10.6; one at 10.3 is dropped without lengthening the wait,
        // so steady fire still draws a cry about every 0.6 seconds.
        if (Clock.Time < painAt) return;
        painAt = Clock.Time + SecondsBetweenPains;
        Say(Pain);
    }
}
