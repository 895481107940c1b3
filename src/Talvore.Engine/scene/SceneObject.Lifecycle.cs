/*
 * Carries an object from loose to live to destroyed. Settle enters the tree into a scene and
 * injects its components, then FollowSwitches compares IsActive with ShouldBeActive and passes a
 * change on to the components below. SetActive and DestroyNow go through the same comparison.
 */
namespace Talvore.Engine;

public sealed partial class SceneObject
{
    private static readonly Stack<List<Component>> SpareLists = [];

    /// <summary>None while loose, and after destruction.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal int Deactivations { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active) return;
        IsActiveSelf = active;
        FollowSwitches();
    }

    /// <summary>Destroys the object and its descendants near the end of this frame.</summary>
    public void Destroy()
    {
        if (Scene is null) DestroyNow();
        else Scene.Doom(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        var tree = Tree();
        // The whole tree is marked before any callback, so ShouldBeActive is false for each node
        // and no callback can switch one back on.
        foreach (var node in tree) node.IsDestroyed = true;
        FollowSwitches();
        foreach (var component in tree.SelectMany(node => node.components).ToArray()) component.Destroy();
        Scene?.Forget(this);
        Transform.Unlink();
        // The scene is cleared last, so that components can still reach it while they are
        // destroyed.
        foreach (var node in tree) node.Scene = null;
    }

    /// <summary>Takes in a change of parent or of scene.</summary>
    internal void Settle(Scene? scene)
    {
        if (scene is null || IsDestroyed) return;
        if (Parent is null) scene.Remember(this);
        else scene.Forget(this);
        // An object that already has a scene only changes place and is not injected again.
        if (Scene is null) Enter(scene);
        FollowSwitches();
    }

    private void Enter(Scene scene)
    {
        var tree = Tree();
        foreach (var node in tree) node.Scene = scene;
        foreach (var component in tree.SelectMany(node => node.components)) scene.Container.Inject(component);
    }

    private void FollowSwitches()
    {
        if (IsActive == ShouldBeActive) return;
        // A callback may switch another object and re-enter this method, so each call takes a list
        // of its own.
        var affected = SpareLists.Count > 0 ? SpareLists.Pop() : [];
        Flip(affected);

        // The engine's own components start first, so that the game's find them working.
        foreach (var component in affected)
        {
            if (!IsActive || component.GetType().Assembly != typeof(Component).Assembly) continue;
            component.Create();
            component.FollowSwitches();
        }

        // On switching on, these loops reach the engine's components a second time, so Create and
        // FollowSwitches must bear repeating.
        foreach (var component in affected) component.Create();
        foreach (var component in affected) component.FollowSwitches();
        affected.Clear();
        SpareLists.Push(affected);
    }

    private bool ShouldBeActive => IsActiveSelf && !IsDestroyed && Scene is not null && Parent is null or { IsActive: true };

    private void Flip(List<Component> affected)
    {
        // A child with its own switch off is already as it should be, so its subtree is left
        // alone.
        if (IsActive == ShouldBeActive) return;
        IsActive = !IsActive;
        if (!IsActive) Deactivations++;
        affected.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++) Transform.Children[i].SceneObject.Flip(affected);
    }
}
