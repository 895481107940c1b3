/*
 * Summons one randomly drawn wave of monsters. PlayEffect cancels a summoning still under way,
 * then starts Summon, which plays the gathering effects, waits, plays the ring and calls
 * ActivateWave. Woken demons are kept in a list from which the living are counted, while the
 * iteration counter is just a number for callers to raise, reset and compare. Setup must prepare
 * the waves before the first summoning.
 */
using Talvore.ExtensionMethod;
using Talvore.InLevel;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>He gathers himself, a ring runs out over the floor, and one whole wave of monsters is there.</summary>
public sealed class FatherMagicWakeUpDemons : Component
{
    public required ParticleEffect energyEffect;

    /// <summary>On only while he gathers himself.</summary>
    public Component[] energyEffectComponents = [];

    public required ImpulseSource energySake;
    public required SingleAudioPlayer energyAudio;
    public ArenaWave[] arenaWaves = [];
    public required ParticleEffect ringEffect;
    public required ImpulseSource ringSake;
    public required SingleAudioPlayer ringAudio;
    public float ringEffectPlayDelay = 1;

    /// <summary>Every demon woken so far, alive or dead.</summary>
    private readonly List<EnemyAIActions> enemyAIActions = [];

    /// <summary>The waves woken last, which are not drawn: half of all there are.</summary>
    private readonly Queue<int> activeWaveIndexQueue = [];

    private readonly TaskSlot effectToken = new(endsWithLevel: true);
    private int activeWaveIndex, callDemonsIterationCount;

    public void Setup()
    {
        SwitchEnergy(false);
        foreach (var wave in arenaWaves) wave.Setup();
        activeWaveIndex = callDemonsIterationCount = 0;
    }

    public void PlayEffect()
    {
        StopEffects();
        Summon(effectToken.Restart()).RunFor(this);
    }

    public void StopEffects()
    {
        energyEffect.Stop();
        energyAudio.Stop();
        ringEffect.Stop();
        ringAudio.Stop();
        effectToken.Stop();
    }

    public void ActivateWave()
    {
        if (arenaWaves.Length == 0) return;
        // Draws until it finds a wave outside the queue. The loop can end because the queue holds
        // at most half the waves: of 5, no more than 2 are barred and 3 are free.
        do activeWaveIndex = Dice.Shared.Range(0, arenaWaves.Length);
        while (activeWaveIndexQueue.Contains(activeWaveIndex));
        activeWaveIndexQueue.Enqueue(activeWaveIndex);
        // Integer division rounds down, so a single wave gives a limit of 0: it leaves the queue
        // at once and can be drawn again next time.
        if (activeWaveIndexQueue.Count > arenaWaves.Length / 2) activeWaveIndexQueue.Dequeue();
        ActivateWaveByIndex(activeWaveIndex);
    }

    /// <summary>
    /// Does not touch the queue, so a wave woken directly by index can still be drawn next. The
    /// index must lie within arenaWaves.
    /// </summary>
    public void ActivateWaveByIndex(int index)
    {
        foreach (var unit in arenaWaves[index].ArenaUnits)
        {
            unit.AIAction.TryInvokeOnEnterMySpace();
            enemyAIActions.TryAdd(unit.AIAction);
        }
    }

    /// <summary>
    /// A count rather than a yes or no; 0 means that no woken demon lives.
    /// </summary>
    public int IsAnyAIActiveCount() => enemyAIActions.Count(demon => !demon.IsDead);

    public void TryForceKillAllActiveWaveAIs()
    {
        // Goes through all waves, woken or not; units that are dead or already force-killed ignore
        // the call.
        foreach (var unit in arenaWaves.SelectMany(wave => wave.ArenaUnits)) unit.AIAction.TryInvokeOnForceDie();
    }

    public void IncrementDemonsIteration() => callDemonsIterationCount++;

    public void ResetDemonsIteration() => callDemonsIterationCount = 0;

    public bool CallDemonsIterationCountIsBiggerOrEqual(int count) => callDemonsIterationCount >= count;

    /// <summary>For authoring: takes every wave on this object or below it.</summary>
    public void GetArenaWaves() => arenaWaves = [.. SceneObject.AllBelow<ArenaWave>()];

    private async FrameTask Summon(CancellationToken token)
    {
        energySake.Emit();
        SwitchEnergy(true);
        energyEffect.Play();
        energyAudio.Play();
        // StopEffects during this wait keeps the ring and the wave from coming; afterwards the
        // rest runs through without a pause.
        await Wait.Seconds(ringEffectPlayDelay, token);
        ringSake.Emit();
        ringEffect.Play();
        ringAudio.Play();
        SwitchEnergy(false);
        ActivateWave();
    }

    private void SwitchEnergy(bool on)
    {
        foreach (var component in energyEffectComponents) component.Enabled = on;
    }
}
