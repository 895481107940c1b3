using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Talvore.Desktop;

/// <summary>Makes many assets at once, on all cores.</summary>
internal static class AssetMaker
{
    private static readonly TimeSpan GlanceInterval = TimeSpan.FromMilliseconds(40);

    /// <param name="whenMade">Called on the making threads.</param>
    /// <param name="meanwhile">Called every so often until all are made.</param>
    /// <returns>The meshes and scaffolding that were made meanwhile, on request or on the way.</returns>
    public static IEnumerable<MadeAsset> Make(IEnumerable<MadeAsset> assets, Action<MadeAsset> whenMade, Action? meanwhile)
    {
        var made = new ConcurrentBag<MadeAsset>();
        ExceptionDispatchInfo? failure = null;

        // Meshes, probes and light maps mostly wait for one bake. Painted textures have threads of their own, so as not to wait too.
        var lanes = assets.GroupBy(asset => asset is Texture { HasMipmaps: true }).Select(lane => new ConcurrentQueue<MadeAsset>(lane));
        var threads = lanes.SelectMany(lane => Enumerable.Range(0, Math.Min(lane.Count, Environment.ProcessorCount))
            .Select(_ => new Thread(() => Work(lane)) { IsBackground = true, Name = "Making assets" })).ToList();
        MadeAsset.Made += Note;
        threads.ForEach(thread => thread.Start());
        foreach (var thread in threads)
            while (!thread.Join(GlanceInterval)) meanwhile?.Invoke();
        MadeAsset.Made -= Note;
        failure?.Throw();
        return made;

        void Note(MadeAsset asset)
        {
            if (asset is Mesh or IScaffolding) made.Add(asset);
        }

        void Work(ConcurrentQueue<MadeAsset> lane)
        {
            try
            {
                while (failure is null && lane.TryDequeue(out var asset))
                {
                    asset.Make();
                    whenMade(asset);
                }
            }
            catch (ContentException caught)
            {
                failure = ExceptionDispatchInfo.Capture(caught);
            }
        }
    }
}
