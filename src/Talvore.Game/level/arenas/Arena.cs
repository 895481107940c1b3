/*
 * Runs a fight from the player's entry to the opening of the gates. WhenCreated either reports an
 * arena already won and stops there, or readies the waves and arms the trigger. The trigger starts
 * Fight, which locks the player in, plays the waves in order, records the win, waits and lets the
 * player out. The fight is bound to this component's lifetime through its token.
 */
using Talvore.Audio;
using Talvore.Tools;

namespace Talvore.InLevel;

/// <summary>Locks the player in until every wave of its monsters is dead. Once won, it stays quiet for good.</summary>
public sealed class Arena : Component
{
    public List<ArenaWave> arenaWaves = [];

    /// <summary>The gates.</summary>
    public MovableObject[] movableObjects = [];

    public required ArenaTrigger trigger;
    public bool isSingleUse = true;
    public required SingleUse singleUse;
    /// <summary>
    /// Each of the "has" flags promises that the nullable field it governs is filled, as LockIn and
    /// LetOut use those fields without a null check.
    /// </summary>
    public bool hasVolumeZone;
    public VolumeZone? volumeZone;
    public bool hasImpulseSource = true;
    public ImpulseSource? impulseSource;
    public bool hasOpenCloseSound = true;

    /// <summary>Played as the fight opens, which is when the gates shut.</summary>
    public AudioPlayerPreset? arenaOpenSound;

    public AudioPlayerPreset? arenaCloseSound;

    /// <summary>Seconds from the last death until the gates withdraw.</summary>
    public float arenaCloseDelay = 3;

    public int currentArenaWaveIndex;
    public EventList OnBeforeStartEvent = [];
    public EventList OnArenaStartEvent = [];
    public EventList OnArenaCloseEvent = [];
    public EventList OnArenaPassedAndSingleUseActivated = [];

    public void FindArenaWaves(Transform parent) => arenaWaves = [.. parent.SceneObject.SwitchedOnBelow<ArenaWave>()];

    protected override void WhenCreated()
    {
        if (isSingleUse && singleUse.IsSingleUseAndAlreadyUsed())
        {
            OnArenaPassedAndSingleUseActivated.Invoke();
            return;
        }

        OnBeforeStartEvent.Invoke();
        currentArenaWaveIndex = 0;
        foreach (var wave in arenaWaves) wave.Setup();
        // Armed after the waves are set up, so that they already listen for wakings and deaths
        // when the fight begins.
        trigger.SelfCollider.WhenPlayerFirstEnters(this, () => Fight(Lifetime).Run());
    }

    private async FrameTask Fight(CancellationToken token)
    {
        LockIn();
        try
        {
            await PlayWaves(token);
            // The win is recorded before the closing delay, so leaving during those seconds does
            // not undo it.
            singleUse.TryUse();
            await Wait.Seconds(arenaCloseDelay, token);
            LetOut();
        }
        catch (OperationCanceledException left)
        {
            Log.Warning($"{this}: {left.Message}");
        }
    }

    private async FrameTask PlayWaves(CancellationToken token)
    {
        // Needs at least one wave, since the wave is fetched before the count is compared.
        for (; ; currentArenaWaveIndex++)
        {
            var wave = arenaWaves[currentArenaWaveIndex];
            foreach (var unit in wave.ArenaUnits)
            {
                // The waits add up: times of 0, 2 and 3 bring the units out 0, 2 and 5 seconds
                // into the wave.
                await Wait.Seconds(unit.ComeOutTime, token);
                unit.AIAction.TryInvokeOnEnterMySpace();
            }

            await Wait.Until(wave.IsAllDeadInThisWave, token);
            if (currentArenaWaveIndex + 1 == arenaWaves.Count) return;
        }
    }

    private void LockIn()
    {
        TryGenerateImpulse();
        OnArenaStartEvent.Invoke();
        if (hasOpenCloseSound) arenaOpenSound!.TryPlayWithSource();
        if (hasVolumeZone) volumeZone!.OnEnterEffect();
        foreach (var gate in movableObjects) gate.MoveToDesired();
    }

    private void LetOut()
    {
        TryGenerateImpulse();
        OnArenaCloseEvent.Invoke();
        if (hasOpenCloseSound) arenaCloseSound!.TryPlayWithSource();
        if (hasVolumeZone) volumeZone!.OnExitEffect();
        foreach (var gate in movableObjects) gate.MoveToInitial();
    }

    private void TryGenerateImpulse()
    {
        if (hasImpulseSource) impulseSource!.Emit();
    }
}
