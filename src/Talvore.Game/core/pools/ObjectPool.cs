using System.Diagnostics.CodeAnalysis;

namespace Talvore.Tools;

/// <summary>Named pools of objects, made once and never grown. An object is free while it is inactive.</summary>
public static class ObjectPool
{
    private static readonly Dictionary<string, List<SceneObject>> objectPools = [];

    static ObjectPool() => Statics.OnReset(objectPools.Clear);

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
        if (!objectPools.TryGetValue(poolKey, out var pool)) objectPools[poolKey] = pool = [];
        for (var i = 0; i < poolSize; i++)
        {
            var copy = template.Spawn();
            copy.Name += $"_{i}";
            copy.SetActive(false);
            if (parent is not null) copy.Transform.SetParent(parent, keepWorldPlacement: true);
            pool.Add(copy);
            OnObjectCreation?.Invoke(copy);
        }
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
        Log.Info($"Pool of name {key} cleaned and destroyed");
    }

    public static void TryClearAndDestroyAllPools()
    {
        foreach (var pooled in objectPools.Values.SelectMany(pool => pool)) pooled.Destroy();
        objectPools.Clear();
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

        Log.Warning($"Pool '{poolKey}' is full");
        return null;
    }
}
