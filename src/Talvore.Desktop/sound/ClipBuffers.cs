using System.Collections.Concurrent;
using Silk.NET.OpenAL;

namespace Talvore.Desktop;

/// <summary>Makes clips in the background and hands their samples to the device.</summary>
internal sealed class ClipBuffers(AL al)
{
    /// <summary>Music and ambience are longer than this many seconds, and are not kept once they have been silent as long.</summary>
    private const float LongClip = 15;

    private readonly ConcurrentDictionary<AudioClip, Task> orders = [];
    private readonly Dictionary<AudioClip, Takes> loaded = [];

    /// <summary>Starts making the clip, unless that has been done. Any thread may ask.</summary>
    public Task Order(AudioClip clip) => orders.GetOrAdd(clip, static wanted => Task.Run(wanted.Make));

    /// <summary>Lets go of music and ambience that was made but never played. Any thread may ask.</summary>
    public void CancelLongOrders(IReadOnlySet<AudioClip> except)
    {
        foreach (var clip in orders.Keys.Where(clip => clip is { Seconds: >= LongClip, IsMade: true } && !except.Contains(clip)))
        {
            orders.TryRemove(clip, out _);
            clip.Discard();
        }
    }

    /// <summary>The buffer of the clip's next take; none while it is still being made.</summary>
    /// <exception cref="ContentException">The clip cannot be made.</exception>
    public uint? NextTake(AudioClip clip)
    {
        if (!loaded.TryGetValue(clip, out var takes))
        {
            if (Order(clip) is not { IsCompleted: true } order) return null;
            order.GetAwaiter().GetResult();
            loaded[clip] = takes = Load(clip);
        }

        Keep(clip);
        return takes.Buffers[takes.Next++ % takes.Buffers.Length];
    }

    public void Keep(AudioClip clip) => loaded[clip].LastHeard = Clock.RealTime;

    public void DropUnheard()
    {
        foreach (var (clip, takes) in loaded)
        {
            if (clip.Seconds < LongClip || Clock.RealTime - takes.LastHeard < LongClip) continue;
            al.DeleteBuffers(takes.Buffers);
            loaded.Remove(clip);
            orders.TryRemove(clip, out _);
        }
    }

    private Takes Load(AudioClip clip)
    {
        var (rate, channels, samples) = clip.Data;
        var buffers = al.GenBuffers(samples.Length);
        var format = channels == 1 ? BufferFormat.Mono16 : BufferFormat.Stereo16;
        for (var take = 0; take < samples.Length; take++) al.BufferData(buffers[take], format, samples[take], rate);
        clip.Discard();
        return new Takes(buffers);
    }

    private sealed class Takes(uint[] buffers)
    {
        public uint[] Buffers { get; } = buffers;
        public int Next { get; set; }
        public double LastHeard { get; set; }
    }
}
