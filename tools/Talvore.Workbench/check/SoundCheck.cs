namespace Talvore.Workbench;

/// <summary>Makes every sound, and listens for clicks: at the ends of one that plays once, and at the seam of one that goes round.</summary>
public sealed class SoundCheck : IContentCheck
{
    private const int Click = 300;

    public IEnumerable<string> FindFaults() => SoundCatalogue.All.AsParallel().AsOrdered()
        .Where(sound => sound.Clip.Data.Takes.Any(take => HasClick(take, sound.Clip.Data.Channels)))
        .Select(sound => $"The sound {sound.Name} clicks where it ends or goes round.");

    /// <summary>The jump from the last sample to the first is far greater than the steps on either side of it.</summary>
    private static bool HasClick(short[] samples, int channels)
    {
        const int neighbours = 200;
        var steepest = Enumerable.Range(0, neighbours)
            .Max(i => Math.Max(Math.Abs(samples[i + channels] - samples[i]), Math.Abs(samples[^(i + 1)] - samples[^(i + 1 + channels)])));
        return Math.Abs(samples[0] - samples[^channels]) > Math.Max(Click, 2 * steepest);
    }
}
