using System.Runtime.InteropServices;

namespace Talvore.Kit;

/// <summary>
/// A body being modelled on a skeleton at rest. Choose a bone, then add forms: they follow that bone, and are measured in
/// centimetres from its joint.
/// </summary>
public sealed class Sculpt(string name, Skeleton skeleton)
{
    internal const float Centimetre = 0.01f;

    private Matrix4x4 frame = Matrix4x4.CreateScale(Centimetre);
    private float unit = Centimetre;
    private int bone;

    public Dice Dice { get; } = new(name);

    /// <summary>True during the second run of <see cref="Mirrored"/>.</summary>
    public bool IsLeft { get; private set; }

    /// <summary>The colour and gloss beneath all marks.</summary>
    public Dye Skin { get; set; } = new(0xB09C8A, Gloss: 0.4f);

    /// <summary>The colour that multiplies the skin in the deepest creases.</summary>
    public int Creases { get; set; } = 0x301818;

    internal Skeleton Skeleton => skeleton;
    internal List<Form> Forms { get; } = [];
    internal List<(Mark Mark, Dye Dye)> Patterns { get; } = [];
    internal List<(Material Material, Shape Shape, int[] Bones)> Trims { get; } = [];
    internal List<Knot> Focuses { get; } = [];

    private Matrix4x4 Mirror => Matrix4x4.CreateScale(IsLeft ? -1 : 1, 1, 1);

    /// <summary>Where a joint lies, as seen from the chosen bone.</summary>
    public Xyz this[string joint] => Local(skeleton[IndexOf(joint)].RestInModel.Position);

    /// <summary>Chooses a bone. What follows is enlarged by <paramref name="size"/>, and turned about its joint.</summary>
    public Sculpt On(string joint, float size = 1, float pitch = 0, float yaw = 0, float roll = 0) =>
        Choose(joint, size, Rotations.Euler(pitch, yaw, roll));

    /// <summary>Chooses a bone, with -Y running to another joint as in a hanging limb. Gives the length between them.</summary>
    /// <param name="twist">Degrees about the limb.</param>
    public float Down(string joint, string end, float size = 1, float twist = 0) => Aim(joint, end, size, -Vector3.UnitY, twist);

    /// <summary>Chooses a bone, with +Y running to another joint as in the back. Gives the length between them.</summary>
    public float Up(string joint, string end, float size = 1) => Aim(joint, end, size, Vector3.UnitY, twist: 0);

    /// <summary>What follows moves with another bone, but is measured as before.</summary>
    public Sculpt Follow(string joint)
    {
        bone = IndexOf(joint);
        return this;
    }

    /// <summary>Runs the steps as written for the right side (+X, bones ending in R), and again for the left.</summary>
    public void Mirrored(Action steps)
    {
        steps();
        OnTheLeft(steps);
    }

    /// <summary>Runs steps that are written for the right side on the left only.</summary>
    public void OnTheLeft(Action steps)
    {
        var before = (frame, unit, bone);
        IsLeft = true;
        (frame, bone) = (frame * Mirror, IndexOf(skeleton[bone].Name));
        steps();
        IsLeft = false;
        (frame, unit, bone) = before;
    }

    /// <summary>Straight, tapered lengths from knot to knot.</summary>
    public Form Limb(params Knot[] knots) =>
        Add(new([.. knots.Select(knot => new Knot(InModel(knot.At), knot.Radius * unit))], bone, unit));

    /// <summary>A smooth curve through the knots: a rib, a tendon, a lip.</summary>
    public Form Ridge(params Knot[] knots) => Limb(Knot.Smoothed(2, knots));

    public Form Ball(Xyz at, float radius) => Limb((at, radius), (at, radius));

    public Form Egg(Xyz at, Xyz radii, float pitch = 0, float yaw = 0, float roll = 0)
    {
        var placement = Matrix4x4.CreateScale(1 / unit) * new BonePose(at.Vector, Rotations.Euler(pitch, yaw, roll)).Matrix * frame;
        return Add(new(placement, radii.Vector * unit, bone, unit));
    }

