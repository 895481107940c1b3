using System.Collections.Concurrent;
using System.Diagnostics;

namespace Talvore.Desktop;

/// <summary>Has meshes, textures and shaders ready before they are drawn, and frees those of a level that is gone.</summary>
internal sealed class AssetKeeper(MeshStore meshes, TextureStore textures, ShaderRehearsal rehearsal)
{
    /// <summary>After a level has come or gone: time for its pools to fill, or for the next one to claim what they share.</summary>
    private const int FramesAfterPlacing = 3, FramesAfterRelease = 120;

    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(25);

    /// <summary>For the main thread to do any of its share: a window that draws nothing, such as a minimized one, does none.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    private readonly ConcurrentQueue<MadeAsset> toSend = [];
    private readonly ConcurrentQueue<Arrival> announced = [];
    private readonly ConcurrentDictionary<MadeAsset, bool> kept = [];
    private readonly ConcurrentDictionary<Texture, List<TextureData>> mipmaps = [];
    private readonly ConcurrentDictionary<Mesh, (int[], Cluster[])> arranged = [];
    private readonly List<SceneObject> placed = [];
    private Arrival? arriving;

    /// <summary>Those of a scene that levels are loaded into, such as the player's hands and items, posed with the next level's.</summary>
    private volatile AnimationClip[] lastingClips = [];
    private volatile bool isIdle = true;
    private volatile int framesWorked;
    private int framesToSurvey, makingBehind;

    /// <summary>A scene or a level is being made.</summary>
    public bool IsLoading => arriving is not null;

    /// <summary>All that the scene needs is on the device, and nothing is left to make, send or rehearse.</summary>
    public bool IsSettled => isIdle && arriving is null && announced.IsEmpty && framesToSurvey == 0 && makingBehind == 0 && toSend.IsEmpty;

    private static IEnumerable<MadeAsset> SkyAssets => Surroundings.Sky?.Assets.OfType<MadeAsset>() ?? [];

    /// <summary>Off the main thread, for a loose scene or level.</summary>
    public void Prepare(SceneObject root)
    {
        // A scene without rooms opens on its interface. The rest of it is made behind that, by the survey.
        var isLevel = root.FindBelow<RoomMap>() is not null;
        var assets = AssetsOf(root.AllBelow<IHoldsAssets>().Where(holder => isLevel || holder is Drawable));
        announced.Enqueue(new(root, assets));
        if (isLevel) rehearsal.Foresee(root.Find<ISetsLighting>());
        if (isLevel) rehearsal.Announce(root.AllBelow<Renderer>());
        Make(assets, meanwhile: isLevel ? new SpareMemory().KeepInCheck : null);
        if (isLevel) foreach (var body in root.AllBelow<SkinnedRenderer>()) body.Prepare();
        if (isLevel) foreach (var effect in root.AllBelow<ParticleEffect>()) effect.Prepare();
        if (isLevel) PrepareClips([.. ClipsOf(root), .. lastingClips]);
        else lastingClips = [.. ClipsOf(root)];

        // A host that is not in real time draws nothing until this returns.
        isIdle = false;
        if (!GameHost.IsRealTime) return;
        WaitUntilIdle();

        // Making a level leaves hundreds of megabytes behind, and this is the one moment at which a pause does no harm.
        if (isLevel) SpareMemory.GiveBack();
    }

    /// <summary>Does a frame's share of the work that only the main thread can do.</summary>
    public void Work(bool rehearses)
    {
        framesWorked++;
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

        // The frame's share ran out with work perhaps left, such as the takes planned again for a change of lighting. Until a frame
        // finds none, the scene is not settled, and its first view is not taken.
        isIdle = false;
    }

    /// <summary>
    /// For as long as the main thread keeps working through what the level needs, however long its shaders take to compile where the
    /// driver's cache is cold: the loading cover lifts only after this.
    /// </summary>
    private void WaitUntilIdle()
    {
        var (seen, since) = (framesWorked, Stopwatch.GetTimestamp());
        while (!isIdle)
        {
            if (framesWorked != seen) (seen, since) = (framesWorked, Stopwatch.GetTimestamp());
            else if (Stopwatch.GetElapsedTime(since) > LongestWait) return;
            Thread.Sleep(1);
        }
    }

    private static IEnumerable<AnimationClip> ClipsOf(SceneObject root) => root.AllBelow<Animator>().SelectMany(animator => animator.Controller.Clips);

