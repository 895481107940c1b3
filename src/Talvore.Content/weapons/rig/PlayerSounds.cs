/*
 * Puts one audio component on the player, with its sources, its clips and the timing of its steps,
 * and returns it ready for use. The poison sound differs from the other clips: it is a looping
 * sound on the player itself and not a preset.
 */
using Talvore.Audio;

namespace Talvore.Content;

public static class PlayerSounds
{
    /// <summary>The sounds of the player's body. The pace of the steps is that of the camera's bob.</summary>
    public static PlayerFirstPersonAudio AddTo(SceneObject player)
    {
        // The slow walk has the largest step figure and the run the smallest, so these read as
        // time between steps: raising one slows the steps.
        var audio = player.Add(new PlayerFirstPersonAudio
        {
            audioSources = [.. Enumerable.Range(0, PlayerFirstPersonAudio.SourceCount).Select(_ => player.AddSource(Speaker.Personal))],
            sitClip = Sounds.Player.Crouch.Preset(),
            standClip = Sounds.Player.Stand.Preset(),
            jumpClip = Sounds.Player.Jump.Preset(),
            afterJumpClip = Sounds.Player.Land.Preset(),
            pickupItemClip = Sounds.Player.Pickup.Preset(),
            hurtClip = Sounds.Player.HurtThud.Preset(),
            deadClip = Sounds.Player.Death.Preset(),
            hurtVoiceClip = Sounds.Player.HurtVoice.Preset(),
            stressBreathClip = Sounds.Player.StressBreath.Preset(),
            poisonedClip = player.AddSound(Sounds.Player.Poisoned, Speaker.Personal with { Loops = true }),
            walkFootStepClips = [Sounds.Player.WalkStep.Preset()],
            slowWalkFootStepClips = [Sounds.Player.SlowStep.Preset()],
            runFootStepClips = [Sounds.Player.RunStep.Preset()],
            walkStepFrequency = 0.4f,
            slowWalkStepFrequency = 0.6f,
            runStepFrequency = 0.2f,
        });
        // Comes last because the walking clips and step time must be set by then. The player thus
        // starts out with the walking step chosen.
        audio.PlayWalkFootStepAudio();
        return audio;
    }
}
