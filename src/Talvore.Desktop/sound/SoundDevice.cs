/*
 * Joins the engine's playing sources to a fixed pool of OpenAL channels. Each Update first lets
 * busy channels follow or fade out their sources, then gives free channels to started sources
 * whose clips are ready, and last drops long clips that have gone unheard. Clips are made on
 * background tasks, ordered ahead when Addresses.Prepare hands over content, or else when a source
 * first needs one. A device from OpenInMemory makes sound only as the caller draws it with Mix.
 */
using System.Runtime.InteropServices;
using Silk.NET.Core.Contexts;
using Silk.NET.OpenAL;

namespace Talvore.Desktop;

/// <summary>Plays what the engine's sources are playing, through OpenAL. Open it after the host, and update it once a frame.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    public const int MixRate = 44100;

    private const int ChannelCount = 64;
    private const int Frequency = 0x1007, FormatChannels = 0x1990, FormatType = 0x1991, Stereo = 0x1501, Floats = 0x1406;

    /// <summary>
    /// Loaded at first use, which in Open falls inside the try. Lazy keeps a failure too, so a
    /// later Open meets the same exception without another search.
    /// </summary>
    private static readonly Lazy<nint> Library =
        new(() => NativeLibrary.Load("openal", typeof(SoundDevice).Assembly, DllImportSearchPath.AssemblyDirectory));

    private readonly ALContext contexts;
    private readonly Device* device;
    private readonly Context* context;
    private readonly ClipBuffers buffers;
    private readonly SoundChannel[] channels;
    private readonly Transform nowhere = new SceneObject("No listener").Transform;

    private SoundDevice(ALContext contexts, Device* device, int* attributes)
    {
        this.contexts = contexts;
        this.device = device;
        context = contexts.CreateContext(device, attributes);
        // Must come before the channels are made: each generates its OpenAL source at once, in the
        // current context.
        contexts.MakeContextCurrent(context);
        var al = new AL(Functions());
        buffers = new ClipBuffers(al);
        channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new SoundChannel(al))];
        Addresses.Prepare += OrderClipsOf;
    }

    /// <summary>None, with a warning, when there is nothing to play sound on. The game goes on in silence.</summary>
    public static SoundDevice? Open()
    {
        try
        {
            var contexts = new ALContext(Functions());
            var device = contexts.OpenDevice(null);
            if (device is not null) return new SoundDevice(contexts, device, attributes: null);
            Log.Warning("There is no sound device; playing in silence.");
        }
        catch (DllNotFoundException failure)
        {
            Log.Warning($"The sound library cannot be loaded; playing in silence. {failure.Message}");
        }

        return null;
    }

    /// <summary>A device that mixes into memory, through <see cref="Mix"/>.</summary>
    public static SoundDevice OpenInMemory()
    {
        var open = (delegate* unmanaged<byte*, Device*>)NativeLibrary.GetExport(Library.Value, "alcLoopbackOpenDeviceSOFT");
        // Three pairs of name and value, ended by a zero. The constructor reads them before this
        // stack memory goes.
        var attributes = stackalloc[] { Frequency, MixRate, FormatChannels, Stereo, FormatType, Floats, 0 };
        return new SoundDevice(new ALContext(Functions()), open(null), attributes);
    }

    /// <summary>Has the clip made, so that it is heard from its first play.</summary>
    public Task Order(AudioClip clip) => buffers.Order(clip);

    public void Update()
    {
        var ears = Viewer.Main?.Transform ?? nowhere;
        foreach (var channel in channels)
        {
            if (channel.Clip is not { } clip) continue;
            // A fading channel still has its clip, so this also keeps DropUnheard from deleting a
            // buffer that is in use.
            buffers.Keep(clip);
            channel.Update(ears);
        }

        foreach (var source in AudioSource.Started)
        {
            // NextTake is asked last because it moves on to the clip's next take; asked without a
            // free channel, it would skip one.
            if (!source.IsPlaying) source.Stop();
            else if (source.LoudnessAt(ears.Position) > 0 && FreeChannelFor(source) is { } channel
                && buffers.NextTake(source.Clip!) is { } take)
            {
                channel.Start(source, take, ears);
            }
        }

        buffers.DropUnheard();
    }

    /// <summary>The next stretch of sound of an in-memory device, left and right in turn.</summary>
    public float[] Mix(float seconds)
    {
        var render = (delegate* unmanaged<Device*, float*, int, void>)NativeLibrary.GetExport(Library.Value, "alcRenderSamplesSOFT");
        // Two floats a frame: 0.5 seconds give 22050 frames and 44100 floats. The renderer is told
        // frames, hence the halving.
        var samples = new float[2 * (int)(seconds * MixRate)];
        fixed (float* first = samples) render(device, first, samples.Length / 2);
        return samples;
    }

    public void Dispose()
    {
        Addresses.Prepare -= OrderClipsOf;
        // OpenAL wants a context released before it is destroyed, and its device closed only after
        // that.
        contexts.MakeContextCurrent(null);
        contexts.DestroyContext(context);
        contexts.CloseDevice(device);
    }

    private static LamdaNativeContext Functions() => new(name => NativeLibrary.GetExport(Library.Value, name));

    /// <summary>None when the source has a channel already, or all are busy.</summary>
    private SoundChannel? FreeChannelFor(AudioSource source)
    {
        SoundChannel? free = null;
        foreach (var channel in channels)
        {
            // A fading channel has a clip but no source, so it is neither a match nor free, and a
            // source played again gets another channel.
            if (channel.Source == source) return null;
            if (channel.Clip is null) free = channel;
        }

        return free;
    }

    private void OrderClipsOf(SceneObject content)
    {
        var clips = content.AllBelow<Component>().SelectMany(Wiring.Of).Select(wire => wire.Value).OfType<AudioClip>().ToHashSet();
        // Only content with a RoomMap clears out long clips made for earlier content; those it
        // uses itself are spared.
        if (content.FindBelow<RoomMap>() is not null) buffers.CancelLongOrders(except: clips);
        foreach (var clip in clips) Order(clip);
    }
}
