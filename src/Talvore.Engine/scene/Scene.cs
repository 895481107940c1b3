namespace Talvore.Engine;

/// <summary>What a scene is made from: the installers of its container, and the template of all that is in it.</summary>
public sealed record SceneTemplate(Template Content, params Installer[] Installers);

/// <summary>The live objects, with the container that serves them. One scene is active at a time.</summary>
public sealed class Scene
{
    private static readonly Queue<SceneObject> Doomed = [];
    private static Scene? active;

    private readonly List<SceneObject> roots = [];

    static Scene() => Statics.OnReset(() =>
    {
        active = null;
        Loaded = null;
        Doomed.Clear();
    });

    private Scene(string name, Installer[] installers) => (Name, Container) = (name, new Container(installers, Container.Project, this));

    /// <summary>A scene has been opened, and all in it is alive.</summary>
    public static event Action? Loaded;

    /// <summary>An empty scene until one is opened.</summary>
    public static Scene Active => active ??= new Scene("Empty", []);

    public string Name { get; }
    public Container Container { get; }
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Replaces the active scene at once.</summary>
    public static Scene Open(SceneTemplate template) => Open(template, template.Content.Create());

    /// <summary>Builds the scene at the address in the background, then replaces the active one with it.</summary>
    /// <exception cref="ContentException">Nothing is at the address, or it cannot be made.</exception>
    public static async FrameTask<Scene> LoadAsync(string address, CancellationToken token = default)
    {
        var template = await Addresses.LoadAsync<SceneTemplate>(address, token);
        return Open(template, await template.Content.CreateAsync(token));
    }

    /// <summary>Brings a loose object alive: injects it, then creates and enables what is active in it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Settle(this);
        return root;
    }

    /// <summary>Every component of the type, active or not. This walks the whole scene.</summary>
    public IEnumerable<T> All<T>() => roots.ToArray().SelectMany(root => root.AllBelow<T>());

    internal static void UnloadActive()
    {
        while (active?.roots is [.., var last]) last.DestroyNow();
        active = null;
    }

    internal static void Doom(SceneObject target) => Doomed.Enqueue(target);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var target)) target.DestroyNow();
    }

    internal void Remember(SceneObject root)
    {
        if (!roots.Contains(root)) roots.Add(root);
    }

    internal void Forget(SceneObject root) => roots.Remove(root);

    private static Scene Open(SceneTemplate template, SceneObject content)
    {
        UnloadActive();
        var scene = active = new Scene(content.Name, template.Installers);
        scene.Add(content);
        Loaded?.Invoke();
        return scene;
    }
}
