/*
 * Looks up presets by name in audioKVP and passes play and stop on to them, so a name needs an
 * entry there first; muting and unmuting go through the whole dictionary.
 */
using Talvore.Audio;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>An enemy's sounds by name, each with a source of its own.</summary>
public sealed class EnemyAIAudio : Component
{
    public SerializableDictionary<string, AudioPlayerPreset> audioKVP = [];

    public void TryPlayWithSource(string name) => audioKVP[name].TryPlayWithSource(false);

    public void TryStopWithSource(string name) => audioKVP[name].TryStopWithAudioSource();

    public void MuteAllAudio()
    {
        foreach (var (_, preset) in audioKVP) preset.Mute();
    }

    public void UnMuteAllAudio()
    {
        foreach (var (_, preset) in audioKVP) preset.UnMute();
    }
}
