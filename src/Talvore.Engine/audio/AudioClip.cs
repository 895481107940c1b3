namespace Talvore.Engine;

/// <summary>16-bit samples, interleaved when there are two channels. Each take is one variant of the same sound.</summary>
public sealed record SoundData(int Rate, int Channels, short[][] Takes);

/// <summary>A sound. Its length is known without making it.</summary>
public sealed class AudioClip(string name, float seconds, Func<SoundData> recipe) : MadeAsset<SoundData>(name, recipe)
{
    public float Seconds { get; } = seconds;
}
