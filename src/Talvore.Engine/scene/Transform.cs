namespace Talvore.Engine;

/// <summary>Where a scene object is, and its place in the tree. World values are worked out when asked for.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition, localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity, rotation;
    private Matrix4x4 matrix;
    private bool isStale = true;
    private int version;

    internal Transform(SceneObject owner) => SceneObject = owner;

    /// <summary>Raised when the world placement goes out of date, and not again until somebody has asked for it.</summary>
    internal event Action? Moved;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public Transform Root => Parent?.Root ?? this;

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; MarkStale(); } }
    public Quaternion LocalRotation { get => localRotation; set { localRotation = value; MarkStale(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; MarkStale(); } }
    public Vector3 LocalEuler { get => localRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (isStale) Refresh();
            return ref matrix;
        }
    }

    /// <summary>Changes whenever the world placement may have, so that a follower can skip what stood still.</summary>
    public int Version
    {
        get
        {
            if (isStale) Refresh();
            return version;
        }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (isStale) Refresh();
            return rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverse() * value);
    }

    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }

    /// <summary>The scale in the world; exact unless a turned child hangs under an unevenly scaled parent.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward => Vector3.UnitZ.Rotated(Rotation);
    public Vector3 Right => Vector3.UnitX.Rotated(Rotation);
    public Vector3 Up => Vector3.UnitY.Rotated(Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void Place(Vector3 position, Quaternion worldRotation) => (Position, Rotation) = (position, worldRotation);

    public void PlaceLocally(Vector3 position, Quaternion turn)
    {
        (localPosition, localRotation) = (position, turn);
        MarkStale();
    }

    public void PlaceLocally(in BonePose pose)
    {
        (localPosition, localRotation, localScale) = pose;
        MarkStale();
    }

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Unit() != Vector3.Zero) Rotation = Rotations.Facing(point - Position);
    }

    /// <summary>Turns about the transform's own axes.</summary>
    public void Turn(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(euler));

    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves to the end of another parent's children. A loose object comes alive under a parent that is in a scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"'{SceneObject.Path}' cannot be put under itself.");
        var (position, turn, scale) = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
        if (keepWorldPlacement)
        {
            Place(position, turn);
            LocalScale = scale / (parent?.Scale ?? Vector3.One);
        }

        SceneObject.Settle(parent?.SceneObject.Scene ?? SceneObject.Scene);
    }

    public override string ToString() => SceneObject.Path;

    internal void Unlink()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void MarkStale()
    {
        if (isStale) return;
        isStale = true;
        Moved?.Invoke();
        foreach (var child in children) child.MarkStale();
    }

    private void Refresh()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One) local = Matrix4x4.CreateScale(localScale) * local;
        local.Translation = localPosition;
        matrix = Parent is null ? local : local * Parent.Matrix;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        version++;
        isStale = false;
    }
}