    /// <summary>
    /// Poses every clip that the animators can play, on all cores, so that the first time that a monster strikes or dies in a fight, or
    /// that the player draws or reloads a gun, costs neither a long frame nor the memory of working the clip out.
    /// </summary>
    private static void PrepareClips(IEnumerable<AnimationClip> clips) => Parallel.ForEach(clips.Distinct(), clip => clip.Prepare());

    /// <summary>Makes all that the scene needs, on all cores.</summary>
    public void MakeNow() => Make(NeededByScene());

    private static HashSet<MadeAsset> AssetsOf(IEnumerable<IHoldsAssets> holders) =>
        [.. holders.SelectMany(holder => holder.Assets).OfType<MadeAsset>()];

    private static HashSet<MadeAsset> NeededByScene() => [.. AssetsOf(Scene.Active.All<IHoldsAssets>()), .. SkyAssets];

    private void Make(HashSet<MadeAsset> assets, Action? meanwhile = null)
    {
        foreach (var asset in assets) kept[asset] = true;
        var missing = assets.Where(asset => asset switch
        {
            Texture texture => !textures.Holds(texture),
            Mesh mesh => !meshes.Holds(mesh),
            _ => true,
        });
        var made = AssetMaker.Make(missing, ReadyToSend, meanwhile);
        if (!GameHost.IsRealTime) return;
        foreach (var leftOver in made.Where(asset => !kept.ContainsKey(asset))) leftOver.Discard();
    }

    /// <summary>
    /// On the making threads, which also make a texture's mipmaps and cut a mesh into clusters, so that the main thread only hands
    /// them on.
    /// </summary>
    private void ReadyToSend(MadeAsset asset)
    {
        if (asset is Texture { HasMipmaps: true } texture && kept.ContainsKey(texture)) mipmaps[texture] = MipChain.Of(texture.Data);
        if (asset is Mesh mesh && IsToSend(mesh)) arranged[mesh] = Clusters.Of(mesh.Data);
        toSend.Enqueue(asset);
    }

    /// <summary>What is on the device is let go of here. A mesh that follows bones is bent here in every frame, so it stays.</summary>
    private void Send(MadeAsset asset)
    {
        List<TextureData>? smaller = null;
        (int[], Cluster[]) order = default;
        var isArranged = asset is Mesh cut && arranged.TryRemove(cut, out order);
        if (asset is Texture made) mipmaps.TryRemove(made, out smaller);
        if (!kept.ContainsKey(asset)) return;
        if (asset is Mesh mesh && IsToSend(mesh))
        {
            meshes.Load(mesh, isArranged ? order : null);
            mesh.Discard();
        }

        if (asset is not Texture texture) return;
        textures.Load(texture, smaller);
        texture.Discard();
    }

    /// <summary>A mesh made twice over, for two loads that overlap, is sent once.</summary>
    private bool IsToSend(Mesh mesh) => kept.ContainsKey(mesh) && !meshes.Holds(mesh) && mesh.IsMade && mesh.Data.Skin is null;

    private void Watch()
    {
        while (announced.TryDequeue(out var next)) (arriving, framesToSurvey) = (next, 1);
        if (arriving is { Root: { Scene: not null } or { IsDestroyed: true } })
        {
            rehearsal.Arrived();
            placed.Add(arriving.Root);
            (arriving, framesToSurvey) = (null, FramesAfterPlacing);
        }

        if (placed.RemoveAll(root => root.IsDestroyed) > 0 && framesToSurvey == 0) framesToSurvey = FramesAfterRelease;
    }

    /// <summary>Frees what neither the scene nor the level on its way needs, and readies what the scene has gained.</summary>
    private void Survey()
    {
        var needed = NeededByScene();
        var unneeded = kept.Keys.Where(asset => !needed.Contains(asset) && arriving?.Assets.Contains(asset) != true).ToList();

        // One that was announced only just now may have claimed some of them.
        if (announced.IsEmpty) unneeded.ForEach(Free);
        if (unneeded.Count > 0 && arriving is not null) SpareMemory.GiveBack();
        rehearsal.Announce(Scene.Active.All<Renderer>());
        needed.RemoveWhere(kept.ContainsKey);
        if (needed.Count == 0) return;
        Interlocked.Increment(ref makingBehind);
        Task.Run(() => MakeOrReport(needed));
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
        finally
        {
            Interlocked.Decrement(ref makingBehind);
        }
    }

    private void Free(MadeAsset asset)
    {
        kept.TryRemove(asset, out _);
        if (asset is Mesh mesh) meshes.Free(mesh);
        if (asset is Texture texture) textures.Free(texture);
        asset.Discard();
    }

    private sealed record Arrival(SceneObject Root, HashSet<MadeAsset> Assets);
}