    /// <summary>Where a line from a point inside leaves the flesh made so far, less <paramref name="sunk"/>.</summary>
    public Xyz Surface(Xyz inside, Xyz direction, float sunk = 0)
    {
        const int MostSteps = 60;
        const float CloseEnough = 0.001f;
        var (point, heading) = (InModel(inside.Vector), Vector3.TransformNormal(direction.Vector, frame).Unit());
        for (var step = 0; step < MostSteps; step++)
        {
            var depth = -Form.Distance(CollectionsMarshal.AsSpan(Forms), point, furthest: 1);
            if (depth < CloseEnough) break;
            point += heading * depth * 0.8f;
        }
        return Local(point - heading * sunk * unit);
    }

    /// <summary>Marks the whole skin. Later patterns lie over earlier ones, and the paint of forms over all.</summary>
    public Sculpt Pattern(Mark mark, Dye dye)
    {
        Patterns.Add((mark, dye));
        return this;
    }

    /// <summary>Spends more triangles and pixels round a point: the face.</summary>
    public void Focus(Xyz at, float radius) => Focuses.Add(new(InModel(at.Vector), radius * unit));

    /// <summary>
    /// Adds a hard shape, measured like the forms. It is rigid on the chosen bone; or, given bones, it bends with the nearest of them, as
    /// a membrane or a coat does.
    /// </summary>
    public void Attach(Material material, Shape shape, params string[] bones) =>
        Trims.Add((material, shape.Transformed(frame).MapUv(uv => uv * unit), bones.Length > 0 ? [.. bones.Select(IndexOf)] : [bone]));

    /// <summary>A sharp, rigid thing through the knots, shaded from root to tip: a tooth, a claw, a horn, a finger.</summary>
    public void Spike(Material material, int root, int tip, int sides, params Knot[] knots)
    {
        var (path, length) = (new Spline([.. knots.Select(knot => knot.At)]), knots[0].At.DistanceTo(knots[^1].At));
        var rings = path.Frames().Select((at, i) => Enumerable.Range(0, sides)
            .Select(side => at.Position + Vector3.UnitX.Rotated(at.Rotation * Rotations.Euler(0, 0, 360f * side / sides)) * knots[i].Radius)
            .ToArray());
        var shape = Shape.Loft([.. rings]).WithoutFaces(-Vector3.UnitZ.Rotated(path.Frames().First().Rotation)).Smooth(crease: 125);
        Attach(material,
            shape.Tint(point => Color.Lerp(Color.Hex(root), Color.Hex(tip), Maths.Fraction(0, length, point.DistanceTo(knots[0].At)))));
    }

    /// <summary>From 0 to 1: how much a point of the model is in focus.</summary>
    internal float FocusAt(Vector3 point)
    {
        var most = 0f;
        foreach (var (at, radius) in Focuses) most = MathF.Max(most, Maths.Smooth(radius * 1.3f, radius, at.DistanceTo(point)));
        return most;
    }

    private float Aim(string joint, string end, float size, Vector3 axis, float twist)
    {
        var span = On(joint, size)[end].Vector;
        Choose(joint, size, Rotations.Between(axis, span) * Rotations.Yaw(twist));
        return span.Length();
    }

    private Sculpt Choose(string joint, float size, Quaternion rotation)
    {
        (bone, unit) = (IndexOf(joint), size * Centimetre);
        frame = new BonePose(Vector3.Transform(skeleton[bone].RestInModel.Position, Mirror), rotation, new(unit)).Matrix * Mirror;
        return this;
    }

    private int IndexOf(string joint) => skeleton.IndexOf(IsLeft && joint.EndsWith('R') ? joint[..^1] + 'L' : joint);

    private Vector3 InModel(Vector3 point) => Vector3.Transform(point, frame);

    private Vector3 Local(Vector3 point) => Matrix4x4.Invert(frame, out var inverse) ? Vector3.Transform(point, inverse) : point;

    private Form Add(Form form)
    {
        Forms.Add(form);
        return form;
    }
}
