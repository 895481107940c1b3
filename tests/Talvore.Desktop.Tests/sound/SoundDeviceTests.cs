/*
 * Plays a half-second tone through a sound device that mixes into memory and measures the loudness
 * in each ear. Listen steps the game, updates the device and mixes, in that order, so that a
 * change to a source or the viewer is heard in the samples.
 */
using Talvore.Desktop;

namespace Talvore.Tests;

public sealed class SoundDeviceTests : EngineTest
{
    private static readonly AudioClip Hum = Sound.Bed(0.5f, Loudness.Loud, (s, length) => s.Sine(length, 440));

    private readonly SoundDevice device = SoundDevice.OpenInMemory();

    /// <summary>
    /// Waits until the clip is ready, so that silence in a test is never due to loading.
    /// </summary>
    public SoundDeviceTests() => device.Order(Hum).Wait();

    public override void Dispose()
    {
        device.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_sound_is_heard_on_its_side_and_fades_with_distance()
    {
        var head = Spawn(new Viewer()).Transform;
        var source = Spawn(new AudioSource { Clip = Hum, Loops = true, Range = 30, PlaysWhenEnabled = true }, new Vector3(4, 0, 0));
        var (left, right) = Listen();
        Assert.True(right > 3 * left, $"left {left}, right {right}");

        // Half a turn puts the source, which has not moved, on the left.
        head.Euler = new Vector3(0, 180, 0);
        (left, right) = Listen();
        Assert.True(left > 3 * right, $"left {left}, right {right}");

        // From 4 to 20 units away, still within the range of 30: quieter, but not silent.
        source.Transform.Position *= 5;
        Assert.InRange(Listen().Left, left / 20, left / 3);
    }

    [Fact]
    public void A_muted_or_stopped_source_is_silent_and_unmuting_brings_it_back()
    {
        var source = Spawn(new AudioSource { Clip = Hum, Loops = true, PlaysWhenEnabled = true });
        Assert.True(Listen().Left > 0.05f);
        source.IsMuted = true;
        Assert.Equal((0, 0), Listen());
        source.IsMuted = false;
        Assert.True(Listen().Left > 0.05f);
        source.Stop();
        Assert.Equal((0, 0), Listen());
    }

    [Fact]
    public void Playing_follows_the_clock_and_the_pitch()
    {
        // At double pitch the 0.5 seconds last 0.25, so the source plays at 0.2 and has ended at
        // 0.3.
        var source = Spawn(new AudioSource { Clip = Hum, Pitch = 2, PlaysWhenEnabled = true });
        Host.Run(0.2f);
        Assert.True(source.IsPlaying);
        Host.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>The peak in each ear, once a change has settled.</summary>
    private (float Left, float Right) Listen()
    {
        float[] samples = [];
        for (var frame = 0; frame < 15; frame++)
        {
            Host.Step();
            device.Update();
            samples = device.Mix(GameHost.UsualFrame);
        }

        return (Peak(0), Peak(1));

        // Samples alternate left and right. Rounding to four places turns a tiny remainder into
        // the exact zero that the silence test expects.
        float Peak(int ear) => MathF.Round(samples.Where((_, i) => i % 2 == ear).Max(MathF.Abs), 4);
    }
}
