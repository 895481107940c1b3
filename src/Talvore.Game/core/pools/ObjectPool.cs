using System.Diagnostics.CodeAnalysis;

namespace Talvore.Tools;

/// <summary>
/// Named pools of objects, made once and never grown past their size. An object is free while it is inactive. A pool may be made on
/// demand, one object whenever none is free, for the many that seldom need all of theirs.
/// </summary>
public static class ObjectPool
{
    private static readonly Dictionary<string, List<SceneObject>> objectPools = [];
    private static readonly Dictionary<string, Unmade> unmade = [];

    static ObjectPool() => Statics.OnReset(() =>
    {
        objectPools.Clear();
        unmade.Clear();
    });

    /// <summary>A snapshot of the pools that hold anything.</summary>
    public static Dictionary<string, IReadOnlyList<SceneObject>> GetObjectPools
    {
        get
        {
            var snapshot = new Dictionary<string, IReadOnlyList<SceneObject>>();
            foreach (var (key, pool) in objectPools)
            {
                if (pool.Count == 0) Log.Warning($"Pool '{key}' is empty");
                else snapshot[key] = pool.AsReadOnly();
            }

            if (objectPools.Count == 0) Log.Warning("No object pools available");
            return snapshot;
        }
    }

    /// <summary>Fills a pool, or adds to one that has the key already.</summary>
    public static void InitializeObjectPool(
        string poolKey, Template template, Transform? parent, int poolSize, Action<SceneObject>? OnObjectCreation = null)
    {
        var pool = PoolOf(poolKey);
        for (var i = 0; i < poolSize; i++) Make(pool, new(template, parent, OnObjectCreation));
    }

    /// <summary>A pool of up to so many objects, of which each is made only when it is asked for and no other is free.</summary>
    public static void InitializeObjectPoolOnDemand(string poolKey, Template template, Transform? parent, int poolSize)
    {
        PoolOf(poolKey);
        unmade[poolKey] = new(template, parent, null) { Left = poolSize };
    }

    public static SceneObject? GetObjectFromPool(string poolKey)
    {
        var free = FindFree(poolKey);
        free?.SetActive(true);
        return free;
    }

    /// <summary>Places the object before it is switched on.</summary>
    public static SceneObject? GetObjectFromPool(string poolKey, Vector3 position, Quaternion rotation)
    {
        var free = FindFree(poolKey);
        free?.Transform.Place(position, rotation);
        free?.SetActive(true);
        return free;
    }

    public static bool TryGetObjectFromPool(string poolKey, [NotNullWhen(true)] out SceneObject? pooled) =>
        (pooled = GetObjectFromPool(poolKey)) is not null;

    public static bool TryGetObjectFromPool(
        string poolKey, Vector3 position, Quaternion rotation, [NotNullWhen(true)] out SceneObject? pooled) =>
        (pooled = GetObjectFromPool(poolKey, position, rotation)) is not null;

    public static void TryClearAndDestroyPool(string key)
    {
        if (!objectPools.TryGetValue(key, out var pool) || pool.Count == 0) return;
        foreach (var pooled in pool) pooled.Destroy();
        pool.Clear();
        objectPools.Remove(key);
        unmade.Remove(key);
        Log.Info($"Pool of name {key} cleaned and destroyed");
    }

    public static void TryClearAndDestroyAllPools()
    {
        foreach (var pooled in objectPools.Values.SelectMany(pool => pool)) pooled.Destroy();
        objectPools.Clear();
        unmade.Clear();
        Log.Info("All pools cleaned and destroyed");
    }

    private static SceneObject? FindFree(string poolKey)
    {
        if (!objectPools.TryGetValue(poolKey, out var pool))
        {
            Log.Error($"Pool '{poolKey}' does not exist");
            return null;
        }

        foreach (var pooled in pool)
        {
            if (!pooled.IsActive && !pooled.IsDestroyed) return pooled;
        }

        if (unmade.TryGetValue(poolKey, out var recipe) && recipe.Left-- > 0) return Make(pool, recipe);
        Log.Warning($"Pool '{poolKey}' is full");
        return null;
    }

    private static List<SceneObject> PoolOf(string poolKey) =>
        objectPools.TryGetValue(poolKey, out var pool) ? pool : objectPools[poolKey] = [];

    private static SceneObject Make(List<SceneObject> pool, Unmade recipe)
    {
        var copy = recipe.Template.Spawn();
        copy.Name += $"_{pool.Count}";
        copy.SetActive(false);
        if (recipe.Parent is not null) copy.Transform.SetParent(recipe.Parent, keepWorldPlacement: true);
        pool.Add(copy);
        recipe.OnCreation?.Invoke(copy);
        return copy;
    }

    private sealed record Unmade(Template Template, Transform? Parent, Action<SceneObject>? OnCreation)
    {
        public int Left { get; set; }
    }
}
