namespace Talvore.Kit;

public sealed partial class Shape
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    private static readonly int[] Signs = [-1, 1];

    /// <summary>Centred on the origin. 12 triangles, or 44 with a bevel, which is shaded as if round.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0) => Box(new Vector3(width, height, depth), bevel);

    public static Shape Box(Vector3 size, float bevel = 0)
    {
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(bevel);
        var builder = new ShapeBuilder();
        Vertex At(Vector3 corner, Vector3 face) => new(corner * core + face * bevel, face, default);

        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = (Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            foreach (var sign in Signs)
            {
                var face = Axes[axis] * sign;
                builder.Face(At(face - u - v, face), At(face + u - v, face), At(face + u + v, face), At(face - u + v, face));
                foreach (var next in (Vector3[])[u, -u])
                {
                    var edge = face + next;
                    builder.Face(At(edge - v, face), At(edge + v, face), At(edge + v, next), At(edge - v, next));
                    if (axis != 0) continue;
                    foreach (var end in (Vector3[])[v, -v]) builder.Face(At(edge + end, face), At(edge + end, next), At(edge + end, end));
                }
            }
        }
        return builder.ToShape().BoxMapped();
    }

    /// <summary>A box between two opposite corners.</summary>
    public static Shape Box(Vector3 corner, Vector3 opposite, float bevel = 0) =>
        Box(Vector3.Abs(opposite - corner), bevel).Move((corner + opposite) / 2).BoxMapped();

    /// <summary>A box that stands on the origin.</summary>
    public static Shape Block(float width, float height, float depth, float bevel = 0) => Box(width, height, depth, bevel).Up(height / 2);

    /// <summary>A <see cref="Block"/> with the grain of its wood (V) along its longest side.</summary>
    public static Shape Board(float width, float height, float depth, float bevel = 0)
    {
        var board = height >= width && height >= depth ? Box(width, height, depth, bevel)
            : width >= depth ? Box(height, width, depth, bevel).Turn(roll: 90)
            : Box(width, depth, height, bevel).Turn(pitch: 90);
        return board.Up(height / 2);
    }

    /// <summary>A square timber from one point to another.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0) =>
        Block(width, from.DistanceTo(to), height, bevel).Turn(pitch: 90).Turn(Rotations.Facing(to - from)).Move(from);

    /// <summary>Two triangles, centred, facing +Z, showing a whole texture once: a painting, a label, a pane.</summary>
    public static Shape Picture(float width, float height)
    {
        var builder = new ShapeBuilder();
        Vertex At(float u, float v) => new(new((0.5f - u) * width, (v - 0.5f) * height, 0), Vector3.UnitZ, new(u, v));
        builder.Face(At(0, 0), At(1, 0), At(1, 1), At(0, 1));
        return builder.ToShape();
    }

    /// <summary>A soft, swollen box, centred. <paramref name="roundness"/> runs from 0 (a box) to 1 (an egg).</summary>
    public static Shape Cushion(float width, float height, float depth, float roundness = 0.4f, int sides = 12)
    {
        float Squared(float value) => MathF.Abs(value) < 1e-4f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), roundness), value) / 2;
        return Sphere(1, sides, rings: 5)
            .Deform(p => new(Squared(p.X) * width, Squared(p.Y) * height, Squared(p.Z) * depth), crease: 85).BoxMapped();
    }
}
