using R3;

namespace Talvore.Engine;

/// <summary>A shape that follows its transform, for rays, walkers and bodies to meet.</summary>
public abstract class Collider : Component, ILayerListener
{
    private HashSet<Collider>? ignored;
    private Subject<Collider>? entries;
    private Subject<Collider>? exits;
    private Subject<Collision>? collisions;
    private Action? noteMove;
    private RoundedBox shape;
    private Bounds bounds;
    private bool isStale = true;

    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing; it reports what enters and leaves it.</summary>
    public bool IsTrigger { get; set => Relist(ref field, value); }

    /// <summary>For a solid that animation moves, such as a fist: it collides with each solid that it comes to overlap.</summary>
    public bool ReportsOverlaps { get; set => Relist(ref field, value); }

    /// <summary>The nearest body on this object or above it.</summary>
    public RigidBody? Body { get; private set; }

    public Observable<Collider> TriggerEntries => entries ??= new();
    public Observable<Collider> TriggerExits => exits ??= new();
    public Observable<Collision> Collisions => collisions ??= new();

    public Bounds Bounds
    {
        get
        {
            Refresh();
            return bounds;
        }
    }

    /// <summary>New each time the collider is switched on, and 0 while it is off.</summary>
    internal int Id { get; private set; }

    internal int Layer { get; private set; }

    /// <summary>It has moved since it was switched on, or is made to move.</summary>
    internal bool IsRestless { get; private set; }

    internal bool IsWatchful => IsTrigger || ReportsOverlaps;

    internal ref readonly RoundedBox Shape
    {
        get
        {
            Refresh();
            return ref shape;
        }
    }

    private protected virtual bool IsMadeToMove => Body is not null || ReportsOverlaps;

    /// <summary>The distance from the surface, negative inside, and the way out.</summary>
    public float Separation(Vector3 point, out Vector3 normal) => Shape.Separation(point, out normal);

    public bool Contains(Vector3 point) => Separation(point, out _) <= 0;

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 NearestPoint(Vector3 point) => point - MathF.Max(Separation(point, out var normal), 0) * normal;

    public void Ignore(Collider other, bool ignore = true)
    {
        if (ignore == Ignores(other)) return;
        if (ignore)
        {
            (ignored ??= []).Add(other);
            (other.ignored ??= []).Add(this);
        }
        else
        {
            ignored?.Remove(other);
            other.ignored?.Remove(this);
        }

        Body?.Reconsider();
        other.Body?.Reconsider();
    }

    public bool Ignores(Collider other) => ignored?.Contains(other) == true;

    void ILayerListener.LayerChanged() => Relist();

    internal bool Meets(Collider other) =>
        other != this && Physics.LayersMeet(Layer, other.Layer) && (Body is null || Body != other.Body) && !Ignores(other);

    internal void ReportEntry(Collider other)
    {
        Tell(other, static (ITriggerEnter listener, Collider other) => listener.WhenTriggerEntered(other));
        entries?.OnNext(other);
    }

    internal void ReportStay(Collider other) =>
        Tell(other, static (ITriggerStay listener, Collider other) => listener.WhileInTrigger(other));

    internal void ReportExit(Collider other)
    {
        Tell(other, static (ITriggerExit listener, Collider other) => listener.WhenTriggerLeft(other));
        exits?.OnNext(other);
    }

    /// <summary>Tells both sides, even when the first switches the second off.</summary>
    internal void ReportCollision(Collision collision)
    {
        Receive(collision);
        collision.Collider.Receive(new(this, collision.Point, -collision.Normal, -collision.RelativeVelocity));
    }

    /// <summary>Files the collider anew after its layer, body or kind has changed.</summary>
    internal void Relist()
    {
        if (Id == 0) return;
        Unlist();
        List();
    }

    protected override void WhenEnabled()
    {
        Id = Physics.World.NextId();
        IsRestless = false;
        isStale = true;
        Transform.Moved += noteMove ??= NoteMove;
        List();
    }

    protected override void WhenDisabled()
    {
        Unlist();
        Transform.Moved -= noteMove;
        Id = 0;
    }

    protected override void WhenDestroyed()
    {
        if (ignored is null) return;
        foreach (var other in ignored) other.ignored?.Remove(this);
    }

    /// <summary>The shape about the collider's own centre, at the given scale.</summary>
    private protected abstract RoundedBox LocalShape(Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        NoteMove();
        Body?.Reconsider();
    }

    private protected void Tell<TListener, TNews>(TNews news, Action<TListener, TNews> tell)
    {
        Tell(SceneObject, news, tell);
        if (Body is { } body && body.SceneObject != SceneObject) Tell(body.SceneObject, news, tell);
    }

    private static void Tell<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> tell)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not TListener listener) continue;
            try
            {
                tell(listener, news);
            }
            catch (Exception failure)
            {
                Log.Failure(failure, listener);
            }
        }
    }

    private void Receive(Collision collision)
    {
        Tell(collision, static (ICollisionEnter listener, Collision collision) => listener.WhenCollided(collision));
        collisions?.OnNext(collision);
    }

    private void Relist(ref bool setting, bool value)
    {
        if (setting == value) return;
        if (Id != 0) Unlist();
        setting = value;
        if (Id != 0) List();
    }

    private void List()
    {
        Layer = SceneObject.Layer;
        Body = SceneObject.FindAbove<RigidBody>();
        IsRestless |= IsMadeToMove;
        Body?.Attach(this);
        Physics.World.Add(this);
    }

    private void Unlist()
    {
        Physics.World.Remove(this);
        Body?.Detach(this);
    }

    private void NoteMove()
    {
        isStale = true;
        if (Id == 0 || IsRestless) return;
        Physics.World.Colliders.Unsettle(this);
        IsRestless = true;
    }

    private void Refresh()
    {
        if (!isStale && Id != 0) return;
        isStale = false;
        var world = Transform.Matrix;
        var scale = new Vector3(world.X.AsVector3().Length(), world.Y.AsVector3().Length(), world.Z.AsVector3().Length());
        var local = LocalShape(scale);
        shape = local with { Center = Vector3.Transform(Center + local.Center, world), Rotation = Transform.Rotation * local.Rotation };
        bounds = shape.Bounds;
    }
}
