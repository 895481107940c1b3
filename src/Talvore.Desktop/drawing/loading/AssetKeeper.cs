using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Talvore.Desktop;

/// <summary>Has meshes, textures and shaders ready before they are drawn, and frees those of a level that is gone.</summary>
internal sealed class AssetKeeper(MeshStore meshes, TextureStore textures, ShaderRehearsal rehearsal)
{
    /// <summary>After a level has come or gone: time for its pools to fill, or for the next one to claim what they share.</summary>
    private const int FramesAfterPlacing = 3, FramesAfterRelease = 120;

    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(25), LongestWait = TimeSpan.FromSeconds(10);

    private readonly ConcurrentQueue<MadeAsset> toSend = [];
    private readonly ConcurrentQueue<SceneObject> toWatch = [];
    private readonly ConcurrentDictionary<MadeAsset, bool> kept = [];
    private readonly List<(SceneObject Root, bool IsPlaced)> watched = [];
    private volatile bool isIdle = true;
    private int preparing, framesToSurvey;

    /// <summary>Off the main thread, for a loose scene or level.</summary>
    public void Prepare(SceneObject root)
    {
        Interlocked.Increment(ref preparing);
        try
        {
            rehearsal.Announce(root.AllBelow<Renderer>());
            Make(AssetsOf(root));
            toWatch.Enqueue(root);

            // A host that is not in real time draws nothing until this returns.
            isIdle = false;
            if (GameHost.IsRealTime) SpinWait.SpinUntil(() => isIdle, LongestWait);
        }
        finally
        {
            Interlocked.Decrement(ref preparing);
        }
    }

    /// <summary>Does a frame's share of the work that only the main thread can do.</summary>
    public void Work(bool rehearses)
    {
        Watch();
        if (framesToSurvey > 0 && --framesToSurvey == 0) Survey();
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < FrameBudget)
        {
            if (toSend.TryDequeue(out var asset)) Send(asset);
            else if (!rehearses || !rehearsal.Step())
            {
                isIdle = true;
                return;
            }
        }
    }

    /// <summary>Makes all that the tree needs, on all cores.</summary>
    public void MakeNow(IEnumerable<SceneObject> roots) => Make([.. roots.SelectMany(AssetsOf).Union(SkyAssets)]);

    private static IEnumerable<MadeAsset> SkyAssets => Surroundings.Sky?.Assets.OfType<MadeAsset>() ?? [];

    private static HashSet<MadeAsset> AssetsOf(SceneObject root) => [.. root.AllBelow<IHoldsAssets>().SelectMany(holder => holder.Assets).OfType<MadeAsset>()];

    private void Make(HashSet<MadeAsset> assets)
    {
        foreach (var asset in assets) kept[asset] = true;
        var missing = assets.Where(asset => asset is not Texture texture || !textures.Holds(texture));
        try
        {
            Parallel.ForEach(Partitioner.Create(missing, EnumerablePartitionerOptions.NoBuffering), new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, asset =>
            {
                asset.Make();
                toSend.Enqueue(asset);
            });
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
        }
    }

    private void Send(MadeAsset asset)
    {
        if (!kept.ContainsKey(asset)) return;
        if (asset is Mesh { Data.Skin: null } mesh) meshes.Load(mesh);
        if (asset is not Texture texture) return;
        textures.Load(texture);
        texture.Discard();
    }

    private void Watch()
    {
        while (toWatch.TryDequeue(out var root))
        {
            watched.Add((root, false));
            framesToSurvey = FramesAfterRelease;
        }

        for (var i = watched.Count - 1; i >= 0; i--)
        {
            var (root, isPlaced) = watched[i];
            if (root.IsDestroyed)
            {
                watched.RemoveAt(i);
                framesToSurvey = FramesAfterRelease;
            }
            else if (!isPlaced && root.Scene is not null)
            {
                (watched[i], framesToSurvey) = ((root, true), FramesAfterPlacing);
            }
        }
    }

    /// <summary>Frees what nothing in the scene needs any more, and readies what was added to it while playing.</summary>
    private void Survey()
    {
        // The level that is on its way brings a survey of its own.
        if (Volatile.Read(ref preparing) > 0) return;
        HashSet<MadeAsset> needed = [.. Scene.Active.Roots.SelectMany(AssetsOf), .. SkyAssets];
        foreach (var asset in kept.Keys.Where(asset => !needed.Contains(asset))) Free(asset);

        rehearsal.Announce(Scene.Active.All<Renderer>());
        needed.RemoveWhere(kept.ContainsKey);
        if (needed.Count > 0) Task.Run(() => MakeOrReport(needed));
    }

    private void MakeOrReport(HashSet<MadeAsset> assets)
    {
        try
        {
            Make(assets);
        }
        catch (ContentException failure)
        {
            Log.Failure(failure);
        }
    }

    private void Free(MadeAsset asset)
    {
        kept.TryRemove(asset, out _);
        if (asset is Mesh mesh) meshes.Free(mesh);
        if (asset is Texture texture) textures.Free(texture);
        asset.Discard();
    }
}
