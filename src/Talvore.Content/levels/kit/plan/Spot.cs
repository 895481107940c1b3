namespace Talvore.Content;

/// <summary>A place and a heading in a space, in world coordinates. Everything in a level is put at one.</summary>
public readonly record struct Spot(Space Space, Vector3 Position, float Yaw)
{
    public LevelPlan Level => Space.Level;
    public Quaternion Rotation => Rotations.Yaw(Yaw);
    public Vector3 Forward => Vector3.UnitZ.Rotated(Rotation);
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>The world position of a point given as right, up and ahead of the spot.</summary>
    public Vector3 ToWorld(Vector3 local) => Position + local.Rotated(Rotation);

    public Spot Moved(float right, float up, float ahead) => this with { Position = ToWorld(new(right, up, ahead)) };

    public Spot Ahead(float metres) => Moved(0, 0, metres);

    public Spot Right(float metres) => Moved(metres, 0, 0);

    public Spot Up(float metres) => Moved(0, metres, 0);

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };

    public Spot Facing(Spot other) => this with { Yaw = (other.Position - Position).Heading() };

    /// <summary>
    /// Puts a thing that acts or moves into the level. Its name must be its own within the space and should never change: the keys
    /// of the one-time flags in it are made from that name.
    /// </summary>
    public SceneObject Place(string name, SceneObject thing)
    {
        thing.Name = name;
        Space.Reserve(Position, radius: 0.6f);
        Level.Register($"{Space.Name}/{name}", thing);
        return Space.Things.Adopt(thing.At(Position, new(0, Yaw, 0)));
    }

    /// <summary>Places an empty object, to be given components.</summary>
    public SceneObject Place(string name) => Place(name, new SceneObject(name));

    /// <summary>Places a trigger box that stands on the spot. Add what reacts to it to its object.</summary>
    public BoxCollider Trigger(string name, (float Width, float Height, float Depth) size) =>
        Place(name, new SceneObject(name) { Layer = Layers.IgnoreRaycast }).Add(new BoxCollider
        {
            Size = new(size.Width, size.Height, size.Depth),
            Center = new(0, size.Height / 2, 0),
            IsTrigger = true,
        });

    /// <summary>Adds the next step of the route: stand here, and do that to the target.</summary>
    public Spot Step(StepKind kind, SceneObject? target = null)
    {
        Level.Route.Add(new(kind, this) { Target = target });
        return this;
    }

    /// <summary>The route comes by here next.</summary>
    public Spot Visit() => Step(StepKind.GoTo);

    /// <summary>Names a view from eye height for the workbench. The first of a level is its signature.</summary>
    public Spot View(string name, float pitch = 0, bool flashlight = true)
    {
        Level.Views.Add(new(name, this, pitch, flashlight));
        return this;
    }

    /// <summary>A view that is the level's signature though others were named before it.</summary>
    public Spot SignatureView(string name, float pitch = 0, bool flashlight = true)
    {
        Level.Views.Insert(0, new(name, this, pitch, flashlight));
        return this;
    }
}

/// <param name="Name">Its name among the level's views.</param>
/// <param name="Spot">Where the feet are.</param>
/// <param name="Pitch">Degrees; positive looks down.</param>
/// <param name="HasFlashlight">Whether the flashlight is on.</param>
public sealed record LevelView(string Name, Spot Spot, float Pitch = 0, bool HasFlashlight = true);
