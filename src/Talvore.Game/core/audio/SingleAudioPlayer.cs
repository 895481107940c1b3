using Talvore.Audio;

namespace Talvore.InLevel;

/// <summary>
/// Plays one sound on a source of its own. Its triggers only raise events, which a designer may wire to its own operations.
/// </summary>
public sealed class SingleAudioPlayer : Component, ILevelEffect
{
    private const float PlayOnAwakeDelay = 1;

    public required AudioPlayerPreset preset;
    public bool waitPreviousAudio;
    public bool playOnAwake;
    public bool hasTrigger;
    public Collider[] triggerColliders = [];

    /// <summary>The player's first contact switches all the triggers off.</summary>
    public bool isSingleCollision;

    public EventList OnBeforeStart = [];
    public EventList OnTriggerEnterCollision = [];
    public EventList OnTriggerExitCollision = [];

    public void Play() => preset.TryPlayWithSource(waitPreviousAudio);

    public void Stop() => preset.TryStopWithAudioSource();

    public void Mute() => preset.Mute();

    public void UnMute() => preset.UnMute();

    protected override void WhenCreated()
    {
        OnBeforeStart.Invoke();
        if (hasTrigger)
        {
            foreach (var trigger in triggerColliders) trigger.WhenPlayerEnters(this, () => Report(OnTriggerEnterCollision));
            foreach (var trigger in triggerColliders) trigger.WhenPlayerLeaves(this, () => Report(OnTriggerExitCollision));
        }

        if (playOnAwake) PlaySoon().RunFor(this);
    }

    private async FrameTask PlaySoon()
    {
        await Wait.Seconds(PlayOnAwakeDelay);
        Play();
    }

    private void Report(EventList contact)
    {
        if (!hasTrigger) return;
        if (isSingleCollision) triggerColliders.SwitchOff();
        contact.Invoke();
    }
}
