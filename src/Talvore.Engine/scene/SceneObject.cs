namespace Talvore.Engine;

/// <summary>
/// A named node with a transform and components. A new one is loose: it gets no callbacks and may be built on any thread.
/// It comes alive when it is added to a <see cref="Engine.Scene"/>, or put under an object that is in one.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public SceneObject(string name) => (Name, Transform) = (name, new Transform(this));

    public string Name { get; set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;
    public SceneObject? Parent => Transform.Parent?.SceneObject;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>From 0 to 31. Physics and cameras choose objects by masks of layers.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            for (var i = 0; i < components.Count; i++) (components[i] as ILayerListener)?.LayerChanged();
        }
    }

    /// <summary>Adds a component and hands it back. On a live object it is injected and created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null) throw new InvalidOperationException($"{component} already has an object.");
        component.SceneObject = this;
        components.Add(component);
        Scene?.Container.Inject(component);
        component.Create();
        component.FollowSwitches();
        return component;
    }

    /// <summary>Makes an empty child on the same layer.</summary>
    public SceneObject Child(string name, Vector3 position = default, Vector3 euler = default) =>
        Adopt(new SceneObject(name) { Layer = Layer }.At(position, euler));

    /// <summary>Puts an object under this one, keeping its local placement, and hands it back.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.Transform.SetParent(Transform);
        return child;
    }

    /// <summary>Sets the local placement.</summary>
    public SceneObject At(Vector3 position, Vector3 euler = default)
    {
        Transform.PlaceLocally(position, Rotations.Euler(euler));
        return this;
    }

    /// <summary>Switches the object off, for a template part that starts that way.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>The first component of the type on this object, or none.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public bool Has<T>() where T : class => Find<T>() is not null;

    /// <summary>Looks on this object, then on its ancestors.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Looks on this object, then on its descendants, active or not.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++) found = Transform.Children[i].SceneObject.FindBelow<T>();
        return found;
    }

    /// <summary>Every component of the type on this object and its descendants, active or not.</summary>
    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>
    /// Like <see cref="AllBelow{T}"/>, but passes over descendants that are switched off. It works on a loose object too.
    /// </summary>
    public IEnumerable<T> SwitchedOnBelow<T>() => components.OfType<T>().Concat(
        Transform.Children.Select(child => child.SceneObject).Where(child => child.IsActiveSelf)
            .SelectMany(child => child.SwitchedOnBelow<T>()));

    /// <summary>This object or the first descendant with the name, or none.</summary>
    public SceneObject? Named(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>This object and all its descendants, parents first.</summary>
    public List<SceneObject> Tree()
    {
        var nodes = new List<SceneObject>();
        Collect(this);
        return nodes;

        void Collect(SceneObject node)
        {
            nodes.Add(node);
            foreach (var child in node.Transform.Children) Collect(child.SceneObject);
        }
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => components.Remove(component);
}

/// <summary>A component that has to know when its object moves to another layer.</summary>
public interface ILayerListener
{
    void LayerChanged();
}
