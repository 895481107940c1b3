/*
 * Plays the sounds of the player's body on a fixed set of sources. Single sounds go through Play,
 * which turns a Slot into an index of audioSources. Footsteps come from a loop that
 * RunAudioDetection starts; the three methods that choose walking, slow walking or running only
 * swap the clips and the interval which that loop reads. The poison sound bypasses the slots.
 */
using Talvore.Player;
using Talvore.Tools;

namespace Talvore.Audio;

/// <summary>The sounds of the player's body.</summary>
public sealed class PlayerFirstPersonAudio : Component
{
    /// <summary>
    /// Equals the number of Slot members; audioSources needs an entry for each.
    /// </summary>
    public const int SourceCount = 7;

    public required AudioSource[] audioSources;
    public required AudioPlayerPreset sitClip;
    public required AudioPlayerPreset standClip;
    public required AudioPlayerPreset jumpClip;
    public required AudioPlayerPreset afterJumpClip;
    public required AudioPlayerPreset pickupItemClip;
    public required AudioPlayerPreset hurtClip;
    public required AudioPlayerPreset deadClip;
    public required AudioPlayerPreset hurtVoiceClip;
    public required AudioPlayerPreset stressBreathClip;

    /// <summary>Plays on a source of its own.</summary>
    public required AudioPlayerPreset poisonedClip;

    /// <summary>The set in use.</summary>
    public AudioPlayerPreset[] footStepClips = [];

    public required AudioPlayerPreset[] walkFootStepClips;
    public required AudioPlayerPreset[] slowWalkFootStepClips;
    public required AudioPlayerPreset[] runFootStepClips;
    public float awaitBeforeMoveStep = 0.1f;

    /// <summary>The seconds between steps that are in use.</summary>
    public float frequency;

    public float walkStepFrequency = 0.5f;
    public float slowWalkStepFrequency = 0.7f;
    public float runStepFrequency = 0.3f;

    /// <summary>
    /// Kept when the clip set changes; the remainder taken in the loop brings it back into range of
    /// a shorter set.
    /// </summary>
    private int lastPlayedIndex;
    private readonly TaskSlot footStepLoop = new();

    /// <summary>
    /// The order is the index into audioSources, so moving a member moves its sounds to another
    /// source.
    /// </summary>
    private enum Slot { Move, Jump, Pickup, Voice, Stance, Blow, Breath }

    public AudioSource MoveAudioSource => audioSources[(int)Slot.Move];

    public void RunAudioDetection(PlayerFirstPersonController firstPersonController) =>
        PlayFootSteps(firstPersonController, footStepLoop.Restart()).Run();

    public void PlaySitAudio() => Play(sitClip, Slot.Stance);

    public void PlayStandAudio() => Play(standClip, Slot.Stance);

    public void PlayJumpAudio() => Play(jumpClip, Slot.Jump);

    public void PlayAfterJumpAudio() => Play(afterJumpClip, Slot.Jump);

    public void PlayPickupItemAudio() => Play(pickupItemClip, Slot.Pickup);

    public void HurtBoomAudio() => Play(hurtClip, Slot.Blow);

    /// <summary>
    /// Asks to wait for the previous sound, so that rapid hits do not keep restarting the voice.
    /// </summary>
    public void HurtVoiceAudio() => Play(hurtVoiceClip, Slot.Voice, waitPrevious: true);

    public void StressBreathAudio() => Play(stressBreathClip, Slot.Breath, waitPrevious: true);

    /// <summary>
    /// Shares the breath source but does not wait, so it takes over from a stress breath.
    /// </summary>
    public void DeadAudio() => Play(deadClip, Slot.Breath);

    public void StartPoisonedClipAudio() => poisonedClip.TryPlayWithSource(waitPrevious: false);

    public void StopPoisonedClipAudio() => poisonedClip.TryStopWithAudioSource();

    /// <summary>
    /// Clips and interval change together. The running loop uses them from its next read, and a
    /// wait already begun keeps its old length.
    /// </summary>
    public void PlayWalkFootStepAudio() => (footStepClips, frequency) = (walkFootStepClips, walkStepFrequency);

    public void PlaySlowWalkFootStepAudio() => (footStepClips, frequency) = (slowWalkFootStepClips, slowWalkStepFrequency);

    public void PlayRunFootStepAudio() => (footStepClips, frequency) = (runFootStepClips, runStepFrequency);

    /// <summary>
    /// The loop has no exit of its own, so it has to be stopped through its token.
    /// </summary>
    protected override void WhenDestroyed() => footStepLoop.Stop();

    private void Play(AudioPlayerPreset preset, Slot slot, bool waitPrevious = false) =>
        preset.TryPlay(audioSources[(int)slot], waitPrevious);

    private async FrameTask PlayFootSteps(PlayerFirstPersonController controller, CancellationToken token)
    {
        while (true)
        {
            // Adds to the interval below: with the default values, walking steps are 0.1 + 0.5 =
            // 0.6 seconds apart.
            await Wait.Seconds(awaitBeforeMoveStep, token);
            // In the air the loop keeps waiting without a sound. The length check also keeps the
            // remainder below from dividing by zero.
            if (controller.IsGroundMovement && footStepClips.Length > 0)
            {
                // Advances before playing, so a fresh set of four clips runs 1, 2, 3, 0.
                lastPlayedIndex = (lastPlayedIndex + 1) % footStepClips.Length;
                Play(footStepClips[lastPlayedIndex], Slot.Move);
            }
            await Wait.Seconds(frequency, token);
        }
    }
}
