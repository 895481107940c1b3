namespace Talvore.Engine;

/// <summary>A function that builds a loose scene object. A copy is another call.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    public SceneObject Create() => build();

    /// <summary>Makes a copy and brings it alive under the parent, or at the top of the active scene.</summary>
    public SceneObject Spawn(Transform? parent = null) => parent?.SceneObject.Adopt(Create()) ?? Scene.Active.Add(Create());

    /// <summary>Builds a loose copy off the main thread, with all that the devices need of it. For scenes and levels.</summary>
    public async FrameTask<SceneObject> CreateAsync(CancellationToken token = default)
    {
        var prepare = Addresses.Prepare;
        return await Wait.Background(() =>
        {
            var copy = Create();
            prepare?.Invoke(copy);
            return copy;
        }, token);
    }

    public override string ToString() => Name;
}
